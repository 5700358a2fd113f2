using System.Diagnostics;
using PocketArcade.App;
using PocketArcade.Desktop;

namespace PocketArcade.Playtest;

/// <summary>The time that warm scene loads take, and the memory that they leave behind.</summary>
sealed class LoadMeter
{
    const int LeastLoads = 200;
    const int SampledRounds = 5;

    public Samples Times { get; } = new();
    public string SlowestScene { get; private set; } = "";
    public long HeapGrowth { get; private set; }
    public long WorkingSetGrowth { get; private set; }

    public static LoadMeter Measure(Launcher launcher, OffscreenView view)
    {
        using var player = new Player(launcher);
        new LoadMeter().LoadEveryScene(player, view);

        // Whole rounds, so that memory is compared with the same scene open. The heap after one collection swings by a
        // megabyte or two with what the libraries hold in their pools at that moment, so the least of a few rounds at
        // each end is compared: what a leak keeps stays in every one of them.
        var meter = new LoadMeter();
        int scenes = player.Game.Definition.Scenes.Count;
        int rounds = Math.Max(2 * SampledRounds, (LeastLoads + scenes - 1) / scenes);
        (long Heap, long WorkingSet) first = (long.MaxValue, long.MaxValue), last = first;
        for (int round = 0; round < rounds; round++)
        {
            meter.LoadEveryScene(player, view);
            if (round < SampledRounds)
                first = Least(first, Memory());
            else if (round >= rounds - SampledRounds)
                last = Least(last, Memory());
        }
        (meter.HeapGrowth, meter.WorkingSetGrowth) = (last.Heap - first.Heap, last.WorkingSet - first.WorkingSet);
        return meter;

        static (long, long) Least((long Heap, long WorkingSet) a, (long Heap, long WorkingSet) b) =>
            (Math.Min(a.Heap, b.Heap), Math.Min(a.WorkingSet, b.WorkingSet));
    }

    void LoadEveryScene(Player player, OffscreenView view)
    {
        foreach (var scene in player.Game.Definition.Scenes)
        {
            long start = Stopwatch.GetTimestamp();
            player.Scene.Load(scene.Name);
            player.Frames();
            view.Draw(player.Game);
            if (Times.AddTimeSince(start) == Times.Max)
                SlowestScene = scene.Name;
        }
    }

    static (long Heap, long WorkingSet) Memory()
    {
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        return (GC.GetTotalMemory(forceFullCollection: true), Environment.WorkingSet);
    }
}
