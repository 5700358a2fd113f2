namespace PocketArcade.CoinPegs;

/// <summary>A rig for trying out bounces: it limits a ball's speed, and Space puts the ball back.</summary>
public sealed class scr_qo_con : Behaviour
{
    public required Node ball;
    public required float max_velocity;

    Vector3 ball_start_pos;
    Quaternion ball_start_rot;
    bool reset;

    protected override void OnStart() => (ball_start_pos, ball_start_rot) = (ball.Position, ball.Rotation);

    protected override void OnFrame() => reset |= Input.KeyPressed(Key.Space);

    protected override void OnPhysicsStep()
    {
        var body = ball.Get<Body2D>();
        if (reset)
        {
            (ball.Position, ball.Rotation) = (ball_start_pos, ball_start_rot);
            (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
            reset = false;
        }
        body.Velocity = body.Velocity.ClampLength(max_velocity);
    }
}
