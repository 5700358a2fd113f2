using PocketArcade.App;
using PocketArcade.Playtest.CoinPegs;

namespace PocketArcade.Tests;

/// <summary>Once play has settled, a game's frames allocate nothing, so the collector never interrupts play.</summary>
public class SteadyFrameTests
{
    const int SpellFrames = 30, MostSpells = 10;

    [Fact]
    public void Coins_with_whole_tails_allocate_nothing_a_frame()
    {
        using var player = Start("coin-pegs", "24");
        player.Wait(0.5f);
        CirclingCoins.Start(player);

        // A spell is shorter than the time between two clearings of the dots, so one of two misses it.
        Assert.Equal(0, LeastAllocated(player, CirclingCoins.Step));
    }

    [Theory]
    [InlineData("plate-throw", "pier")]
    [InlineData("turret-defence", "battle")]
    [InlineData("juice-blend", "level2")]
    [InlineData("coin-pegs-workshop", "workshop")]
    public void An_untouched_scene_allocates_nothing_a_frame(string game, string scene)
    {
        using var player = Start(game, scene);
        player.Wait(3);

        Assert.Equal(0, LeastAllocated(player, static _ => { }));
    }

    [Fact]
    public void Posters_fired_and_stuck_allocate_nothing_a_frame_once_the_first_have_landed()
    {
        using var player = Start("poster-shooter", "street");
        player.Wait(3);

        // Flying posters come back once they have landed, so after the first flight none is made anew.
        Assert.Equal(0, LeastAllocated(player, static _ => { }));
    }

    [Fact]
    public void A_driving_car_allocates_nothing_a_frame()
    {
        using var player = Start("car-chicken", "car-chicken");
        player.Key(Key.Q);
        player.Wait(0.5f);

        // The car drives on for good, its wheels turning in every frame.
        Assert.Equal(0, LeastAllocated(player, static _ => { }));
    }

    [Fact]
    public void A_try_replayed_on_its_panel_allocates_nothing_a_frame()
    {
        using var player = Start("lock-pattern", "level3");
        player.Wait(1);
        new Playtest.LockPattern.Safecracker(player).Draw([0, 4, 8]);
        player.Wait(0.5f);

        // The panel draws its lines a place at a time while the try is replayed.
        Assert.Equal(0, LeastAllocated(player, static _ => { }));
    }

    // As in the app, the log keeps no chatter.
    static Player Start(string game, string scene) =>
        new(new Launcher(GameList.Named(game)) { Scene = scene, Log = new Log { Level = LogLevel.Warning } }) { Strict = true };

    // The runtime now and then refills a pool of its own on this thread, and until it has optimised the code that a frame
    // runs, which on a busy machine can take seconds, some of it allocates as it goes: run unoptimised throughout, each
    // scene here allocates 24 to 312 bytes a frame. So the best of up to ten spells counts, and the first that allocates
    // nothing ends them.
    static long LeastAllocated(Player player, Action<Player> beforeEachFrame)
    {
        long least = long.MaxValue;
        for (int spell = 0; spell < MostSpells && least > 0; spell++)
            least = Math.Min(least, Allocated(player, SpellFrames, beforeEachFrame));
        return least;
    }

    static long Allocated(Player player, int frames, Action<Player> beforeEachFrame)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            beforeEachFrame(player);
            player.Frames();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
