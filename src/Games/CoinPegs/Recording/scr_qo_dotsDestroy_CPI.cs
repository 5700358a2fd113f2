namespace PocketArcade.CoinPegs;

/// <summary>The operator's keys while recording: E clears the trail dots, and F stamps "FAIL" on the take.</summary>
public sealed class scr_qo_dotsDestroy_CPI : Behaviour
{
    public required Node fail, piggy;

    protected override void OnStart() => fail.Active = false;

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.E))
            DotTrail.Clear(Scene);
        if (!Input.KeyPressed(Key.F))
            return;
        fail.Active = fail.Get<SpriteRenderer>().Enabled = true;
        fail.Animate("failAni");
        piggy.Get<MeshRenderer>().OutlineWidth = 0;
    }
}
