namespace PocketArcade.CoinPegs;

/// <summary>The last map's button, which makes more of a show before it opens the endless scene.</summary>
public sealed class scr_qo_continueBtn_toEndless : Behaviour
{
    readonly ContinueTap tap = new(delay: 0.7f, state: "continueBtn_endless");

    protected override void OnFrame()
    {
        if (WasTapped())
            tap.Press(Node);
        if (tap.Advance(Time.Delta))
            Scene.LoadNextLevel();
    }
}
