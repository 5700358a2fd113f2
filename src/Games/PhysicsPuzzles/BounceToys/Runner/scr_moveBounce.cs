namespace PocketArcade.PhysicsPuzzles.BounceToys;

/// <summary>
/// The bouncing runner: a ball that keeps its speed off every wall, with a person inside who turns to face the way it
/// goes and runs. Touching a ball ends the run for good: the person falls, the ball stops and its collider goes off.
/// </summary>
public sealed class scr_moveBounce : Behaviour
{
    public const string BallTag = "ball";
    public const string ModelPath = "tt_pm";
    public const string Running = "isRunning", Dead = "dead";

    public Vector3 initialVelocity;
    public float minVelocity = 4;
    public Vector3 lastFrameVelocity;
    public Body rb = null!;
    public required Node player_model;
    public float smooth_time = 0.1f;
    public bool dead;

    public const int LeastStart = 4, MostStart = 4;

    // Each axis a whole number drawn from a range that holds only 4; the scene freezes the height.
    protected override void OnCreate() => initialVelocity =
        new(Random.Range(LeastStart, MostStart), Random.Range(LeastStart, MostStart), Random.Range(LeastStart, MostStart));

    protected override void OnEnable()
    {
        rb = Get<Body>();
        rb.Velocity = initialVelocity;
    }

    protected override void OnFrame()
    {
        var animator = player_model.Child(ModelPath).Get<Animator>();
        if (!dead)
        {
            lastFrameVelocity = rb.Velocity;
            player_model.Rotation = Maths.Slerp(player_model.Rotation, Quaternion.Looking(rb.Velocity), smooth_time);
            animator.SetBool(Running, true);
        }
        else
        {
            animator.Play(Dead);
            rb.Velocity = Vector3.Zero;
            Get<SphereCollider>().Enabled = false;
        }
    }

    protected override void OnContactEnter(Contact contact)
    {
        Bounce(contact.Normal);
        if (contact.Tag == BallTag)
            dead = true;
    }

    public void Bounce(Vector3 collisionNormal)
    {
        var direction = Bouncing.OutDirection(lastFrameVelocity, collisionNormal);
        Log.Info($"Out Direction: ({direction.X:F2}, {direction.Y:F2}, {direction.Z:F2})");
        rb.Velocity = direction * MathF.Max(lastFrameVelocity.Length(), minVelocity);
    }
}
