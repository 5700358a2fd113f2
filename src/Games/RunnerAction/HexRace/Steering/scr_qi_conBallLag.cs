namespace PocketArcade.RunnerAction.HexRace;

/// <summary>Trails the control ball, closing a tenth of the gap each frame.</summary>
public sealed class scr_qi_conBallLag : Behaviour
{
    const float Lag = 10;

    public required Node conBall;

    protected override void OnLateFrame() => Node.Position += (conBall.Position - Node.Position) / Lag;
}
