namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>Sends off one of many balls that appear together, each at its own depth in the jar so that they do not jam.</summary>
public sealed class Spray : Behaviour
{
    const float Reach = Layout.Depth / 2 - 1;

    public required float Sideways { get; init; }

    public required (float Min, float Max) Upwards { get; init; }

    protected override void OnStart()
    {
        Node.Position = Node.Position.WithZ(Random.Range(-Reach, Reach));
        Get<Body>().Velocity = new(Random.Range(-Sideways, Sideways), Random.Range(Upwards.Min, Upwards.Max), 0);
    }
}
