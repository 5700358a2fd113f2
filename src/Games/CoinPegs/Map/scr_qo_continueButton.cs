namespace PocketArcade.CoinPegs;

/// <summary>The map's button: moves the player on by one level and opens it.</summary>
public sealed class scr_qo_continueButton : Behaviour
{
    readonly ContinueTap tap = new(delay: 0.35f);

    protected override void OnFrame()
    {
        if (WasTapped())
            tap.Press(Node);
        if (tap.Advance(Time.Delta))
            Scene.LoadNextLevel();
    }
}
