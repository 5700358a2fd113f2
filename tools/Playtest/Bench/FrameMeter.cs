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
    public Samples UpdateBytes { get; } = new();
    public Samples DrawBytes { get; } = new();
    public Samples DrawCalls { get; } = new();

    public static FrameMeter Measure(Launcher launcher, Situation situation, OffscreenView view)
    {
        using var player = new Player(launcher with { Scene = situation.Scene, Store = situation.Store });
        situation.Prepare?.Invoke(player);

        // The first draw rasterises sprites and compiles shaders, which belongs to loading.
        view.Draw(player.Game);
        var meter = new FrameMeter(view, drawEvery: situation.DrawEvery);
        player.RunFrame = meter.RunFrame;
        situation.Play(player);
        return meter;
    }

    void RunFrame(Game game)
    {
        double updateTime = Time(game, static (played, _) => played.Frame(), Update, UpdateBytes);
        if (Update.Count % drawEvery != 0)
            return;
        Both.Add(updateTime + Time(game, static (played, target) => target.Draw(played), Draw, DrawBytes));
        DrawCalls.Add(view.DrawCalls);
    }

    double Time(Game game, Action<Game, OffscreenView> step, Samples times, Samples bytes)
    {
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        step(game, view);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        double time = times.AddTimeSince(start);
        bytes.Add(allocated);
        return time;
    }
}
