namespace PocketArcade.NumberLogic.Shooter;

/// <summary>A drill for recordings that stands still until Q sets it boring.</summary>
public sealed class scr_kyb_drill_ani : Behaviour
{
    public required Node fx;

    protected override void OnStart()
    {
        Get<Animator>().Enabled = false;
        fx.Active = false;
    }

    protected override void OnFrame()
    {
        if (!Input.KeyPressed(Key.Q))
            return;
        Get<Animator>().Enabled = true;
        fx.Active = true;
    }
}
