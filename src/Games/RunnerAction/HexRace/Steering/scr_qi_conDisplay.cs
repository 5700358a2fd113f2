namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The turn pivot: turns for as long as the control ball is ahead of its follower.</summary>
public sealed class scr_qi_conDisplay : Behaviour
{
    public required Node conBall, conBall_lag;
    public int turn_value = 65;

    protected override void OnLateFrame() =>
        Node.Rotate(0, (conBall.Position.X - conBall_lag.Position.X) * turn_value * Time.Delta, 0);
}
