namespace PocketArcade.PhysicsPuzzles.KnifeScale;

/// <summary>The rod from under a pan down to its end of the beam, drawn afresh as both move.</summary>
public sealed class PanRod : Behaviour
{
    static readonly Vector3 UnderPan = new(0, -0.28f, 0);

    public required Node Pan { get; init; }
    public required Node BeamEnd { get; init; }

    LineRenderer line = null!;

    protected override void OnStart() => line = Get<LineRenderer>();

    protected override void OnLateFrame()
    {
        line.Points.Clear();
        line.Points.Add(Pan.Position + UnderPan);
        line.Points.Add(BeamEnd.Position);
    }
}
