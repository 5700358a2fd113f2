/*
 * Prints the figures of play, loading, start-up and physics as indented rows on standard output.
 * Run takes the chosen games in turn, then the physics situations, the ball pile and the ragdolls;
 * it hands each situation to a meter and each filled meter to a Print method, which only formats.
 * One OffscreenView serves every frame and load measurement, so it has to outlive them all. Naming
 * a situation narrows the run to frame measurements.
 */
using System.CommandLine;
using PocketArcade.App;
using PocketArcade.Desktop;

namespace PocketArcade.Playtest;

/// <summary>Measures each game's heaviest play and its loading, and our physics layer against the bare library.</summary>
sealed class BenchCommand : PlaytestCommand
{
    /// <summary>
    /// A double, so that dividing a whole number of bytes keeps the fraction: 1,572,864 bytes give
    /// 1.5.
    /// </summary>
    const double Megabyte = 1 << 20;

    readonly Option<bool> waiting = new("--wait-for-pictures")
    {
        Description = "Rasterise each growing sprite before its frame is shown, as pictures are taken, not in the background",
    };

    readonly Option<string> only = new("--situation")
    {
        HelpName = "TEXT",
        Description = "Measure only the situations whose names hold this text, and skip loading, start-up and physics",
    };

    public BenchCommand() : base("bench", "Measure each game's heaviest play, and our physics against the bare library")
    {
        Add(SomeGames);
        Add(waiting);
        Add(only);
    }

    protected override void Run(ParseResult parsed)
    {
        var games = GamesOf(parsed);
        // As in the window, a growing sprite does not hold up a frame while its larger picture is rasterised.
        using var view = new OffscreenView { WaitsForPictures = parsed.GetValue(waiting) };
        // Null when the option is left out, which means no filter and the full run.
        string? named = parsed.GetValue(only);
        foreach (var game in games)
        {
            Console.WriteLine(game.Name);
            // Warnings go to standard error, so that they do not mix with the rows when standard
            // output is redirected.
            var launcher = new Launcher(game) { Log = new Log(Console.Error) { Level = LogLevel.Warning } };
            foreach (var situation in GamePlaytest.Of(game).Bench)
            {
                if (named is null || situation.Name.Contains(named, StringComparison.OrdinalIgnoreCase))
                    PrintFrames(situation.Name, FrameMeter.Measure(launcher, situation, view));
            }
            // Loading and start-up have no situation name to match, so a filtered run goes
            // straight to the next game. The game's name is printed even when none of its
            // situations match.
            if (named is not null)
                continue;
            PrintLoads(LoadMeter.Measure(launcher, view));
            PrintStartUp(StartUpMeter.Measure(game));
        }
        // These situations bring their own games, so each needs a launcher of its own, and they
        // run whichever games were named on the command line.
        foreach (var (game, situation) in PhysicsBench.Situations)
        {
            if (Holds(situation.Name))
                PrintFrames(situation.Name, FrameMeter.Measure(new(game) { Log = new Log(Console.Error) }, situation, view));
        }
        if (named is null)
            PrintPhysics();
        if (Holds(RagdollPile.Name))
            PrintRagdolls(view);

        // Holds without a filter, and otherwise ignores case: "PILE" matches "a pile of 200
        // balls".
        bool Holds(string situation) => named is null || situation.Contains(named, StringComparison.OrdinalIgnoreCase);
    }

