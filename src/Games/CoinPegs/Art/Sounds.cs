/*
 * Synthesises the game's short effects, and one loop, from notes, slides and bursts of noise. Each
 * effect gives its length, its peak level and a function that places the parts in time. The parts
 * of an effect overlap freely, and the peak applies to the whole, so volumes inside a recipe only
 * balance its parts against each other.
 */
namespace PocketArcade.CoinPegs;

/// <summary>
/// The game's sound effects, all in C major. They are quiet enough for several to play at once without clipping.
/// </summary>
public static class Sounds
{
    const float Faint = 0.12f;
    const float Quiet = 0.2f;
    /// <summary>
    /// Three effects at this level add up to 0.84 at their loudest.
    /// </summary>
    const float Full = 0.28f;

    /// <summary>
    /// A tune takes its start, the time between notes, the notes and how long each rings. The
    /// second tune has a step of 0, so its two notes sound together as a chord. They end at 0.26 +
    /// 0.6 = 0.86 seconds, within the length of 0.9. Keep that margin when changing a recipe.
    /// </summary>
    public static readonly Sound GameStart = Make(0.9f, Full, s => s
        .Tune(0, 0.08f, "G4 C5 E5", 0.3f)
        .Tune(0.26f, 0, "G5 C6", 0.6f, Timbre.Bell, 0.5f));

    public static readonly Sound PegBuy = Make(0.35f, Full, s => s
        .Slide(0, "C4", "C5", 0.07f)
        .Tune(0.05f, 0.07f, "E5 A5", 0.22f, Timbre.Bell, 0.6f));

    public static readonly Sound HolderFull = Make(0.3f, Quiet, s => s.Tune(0, 0.11f, "E3 C3", 0.17f, Timbre.Pluck));
    /// <summary>
    /// The fifth note starts at 4 x 0.06 = 0.24 and rings for 0.42, so it ends at 0.66 of the 0.7
    /// seconds.
    /// </summary>
    public static readonly Sound FreePeg = Make(0.7f, Full, s => s.Tune(0, 0.06f, "C5 E5 G5 C6 E6", 0.42f, Timbre.Bell));
    public static readonly Sound PegLift = Make(0.1f, Quiet, s => s.Slide(0, "G4", "E5", 0.1f));
    /// <summary>
    /// Falls in pitch where the lift rises, and takes about twice as long, so the two can be told
    /// apart by ear.
    /// </summary>
    public static readonly Sound PegMoveBack = Make(0.22f, Quiet, s => s.Slide(0, "E5", "G3", 0.22f));
    public static readonly Sound PegDrop = Make(0.16f, Quiet, s => s.Note(0, "C4", 0.16f).Noise(0, 0.04f, 900, 300, 0.5f));

    public static readonly Sound PegMerge = Make(0.6f, Full, s => s
        .Slide(0, "C4", "G4", 0.09f)
        .Tune(0.06f, 0.055f, "C5 E5 G5 C6", 0.36f, Timbre.Bell, 0.7f));

    public static readonly Sound CoinButton = Make(0.22f, Quiet, s => s
        .Slide(0, "G3", "C3", 0.08f)
        .Note(0.05f, "G5", 0.16f, Timbre.Bell, 0.45f));

    /// <summary>
    /// The quiet bell an octave above fades first, which gives the hit a bright start.
    /// </summary>
    public static readonly Sound PegHit = Make(0.24f, Quiet, s => s.Note(0, "E5", 0.24f).Note(0, "E6", 0.1f, Timbre.Bell, 0.2f));
    public static readonly Sound WallHit = Make(0.1f, Faint, s => s.Note(0, "G3", 0.1f).Noise(0, 0.03f, 1400, 500, 0.4f));
    public static readonly Sound Multiply = Make(0.45f, Quiet, s => s.Tune(0, 0.045f, "G5 C6 E6 G6", 0.3f, Timbre.Bell));

    public static readonly Sound Rocket = Make(0.5f, Quiet, s => s
        .Noise(0, 0.5f, 400, 3500)
        .Slide(0, "C4", "C6", 0.4f, volume: 0.35f));

    public static readonly Sound FunnelSlide = Make(0.2f, Faint, s => s.Tune(0, 0.04f, "A5 G5 E5", 0.1f, Timbre.Bell));

    public static readonly Sound CoinBreak = Make(0.55f, Full, s => s
        .Noise(0, 0.2f, 4000, 700)
        .Tune(0.04f, 0.1f, "E4 D4 A3", 0.28f, Timbre.Pluck, 0.8f));

    public static readonly Sound Payout = Make(0.55f, Full, s => s
        .Note(0, "G5", 0.14f, Timbre.Bell)
        .Note(0.08f, "C6", 0.46f, Timbre.Bell));

    /// <summary>The coins already in the piggy bank. Its source plays it at a third of this level at most.</summary>
    public static readonly Sound PiggyJingle = Make(0.6f, 2 * Full, s => s
        .Slide(0, "E3", "C3", 0.12f)
        .Tune(0.05f, 0.045f, "E6 A6 G6 . C7 E6 . G6", 0.16f, Timbre.Bell, 0.6f));

    public static readonly Sound GiftHit = Make(0.14f, Quiet, s => s.Note(0, "A4", 0.14f).Noise(0, 0.06f, 2200, 900, 0.5f));
    public static readonly Sound GiftMenuPop = Make(0.16f, Quiet, s => s.Slide(0, "C4", "C6", 0.09f).Note(0.06f, "G5", 0.1f));
    /// <summary>
    /// The plus joins G5 and C6 into one entry, so they start together 0.09 seconds after E5.
    /// </summary>
    public static readonly Sound GiftTaken = Make(0.5f, Full, s => s.Tune(0, 0.09f, "E5 G5+C6", 0.4f, Timbre.Bell));

    public static readonly Sound GiftBreak = Make(0.7f, Full, s => s
        .Noise(0, 0.18f, 3000, 600)
        .Tune(0.05f, 0.07f, "E5 G5 A5 C6", 0.42f, Timbre.Bell, 0.7f));

    public static readonly Sound GiftClaimed = Make(1.1f, Full, s => s
        .Tune(0, 0.1f, "G4 C5 E5", 0.2f, Timbre.Pluck)
        .Tune(0.32f, 0, "C5 G5 E6", 0.75f, Timbre.Bell, 0.6f));

    /// <summary>A shimmer that goes round while the gift bar is up.</summary>
    public static readonly Sound GiftMenu = Synth.Loop(4.8f, s => s
        .Tune(0, 0.3f, "C6 G5 E6 G5 D6 G5 E6 . A5 E5 C6 E5 D6 G5 B5 .", 0.8f, Timbre.Bell)
        .Tune(0, 2.4f, "C4+E4 A3+F4", 3, Timbre.Pad, 0.6f), Faint / 2);

    /// <summary>
    /// Puts the level before the recipe, so that each definition above opens with its two numbers.
    /// </summary>
    static Sound Make(float seconds, float peak, Action<Synth> compose) => Synth.Sound(seconds, compose, peak);
}
