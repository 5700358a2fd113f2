namespace PocketArcade.CoinPegs;

/// <summary>The press of a button that acts only after its face has had time to move.</summary>
/// <param name="state">What the button's child "colorRec" plays on every tap.</param>
sealed class ContinueTap(float delay, string state = "continueBtn")
{
    float timer;

    public bool Pressed { get; private set; }

    public void Press(Node button)
    {
        Pressed = true;
        button.Child("colorRec").Animate(state);
    }

    /// <summary>Runs the clock. True in one frame only: the first in which the delay since the first tap has passed.</summary>
    public bool Advance(float seconds)
    {
        if (!Pressed || timer > delay)
            return false;
        timer += seconds;
        return timer > delay;
    }
}
