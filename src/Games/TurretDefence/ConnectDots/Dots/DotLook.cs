namespace PocketArcade.TurretDefence;

/// <summary>Pops a dot in, and swells it while it is part of the connection.</summary>
public sealed class DotLook : Behaviour
{
    const float JoinedScale = 1.25f;

    // A new dot starts this small and grows to its size.
    const float PoppedFrom = 0.1f;
    const float Smoothing = 0.25f;

    Dot dot = null!;
    DotConnector connector = null!;

    public required Node cross, star;

    protected override void OnStart()
    {
        (dot, connector) = (Get<Dot>(), Scene.Get<DotConnector>());
        (cross.Active, star.Active) = (dot.dotType == Dot.Blocked, dot.dotType == Dot.Corner);
        Node.Scaled(PoppedFrom);
    }

    protected override void OnFrame() =>
        Node.Scaled(Maths.Lerp(Node.LocalScale.X, connector.currentConnection.Contains(dot) ? JoinedScale : 1, Smoothing));
}
