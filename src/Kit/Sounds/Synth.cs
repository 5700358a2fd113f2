namespace PocketArcade.Kit;

/// <summary>The colour of a synthesised note.</summary>
public enum Timbre
{
    /// <summary>A pure, round tone.</summary>
    Soft,

    /// <summary>A wooden knock with a pitch.</summary>
    Mallet,

    /// <summary>A bright chime.</summary>
    Bell,

    /// <summary>A plucked string, for tunes and bass lines.</summary>
    Pluck,

    /// <summary>A slow swell, for chords.</summary>
    Pad,
}

/// <summary>
/// Mixes notes and noise into a sound: <c>Synth.Sound(0.3f, s => s.Note(0, "E5", 0.1f).Note(0.08f, "G5", 0.2f))</c>.
/// Every edge is softened and the mix is scaled to a peak, so nothing clicks or clips. The arcade's key is C major.
/// </summary>
public sealed class Synth
{
    const int Rate = Engine.Sound.SampleRate;
    const float EdgeSeconds = 0.004f;

    readonly float[] samples;
    readonly bool loops;
    readonly Dice noise = new(1);

    Synth(float seconds, bool loops) => (samples, this.loops) = (new float[(int)(seconds * Rate)], loops);

    /// <summary>A sound effect whose loudest sample is <paramref name="peak"/>.</summary>
    public static Sound Sound(float seconds, Action<Synth> compose, float peak = 0.5f) =>
        Make(seconds, compose, peak, loops: false);

    /// <summary>A piece to repeat. Notes that ring past its end wrap round to its start, so there is no seam.</summary>
    public static Sound Loop(float seconds, Action<Synth> compose, float peak = 0.3f) =>
        Make(seconds, compose, peak, loops: true);

    /// <summary>The frequency of a note such as "C4" or "F#5".</summary>
    public static float Pitch(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, (semitone - 9) / 12f);
    }

    public Synth Note(float at, string note, float seconds, Timbre timbre = Timbre.Mallet, float volume = 1) =>
        Slide(at, note, note, seconds, timbre, volume);

    /// <summary>A note that glides from one pitch to another.</summary>
    public Synth Slide(float at, string from, string to, float seconds, Timbre timbre = Timbre.Soft, float volume = 1)
    {
        float start = Pitch(from), rise = Pitch(to) - start, turns = 0;
        return Mix(at, seconds, t =>
        {
            turns = (turns + (start + rise * t) / Rate) % 1;
            return Wave(timbre, turns * MathF.Tau, t) * volume;
        });
    }

    /// <summary>Notes a step apart, separated by spaces. "." rests for a step and "C4+E4" is a chord.</summary>
    public Synth Tune(float at, float step, string notes, float ring, Timbre timbre = Timbre.Mallet, float volume = 1)
    {
        foreach (var (index, chord) in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            foreach (string note in chord == "." ? [] : chord.Split('+'))
                Note(at + index * step, note, ring, timbre, volume);
        }
        return this;
    }

    /// <summary>A fading hiss, whose brightness glides between two frequencies: low for a thud, high for a shaker.</summary>
    public Synth Noise(float at, float seconds, float fromHertz, float toHertz, float volume = 1)
    {
        float first = 0, second = 0;
        return Mix(at, seconds, t =>
        {
            float opening = 1 - MathF.Exp(-MathF.Tau * Maths.Lerp(fromHertz, toHertz, t) / Rate);
            first += (noise.Range(-1f, 1f) - first) * opening;
            second += (first - second) * opening;
            return second / MathF.Sqrt(opening) * (1 - t) * (1 - t) * volume;
        });
    }

    static float Wave(Timbre timbre, float phase, float t)
    {
        float left = 1 - t, fade = left * left, quick = fade * fade * fade;
        return timbre switch
        {
            Timbre.Mallet => fade * left * (MathF.Sin(phase) + 0.35f * quick * MathF.Sin(4 * phase)),
            Timbre.Bell => fade * (MathF.Sin(phase) + 0.4f * fade * MathF.Sin(2 * phase) + 0.22f * quick * MathF.Sin(5 * phase)),
            Timbre.Pluck => fade * MathF.Sin(phase + 1.4f * fade * MathF.Sin(phase)),
            Timbre.Pad => MathF.Sin(t * MathF.PI) * (MathF.Sin(phase) + 0.2f * MathF.Sin(2 * phase)) * 0.6f,
            _ => left * MathF.Sin(phase),
        };
    }

    static Sound Make(float seconds, Action<Synth> compose, float peak, bool loops) => new(seconds, () =>
    {
        var synth = new Synth(seconds, loops);
        compose(synth);
        float[] samples = synth.samples;
        float gain = peak / MathF.Max(samples.Max(MathF.Abs), 1e-6f);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain * (loops ? 1 : Edge(samples.Length - 1 - i));
        return samples;
    });

    static float Edge(int samplesFromEdge) => MathF.Min(samplesFromEdge / (EdgeSeconds * Rate), 1);

    Synth Mix(float at, float seconds, Func<float, float> wave)
    {
        int start = (int)(at * Rate), length = (int)(seconds * Rate);
        for (int i = 0; i < length && (loops || start + i < samples.Length); i++)
            samples[(start + i) % samples.Length] += wave((float)i / length) * Edge(Math.Min(i, length - i));
        return this;
    }
}
