using System.Diagnostics;
using PocketArcade.App;
using PocketArcade.Desktop;

namespace PocketArcade.Playtest;

/// <summary>
/// The cost of each frame of a situation. The player's own thinking is left out. A scene that play loads is measured
/// apart, in <see cref="Loads"/>: the update that loaded it together with its first picture, as the situation's own
/// first picture belongs to loading too. Every other frame is measured in the rest.
/// </summary>
sealed class FrameMeter(OffscreenView view, int drawEvery)
{
    (double Wall, double Processor) loading;
    bool loadingShown = true;
    int shownLoad;

    /// <summary>How many frames were run, and how many of them drawn, loads included.</summary>
    public int Frames { get; private set; }

    public int Drawn { get; private set; }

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

    /// <summary>For each scene that play loaded, the update that loaded it and the draw of its first picture.</summary>
    public Samples Loads { get; } = new();

    /// <summary>The processor time of the same loads.</summary>
    public Samples LoadsProcessor { get; } = new();

    /// <summary>The wall and processor milliseconds of every frame measured, drawn or not, loads included.</summary>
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

        // The frames that lead up to the situation are drawn, unmeasured, as the window would draw them: left undrawn,
        // the first frames measured were the first that the drawing code ran after loading, still unoptimised and with
        // the scene's pictures still being made in the background, which no player sees at that moment.
        int prepared = 0;
        player.RunFrame = game =>
        {
            game.Frame();
            if (++prepared % situation.DrawEvery == 0)
                view.Draw(game);
        };
        situation.Prepare?.Invoke(player);

        // The first draw rasterises sprites and compiles shaders, which belongs to loading.
        view.Draw(player.Game);
        var meter = new FrameMeter(view, drawEvery: situation.DrawEvery) { shownLoad = player.Scene.LoadCount };
        player.RunFrame = meter.RunFrame;
        int collections = GC.CollectionCount(0);
        var pictures = view.PicturesMadeOnTheSpot;
        int placedAfterDrawing = view.PicturesPlacedAfterDrawing;
        situation.Play(player);
        meter.EndLoading();
        meter.Collections = GC.CollectionCount(0) - collections;
        meter.PicturesPlacedAfterDrawing = view.PicturesPlacedAfterDrawing - placedAfterDrawing;
        meter.PicturesMadeOnTheSpot =
            (view.PicturesMadeOnTheSpot.Count - pictures.Count, view.PicturesMadeOnTheSpot.Milliseconds - pictures.Milliseconds);
        return meter;
    }

    void RunFrame(Game game)
    {
        int loadsBefore = game.Scene.LoadCount;
        var update = Time(game, static (played, _) => played.Frame());
        if (game.Scene.LoadCount != loadsBefore)
            AddLoading(update);
        else
        {
            Update.Add(update.Wall);
            UpdateProcessor.Add(update.Processor);
            UpdateBytes.Add(update.Bytes);
        }
        if (++Frames % drawEvery != 0)
            return;

        Drawn++;
        var draw = Time(game, static (played, target) => target.Draw(played));
        if (game.Scene.LoadCount != shownLoad)
        {
            // In the window this picture would follow the update that loaded its scene.
            shownLoad = game.Scene.LoadCount;
            AddLoading(draw);
            EndLoading();
            return;
        }
        Draw.Add(draw.Wall);
        DrawBytes.Add(draw.Bytes);
        Both.Add(update.Wall + draw.Wall);
        BothProcessor.Add(update.Processor + draw.Processor);
        DrawCalls.Add(view.DrawCalls);
        Triangles.Add(view.Sent.Triangles);
        UploadedBytes.Add(view.Sent.UploadedBytes);
    }

    void AddLoading((double Wall, double Processor, long Bytes) step)
    {
        loading = (loading.Wall + step.Wall, loading.Processor + step.Processor);
        loadingShown = false;
    }

    // A load is added once its first picture is drawn, or when play ends before it is.
    void EndLoading()
    {
        if (loadingShown)
            return;
        Loads.Add(loading.Wall);
        LoadsProcessor.Add(loading.Processor);
        (loading, loadingShown) = ((0, 0), true);
    }

    (double Wall, double Processor, long Bytes) Time(Game game, Action<Game, OffscreenView> step)
    {
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        double processorBefore = ProcessorClock.Milliseconds;
        long start = Stopwatch.GetTimestamp();
        step(game, view);
        double time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        double processor = ProcessorClock.Milliseconds - processorBefore;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Total = (Total.Wall + time, Total.Processor + processor);
        return (time, processor, allocated);
    }
}
