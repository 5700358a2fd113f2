namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The balls out of a multiplier. It spreads them through the jar's depth, so that groups do not jam, and lets them go.</summary>
public sealed class BallGroup : Behaviour
{
    const float Sideways = 0.25f;

    public required float Depth { get; init; }

    protected override void OnStart()
    {
        while (Node.Children is [.., var ball])
        {
            ball.SetParent(null);
            ball.Position = ball.Position.WithZ(Random.Range(-Depth, Depth) / 2);
            ball.Get<Body>().Velocity = new(Random.Range(-Sideways, Sideways), -Random.Range(1f, 3f), 0);
        }

        Node.Destroy();
    }
}
