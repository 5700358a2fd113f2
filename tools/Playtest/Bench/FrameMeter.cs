using System.Diagnostics;
using PocketArcade.App;
using PocketArcade.Desktop;

namespace PocketArcade.Playtest;

/// <summary>The cost of each frame of a situation. The player's own thinking is left out.</summary>
sealed class FrameMeter(OffscreenView view, int drawEvery)
{
    public Samples Update { get; } = new();
    public Samples Draw { get; } = new();
    public Samples Both { get; } = new();

    /// <summary>The processor time of the process, on all its threads, during each update.</summary>
    public Samples UpdateProcessor { get; } = new();

    /// <summary>The processor time of the process during each update and draw.</summary>
    public Samples BothProcessor { get; } = new();

    public Samples UpdateBytes { get; } = new();
    public Samples DrawBytes { get; } = new();
    public Samples DrawCalls { get; } = new();
    public Samples Triangles { get; } = new();
    public Samples UploadedBytes { get; } = new();

    /// <summary>The wall and processor milliseconds of every frame measured, drawn or not.</summary>
    public (double Wall, double Processor) Total { get; private set; }

    /// <summary>The pictures rasterised on the drawing thread while a frame waited, and their milliseconds.</summary>
    public (int Count, double Milliseconds) PicturesMadeOnTheSpot { get; private set; }

    /// <summary>The pictures written into a texture that their frame had drawn from, so that it waited for those draws.</summary>
    public int PicturesPlacedAfterDrawing { get; private set; }

    /// <summary>How many times the collector ran during the situation, of any generation.</summary>
    public int Collections { get; private set; }

    public static FrameMeter Measure(Launcher launcher, Situation situation, OffscreenView view)
    {
        using var player = new Player(launcher with { Scene = situation.Scene, Store = situation.Store });
        situation.Prepare?.Invoke(player);

        // The first draw rasterises sprites and compiles shaders, which belongs to loading.
        view.Draw(player.Game);
        var meter = new FrameMeter(view, drawEvery: situation.DrawEvery);
        player.RunFrame = meter.RunFrame;
        int collections = GC.CollectionCount(0);
        var pictures = view.PicturesMadeOnTheSpot;
        int placedAfterDrawing = view.PicturesPlacedAfterDrawing;
        situation.Play(player);
        meter.Collections = GC.CollectionCount(0) - collections;
        meter.PicturesPlacedAfterDrawing = view.PicturesPlacedAfterDrawing - placedAfterDrawing;
        meter.PicturesMadeOnTheSpot =
            (view.PicturesMadeOnTheSpot.Count - pictures.Count, view.PicturesMadeOnTheSpot.Milliseconds - pictures.Milliseconds);
        return meter;
    }

    void RunFrame(Game game)
    {
        var (updateTime, updateProcessor) = Time(game, static (played, _) => played.Frame(), Update, UpdateBytes);
        UpdateProcessor.Add(updateProcessor);
        if (Update.Count % drawEvery != 0)
        {
            Total = (Total.Wall + updateTime, Total.Processor + updateProcessor);
            return;
        }
        var (drawTime, drawProcessor) = Time(game, static (played, target) => target.Draw(played), Draw, DrawBytes);
        Both.Add(updateTime + drawTime);
        BothProcessor.Add(updateProcessor + drawProcessor);
        DrawCalls.Add(view.DrawCalls);
        Triangles.Add(view.Sent.Triangles);
        UploadedBytes.Add(view.Sent.UploadedBytes);
        Total = (Total.Wall + updateTime + drawTime, Total.Processor + updateProcessor + drawProcessor);
    }

    (double Wall, double Processor) Time(Game game, Action<Game, OffscreenView> step, Samples times, Samples bytes)
    {
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        double processorBefore = ProcessorClock.Milliseconds;
        long start = Stopwatch.GetTimestamp();
        step(game, view);
        double time = times.AddTimeSince(start);
        double processor = ProcessorClock.Milliseconds - processorBefore;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        bytes.Add(allocated);
        return (time, processor);
    }
}
