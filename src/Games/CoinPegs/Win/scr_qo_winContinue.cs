namespace PocketArcade.CoinPegs;

/// <summary>A button that closes the panel it is on.</summary>
public sealed class scr_qo_winContinue : Behaviour
{
    readonly ContinueTap tap = new(delay: 0.7f);

    protected override void OnFrame()
    {
        if (WasTapped())
            tap.Press(Node);
        if (tap.Advance(Time.Delta))
            Node.Parent!.Active = false;
    }
}
