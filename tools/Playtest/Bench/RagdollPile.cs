/*
 * Runs one fall twice from the same scene definition: first through FrameMeter with drawing, then
 * in Headless without it. The first run also inspects the limbs once the fall is over, and Measure
 * joins that verdict with the timings of both runs. Both use Fall, so the push and the time
 * simulated are the same.
 */
using System.Diagnostics;
using PocketArcade.App;
using PocketArcade.Desktop;
using PocketArcade.Kit;

namespace PocketArcade.Playtest;

/// <summary>A crowd of jointed figures, posed in mid-air over a pit, that go limp all at once and pile up in it.</summary>
static class RagdollPile
{
    /// <summary>
    /// With 16 figures to a layer, 39 make two full layers and a third of seven.
    /// </summary>
    public const int Figures = 39;
    public static readonly string Name = $"{Figures} ragdolls going limp at once";

    const int Across = 4;
    const float Spacing = 0.9f;
    const float FirstHeight = 1.2f, LayerHeight = 1.4f;
    const float PitHalf = 2.2f, WallHeight = 3, RimHeight = 0.3f;
    const float RagdollMass = 25;
    const float PosedSeconds = 0.3f, FallingSeconds = 12;

    // A limb slower than this, in units a second, is at rest.
    const float RestingSpeed = 0.1f;

    static readonly Color[] Shirts = [Palette.Coral, Palette.Sky, Palette.Gold, Palette.Mint, Palette.Pink, Palette.Violet];

    /// <param name="Frames">Update and draw, frame by frame.</param>
    /// <param name="Wall">The milliseconds a frame of the same fall run again without drawing.</param>
    /// <param name="Processor">The processor milliseconds a frame of that run, which has no renderer's threads.</param>
    public sealed record Result(FrameMeter Frames, double Wall, double Processor, int Limbs, bool Finite, int Lost, int Moving, float Fastest);

    public static Result Measure(OffscreenView view, string? picture = null)
    {
        var definition = new GameDefinition
        {
            Name = "ragdoll-pile",
            Title = "Ragdoll pile",
            Goal = "",
            Controls = "",
            Scenes = [new("pile", Build)],
        };
        var situation = new Situation("pile", Fall) { Prepare = player => player.Wait(PosedSeconds) };

        // Filled in by the Play callback while FrameMeter.Measure runs, so it is set only if that
        // call plays the situation. Frames and the two times are placeholders until the last line
        // replaces them.
        Result? result = null;
        var frames = FrameMeter.Measure(new Launcher(definition) { Log = new Log(Console.Error) }, situation with
        {
            Play = player =>
            {
                Fall(player);
                var limbs = player.Scene.All<RagdollRig>().SelectMany(rig => rig.Bodies).ToList();
                // A NaN position fails the comparisons in InsidePit and so counts as lost. A NaN
                // speed is not counted as moving, and Max ranks it below any number, so Moving and
                // Fastest mean little unless Finite is true.
                result = new(null!, 0, 0, limbs.Count,
                    limbs.All(limb => limb.Node.Position.AllFinite && limb.Velocity.AllFinite),
                    limbs.Count(limb => !InsidePit(limb.Node.Position)),
                    limbs.Count(limb => limb.Velocity.Length() > RestingSpeed), limbs.Max(limb => limb.Velocity.Length()));
                if (picture is not null)
                {
                    view.Draw(player.Game);
                    view.SavePng(picture);
                }
            },
        }, view);
        var (wall, processor) = Headless(definition);
        return result! with { Frames = frames, Wall = wall, Processor = processor };
    }

    static void Fall(Player player)
    {
        // The rigs are copied to a list first, so that nothing GoLimp changes in the scene can
        // upset the loop.
        foreach (var rig in player.Scene.All<RagdollRig>().ToList())
            rig.GoLimp(push: new(0, 0, 10));
        player.Wait(FallingSeconds);
    }

    static (double Wall, double Processor) Headless(GameDefinition definition)
    {
        // Starting up and holding the pose come before the clocks are read, so only the fall is
        // charged.
        using var player = Player.Start(definition);
        player.Wait(PosedSeconds);
        var (process, watch) = (Process.GetCurrentProcess(), Stopwatch.StartNew());
        var before = process.TotalProcessorTime;
        Fall(player);
        // Process caches what it has read; without this the second processor time could repeat the
        // first.
        process.Refresh();
        // The divisor is the frames in the fall: at 60 a second, 12 seconds would be 720.
        // Processor time adds up all threads, so it can exceed the wall time.
        double frames = FallingSeconds * Clock.FramesPerSecond;
        return (watch.Elapsed.TotalMilliseconds / frames, (process.TotalProcessorTime - before).TotalMilliseconds / frames);
    }

    /// <summary>
    /// The extra 0.3 is the thickness of the walls, so a limb pressed slightly into one still
    /// counts as inside; the limit is their outer face, at 2.5.
    /// </summary>
    static bool InsidePit(Vector3 place) =>
        MathF.Abs(place.X) < PitHalf + 0.3f && MathF.Abs(place.Z) < PitHalf + 0.3f && place.Y is > -0.3f and < 8;

    static void Build(Scene scene)
    {
        // Shaded pixels cost the most, so the backdrop stands in for the floor and the walls show only as a low rim.
        scene.Look = new() { BackdropTop = Palette.Sky.Lighter(0.4f), BackdropBottom = Palette.Mint };
        scene.AddCamera(new(0, 7.5f, -8.5f), new(0, 0.8f, 0));
        scene.Add("floor").At(0, -0.25f).With(new BoxCollider { Size = new(PitHalf * 2 + 1, 0.5f, PitHalf * 2 + 1) });
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, 0), (1, 0), (0, -1), (0, 1)])
        {
            // The wall is thin along the axis it stands on and long on the other: for (1, 0) the
            // size is (0.3, 3, 5) and the centre (2.35, 1.5, 0). The rim's offset of -1.35 from
            // that centre puts it between heights 0 and 0.3.
            var size = new Vector3(z == 0 ? 0.3f : PitHalf * 2 + 0.6f, WallHeight, x == 0 ? 0.3f : PitHalf * 2 + 0.6f);
            scene.Add("wall").At(x * (PitHalf + 0.15f), WallHeight / 2, z * (PitHalf + 0.15f)).With(new BoxCollider { Size = size })
                .Add("rim").At(0, RimHeight / 2 - WallHeight / 2).AddMesh(Meshes.Box(size.X, RimHeight, size.Z), Palette.Cream);
        }

        // The fixed seed starts both runs alike. Adding or reordering rolls in the loop changes
        // the pile, and with it any comparison with earlier numbers.
        var dice = new Dice(seed: 3);
        for (int i = 0; i < Figures; i++)
        {
            // Figure 38 falls in layer 2, row 1, column 2, which places it at (0.45, 4, -0.45)
            // before the random offset.
            var (layer, cell) = Math.DivRem(i, Across * Across);
            var (row, column) = Math.DivRem(cell, Across);
            var place = new Vector3((column - (Across - 1) / 2f) * Spacing, FirstHeight + layer * LayerHeight,
                (row - (Across - 1) / 2f) * Spacing);
            var figure = new Figure { Shirt = Shirts[i % Shirts.Length], Jointed = true, RagdollMass = RagdollMass }
                .Build($"figure{i}");
            figure.Get<Animator>().Idle = FigureClips.Running.Name;
            scene.Add(figure).At(place + dice.InsideSphere() * 0.1f).Turned(0, dice.Range(0, 360), 0);
        }
    }
}
