namespace PocketArcade.TurretDefence;

/// <summary>A screen marker that stays on the point the drag is measured from.</summary>
public sealed class scr_tw_startTouchPos : Behaviour
{
    scr_tw_touch con = null!;

    protected override void OnStart() => con = Scene.Tagged(BattleTags.Con).Get<scr_tw_touch>();

    protected override void OnFrame() => Node.Position = con.startTouchPosition.WithZ(0);
}
