/*
 * Composes a looping tune from a table of sixteen bars, each a chord and a melody. For each bar
 * the composer layers the melody, a soft echo, a bass line, offbeat chords, a pad and ticks of
 * noise, all placed from the bar's start time. A chord spells out its own bass and offbeat
 * patterns in the same note text as the melodies.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The tune that plays from a win until the next level: a verse, its answer, a bridge and a close.</summary>
public static class Music
{
    const float Step = 0.26f;
    const int StepsPerBar = 8;
    const float Bar = Step * StepsPerBar;

    // Each bar's pad swells into the next one's, so the tune never falls silent between phrases.
    const float PadRing = 1.3f;

    static readonly Chord C = new("C3", "G2", "E4+G4+C5");
    static readonly Chord Dm = new("D3", "A2", "F4+A4+D5");
    static readonly Chord Em = new("E3", "B2", "E4+G4+B4");
    static readonly Chord F = new("F2", "C3", "F4+A4+C5");
    static readonly Chord G = new("G2", "D3", "D4+G4+B4");
    static readonly Chord Am = new("A2", "E3", "E4+A4+C5");

    /// <summary>
    /// Each melody has eight entries, one to a step, where a dot starts no note. The table must
    /// stay below the chords and above the theme, because static fields are set in textual order
    /// and the theme reads its length at once.
    /// </summary>
    static readonly (Chord Chord, string Melody)[] Bars =
    [
        (C, "C5 E5 G5 . C6 . G5 ."), (Am, "A5 . G5 E5 . C5 E5 ."), (F, "F5 . A5 . C6 A5 . F5"), (G, "G5 . . D5 G5 . . ."),
        (C, "C5 E5 G5 . C6 . D6 ."), (Am, "E6 . C6 A5 . E5 A5 ."), (G, "B5 . G5 . D6 B5 . G5"), (C, "C6 . . G5 C6 . . ."),
        (F, "A5 . . A5 G5 . F5 ."), (Em, "G5 . . G5 E5 . B4 ."), (Dm, "F5 . . F5 E5 . D5 ."), (G, "D5 E5 F5 G5 . B5 . ."),
        (C, "C6 . G5 . E5 G5 . C6"), (F, "A5 . F5 . C6 . A5 ."), (G, "G5 A5 B5 . D6 . B5 ."), (C, "C6 . . . . . G4 B4"),
    ];

    /// <summary>
    /// Sixteen bars of 2.08 seconds make a loop of 33.28 seconds.
    /// </summary>
    public static readonly Sound Theme = Synth.Loop(Bars.Length * Bar, Compose, peak: 0.3f);

    static void Compose(Synth synth)
    {
        foreach (var (index, (chord, melody)) in Bars.Index())
        {
            float at = index * Bar;
            // The second call repeats the melody one and a half steps, or 0.39 seconds, late and
            // much quieter, as an echo between the beats.
            synth.Tune(at, Step, melody, ring: 0.6f)
                .Tune(at + 1.5f * Step, Step, melody, ring: 0.5f, Timbre.Soft, volume: 0.1f)
                .Tune(at, Step, chord.BassLine, ring: 0.45f, Timbre.Pluck, volume: 0.7f)
                .Tune(at, Step, chord.Offbeats, ring: 0.22f, Timbre.Pluck, volume: 0.17f)
                .Tune(at, Bar, chord.Notes, ring: PadRing * Bar, Timbre.Pad, volume: 0.07f);
            // Ticks fall on the odd steps 1, 3, 5 and 7, between the offbeat chords on steps 2 and
            // 6.
            for (int step = 1; step < StepsPerBar; step += 2)
                synth.Noise(at + step * Step, 0.06f, 7000, 5000, volume: 0.09f);
        }
    }

    readonly record struct Chord(string Root, string Fifth, string Notes)
    {
        /// <summary>
        /// Eight entries fill the bar: C gives "C3 . . C3 G2 . C3 .".
        /// </summary>
        public string BassLine => $"{Root} . . {Root} {Fifth} . {Root} .";
        public string Offbeats => $". . {Notes} . . . {Notes} .";
    }
}
