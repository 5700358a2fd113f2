namespace PocketArcade.RunnerAction.CashStack;

/// <summary>The fail overlay that closes the clip on F.</summary>
public sealed class scr_yf2_fail : Behaviour
{
    public required Node f;

    protected override void OnStart() => f.Active = false;

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.F))
            f.Active = true;
    }
}
