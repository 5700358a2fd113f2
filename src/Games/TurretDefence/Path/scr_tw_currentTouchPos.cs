namespace PocketArcade.TurretDefence;

/// <summary>A screen marker that stays on the finger. Its picture shows only while testing.</summary>
public sealed class scr_tw_currentTouchPos : Behaviour
{
    public bool testing;

    scr_tw_touch con = null!;

    protected override void OnStart()
    {
        con = Scene.Tagged(BattleTags.Con).Get<scr_tw_touch>();
        Get<SpriteRenderer>().Enabled = false;
    }

    protected override void OnFrame()
    {
        Node.Position = con.currentTouchPosition.WithZ(0);
        if (testing)
            Get<SpriteRenderer>().Enabled = Input.PointerHeld;
    }
}
