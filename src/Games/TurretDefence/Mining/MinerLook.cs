namespace PocketArcade.TurretDefence;

/// <summary>Turns the miner's figure the way he goes, swings his pick, and covers his exit with a puff of dust.</summary>
public sealed class MinerLook : Behaviour
{
    const float TurnSpeed = 25;

    Vector3 lastPosition;

    public required Node Figure { get; init; }

    /// <summary>An effect outside the miner, since he is hidden when it plays.</summary>
    public required Particles ExitPuff { get; init; }

    protected override void OnStart() => lastPosition = Node.Position;

    protected override void OnLateFrame()
    {
        var step = (Node.Position - lastPosition).WithY(0);
        lastPosition = Node.Position;
        if (step == Vector3.Zero)
            return;
        Figure.Rotation = Maths.Slerp(Figure.Rotation, Quaternion.Looking(step), Time.Delta * TurnSpeed);
        Figure.Animate("swing");
    }

    protected override void OnDisable()
    {
        ExitPuff.Node.Position = Figure.Child(Kit.Figure.Head).Position;
        ExitPuff.Play();
    }
}
