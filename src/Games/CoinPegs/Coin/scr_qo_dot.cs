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
