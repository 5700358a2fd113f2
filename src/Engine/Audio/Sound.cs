namespace PocketArcade.Engine;

/// <summary>A mono clip. Its samples are made when first needed, so a headless game never pays for them.</summary>
public sealed class Sound(float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(synthesise);

    public float Seconds => seconds;

    /// <summary>The wave, within -1..1. Safe from any thread; the first call may take a while.</summary>
    public ReadOnlyMemory<float> Samples => samples.Value;
}
