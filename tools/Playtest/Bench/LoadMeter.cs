using System.Diagnostics;
using PocketArcade.App;
using PocketArcade.Desktop;

namespace PocketArcade.Playtest;

/// <summary>The time that warm scene loads take, and the memory that they leave behind.</summary>
sealed class LoadMeter
{
    const int LeastLoads = 200;

    public Samples Times { get; } = new();
    public string SlowestScene { get; private set; } = "";
    public long HeapGrowth { get; private set; }
    public long WorkingSetGrowth { get; private set; }

    public static LoadMeter Measure(Launcher launcher, OffscreenView view)
    {
        using var player = new Player(launcher);
        new LoadMeter().LoadEveryScene(player, view);

        // Whole rounds, so that memory is compared with the same scene open.
        var meter = new LoadMeter();
        var before = Memory();
        while (meter.Times.Count < LeastLoads)
            meter.LoadEveryScene(player, view);
        var after = Memory();
        (meter.HeapGrowth, meter.WorkingSetGrowth) = (after.Heap - before.Heap, after.WorkingSet - before.WorkingSet);
        return meter;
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
