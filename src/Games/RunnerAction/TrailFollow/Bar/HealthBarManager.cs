namespace PocketArcade.RunnerAction.TrailFollow;

/// <summary>Slides a bar's fill to a new fraction over a short time, or empties it at once.</summary>
public sealed class HealthBarManager : Behaviour
{
    /// <summary>The part of the bar whose fill shows the amount.</summary>
    public required SpriteRenderer foregroundImage { private get; init; }

    /// <summary>How long a change takes.</summary>
    public float updateSpeedSeconds { private get; init; } = 0.5f;

    /// <summary>
    /// Starts sliding the fill to <paramref name="pct"/>, 0 to 1, from where it is now. A change that is still running goes
    /// on beside the new one, each writing the fill every frame until it ends.
    /// </summary>
    public void HandleHealthchanged(float pct) => Run(ChangeTo(pct));

    /// <summary>Empties the bar at once.</summary>
    public void ResetTimer() => foregroundImage.Fill = 0;

    IEnumerable<Wait> ChangeTo(float pct)
    {
        float from = foregroundImage.Fill;
        for (float elapsed = 0; elapsed < updateSpeedSeconds;)
        {
            elapsed += Time.Delta;
            foregroundImage.Fill = from + (pct - from) * MathF.Min(1, elapsed / updateSpeedSeconds);
            yield return Wait.NextFrame;
        }
        foregroundImage.Fill = pct;
    }
}
