namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A magic hat: a ball that falls in comes out of its twin, mirrored and at the same speed.</summary>
public sealed class scr_vux2_hat : Behaviour
{
    public const string SpawnPoint = "spawn_point";

    public required Node other_hat;
    public required Template red_ball;

    Node hat_spawnPoint = null!;

    protected override void OnStart() => hat_spawnPoint = other_hat.Child(SpawnPoint);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is not (Tags.RedBall or Tags.BlueBall))
            return;
        var ball = other.Node;
        var exit = hat_spawnPoint.Position + (Node.Position - ball.Position).WithY(0);
        var twin = ball.Tag == Tags.BlueBall ? Scene.Copy(ball, exit, Quaternion.Identity) : Spawn(red_ball, exit);
        twin.Get<Body>().Velocity = ball.Get<Body>().Velocity;
        ball.Destroy();
    }
}
