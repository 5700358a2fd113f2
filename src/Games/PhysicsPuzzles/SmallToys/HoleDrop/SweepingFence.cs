namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>
/// The fence that sweeps the lawn from the near end to the cart, sending whatever it meets up to the cart; once it is
/// there the lawn is laid out afresh.
/// </summary>
public sealed class SweepingFence : Behaviour
{
    public const float Speed = 0.8f, RestartSeconds = 1.5f;

    public required float EndZ;

    bool arrived;

    protected override void OnFrame()
    {
        if (arrived)
            return;
        Node.Position = Node.Position with { Z = MathF.Min(Node.Position.Z + Speed * Time.Delta, EndZ) };
        if (Node.Position.Z < EndZ)
            return;
        arrived = true;
        After(RestartSeconds, Scene.Reload);
    }
}
