namespace PocketArcade.RunnerAction.CashStack;

/// <summary>Swaps one object for another on F: <see cref="en"/> until then, <see cref="vq"/> from then on.</summary>
public sealed class scr_yf2_drubo : Behaviour
{
    public required Node en;
    public required Node vq;

    protected override void OnStart() => vq.Active = false;

    protected override void OnFrame()
    {
        if (!Input.KeyPressed(Key.F))
            return;
        vq.Active = true;
        en.Active = false;
    }
}