    static void PrintFrames(string situation, FrameMeter meter)
    {
        // The totals are in milliseconds, so 12,340 prints as 12.3 s.
        Console.WriteLine($"  {situation}: {meter.Frames} frames, {meter.Drawn} drawn, "
            + $"{meter.Total.Wall / 1000:0.0} s wall, {meter.Total.Processor / 1000:0.0} s processor, "
            + $"{meter.Collections} collections");
        Row("update ms", meter.Update.Summary("0.000"));
        Row("draw ms", meter.Draw.Summary("0.00"));
        Row("both ms", meter.Both.Summary("0.00"));
        Row("update cpu ms", meter.UpdateProcessor.Summary("0.000"));
        Row("both cpu ms", meter.BothProcessor.Summary("0.00"));
        Row("update bytes", meter.UpdateBytes.Summary("0"));
        Row("draw bytes", meter.DrawBytes.Summary("0"));
        Row("draw calls", meter.DrawCalls.Summary("0"));
        Row("triangles", meter.Triangles.Summary("0"));
        Row("uploaded bytes", meter.UploadedBytes.Summary("0"));
        Row("pictures", $"{meter.PicturesMadeOnTheSpot.Count} rasterised while a frame waited, "
            + $"{meter.PicturesMadeOnTheSpot.Milliseconds:0} ms in all, "
            + $"{meter.PicturesPlacedAfterDrawing} placed after their frame had drawn from the texture");
        // A situation that loaded no scene prints no such row, so no median is asked of an empty
        // set.
        if (meter.Loads.Count > 0)
        {
            Row("scene loads", $"{meter.Loads.Count}, each the update that loaded it and its first picture, "
                + $"not in the rows above: median {meter.Loads.Median:0.0} ms, slowest {meter.Loads.Max:0.0}; "
                + $"cpu median {meter.LoadsProcessor.Median:0.0}, slowest {meter.LoadsProcessor.Max:0.0}");
        }
    }

    static void PrintLoads(LoadMeter meter)
    {
        Console.WriteLine($"  {meter.Times.Count} warm scene loads");
        Row("load + draw ms", $"median {meter.Times.Median:0.0}, slowest {meter.Times.Max:0.0} ({meter.SlowestScene})");
        // The three parts of each format are for growth, shrinkage and zero: 1,572,864 bytes print
        // as +1.50, and 524,288 bytes lost as -0.50.
        Row("growth", $"heap {meter.HeapGrowth / Megabyte:+0.00;-0.00;0.00} MB, "
            + $"working set {meter.WorkingSetGrowth / Megabyte:+0.0;-0.0;0.0} MB");
        // Read as the row is printed, for the whole process, so what earlier games left in memory
        // counts too.
        Row("working set", $"{Environment.WorkingSet / Megabyte:0} MB in this tool, after all of the above");
    }

    /// <summary>
    /// The positional pattern matches only when there is a value, so null falls to the second text.
    /// </summary>
    static void PrintStartUp((TimeSpan Time, long WorkingSet)? startUp) => Console.WriteLine(startUp is var (time, workingSet)
        ? $"  built app: first picture after {time.TotalMilliseconds:0} ms, working set {workingSet / Megabyte:0} MB"
        : "  built app: not measured without xdotool");

    static void PrintPhysics()
    {
        var (ours, bare, callbacks) = BallPile.Measure();
        Console.WriteLine($"physics: {BallPile.Balls} piled balls, {callbacks} contact callbacks");
        Row("ours ms", ours.Summary("0.00"));
        Row("bare ms", bare.Summary("0.00"));
        // Medians keep a few slow steps from swaying the ratio: 3.00 ms against 2.40 ms prints
        // 1.25, a quarter more time than the bare library.
        Row("ratio", $"{ours.Median / bare.Median:0.00}");
        PhysicsBench.PrintComparisons(Row);
    }

    static void PrintRagdolls(OffscreenView view)
    {
        var pile = RagdollPile.Measure(view);
        Console.WriteLine($"ragdolls: {pile.Limbs} limbs");
        PrintFrames(RagdollPile.Name, pile.Frames);
        Row("headless", $"{pile.Wall:0.00} ms a frame, processor {pile.Processor:0.00} ms a frame");
        Row("at the end", $"{(pile.Finite ? "finite" : "NOT FINITE")}, {pile.Lost} lost, {pile.Moving} limbs above 0.1 m/s, the fastest at {pile.Fastest:0.00}");
    }

    /// <summary>
    /// Pads the name to 16 characters so that the figures line up; a longer name is not cut, but
    /// pushes its figures to the right.
    /// </summary>
    static void Row(string name, string figures) => Console.WriteLine($"    {name,-16}{figures}");
}
