namespace PocketArcade.CoinPegs;

/// <summary>One dot of a coin's trail. After the drop it blinks now and then, a little later than the dot before it.</summary>
public sealed class scr_qo_dot : Behaviour
{
    public float delay;
    public bool start_fading;

    /// <summary>The seconds between two blinks.</summary>
    public float max_fadeDelay;

    float delay_timer;
    float postBlinkFadingTimer;

    /// <summary>Makes the dot as new, for another coin.</summary>
    public void Rewind() => (delay, start_fading, max_fadeDelay, delay_timer, postBlinkFadingTimer) = (0, false, 0, 0, 0);

    protected override void OnFrame()
    {
        if (!start_fading)
            return;
        if (delay_timer <= delay)
        {
            delay_timer += Time.Delta;
            return;
        }
        postBlinkFadingTimer += Time.Delta;
        if (postBlinkFadingTimer <= max_fadeDelay)
            return;
        Node.Animate("dotBlink");
        postBlinkFadingTimer = 0;
    }
}
