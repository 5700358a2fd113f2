namespace PocketArcade.Engine;

/// <summary>One playing of a sound. Its level and pitch follow its source.</summary>
public sealed class Voice
{
    readonly AudioSource source;
    readonly float level;
    float position;

    internal Voice(Sound sound, AudioSource source, float level, bool loops) =>
        (Sound, this.source, this.level, Loops) = (sound, source, level, loops);

    public Sound Sound { get; }
    public bool Loops { get; }
    public float Volume => source.Muted ? 0 : Maths.Clamp01(source.Volume * level);

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch => Math.Clamp(source.Pitch, 0.1f, 3);

    /// <summary>Whether it was cut short, as opposed to running out.</summary>
    public bool Stopped { get; internal set; }

    public bool IsOver => Stopped || (!Loops && position >= Sound.Seconds);

    internal void Advance(float seconds) => position += seconds * Pitch;
}
