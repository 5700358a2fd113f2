/*
 * Drives the game by taps and fails the run when a level ends otherwise than planned. AutoPlay
 * hands each level to Play, which takes a sending order from Itinerary, taps the walkers in that
 * order and checks the controller's fail flag against the outcome wanted. The bench situation does
 * without a plan: SendTheCrossingPair brings two walkers close together, and WatchCrash waits for
 * their crash and counts the coins.
 */
using PocketArcade.RunnerAction;
using PocketArcade.RunnerAction.CoinWalkers;

namespace PocketArcade.Playtest.CoinWalkers;

/// <summary>
/// Plays every level in turn from an empty store, sending the walkers one at a time in an order in which nobody runs into
/// a walker that is home. On level 2 it first sends them the wrong way round, and loses.
/// </summary>
public sealed class CoinWalkersPlaytest : GamePlaytest
{
    const string LostLevel = "level2";
    const float LongestWalk = 12, LongestEnd = 6;

    public override GameDefinition Definition => CoinWalkersGame.Definition;

    public override IEnumerable<Situation> Bench =>
    [
        new("600 coin boxes freed at once", WatchCrash) { Scene = "level4", Prepare = SendTheCrossingPair },
    ];

    public override void AutoPlay(Player player)
    {
        player.Wait(0.5f);
        player.Shot("boot");
        // The first scene is not a level, so five scenes would give level1 to level4.
        int levels = CoinWalkersGame.Definition.Scenes.Count - 1;
        for (int level = 1; level <= levels; level++)
        {
            string name = $"level{level}";
            player.WaitForScene(name, timeout: 10);
            // Play returns only once the controller it used is gone, so the second call looks up
            // the level's objects afresh.
            if (name == LostLevel)
                Play(player, name, good: false);
            Play(player, name, good: true);
        }
        player.WaitUntil(() => WalkerProgress.Level(player.Store) > levels, LongestEnd, "a random level after the last");
        player.Wait(0.5f);
        player.Shot("replay");
    }

    public override void Tour(Player player)
    {
        player.Wait(0.5f);
        player.Shot("boot");
        foreach (var level in Definition.Scenes.Skip(1))
            VisitDirectly(player, level.Name);
    }

    static void Play(Player player, string name, bool good)
    {
        player.Wait(0.4f);
        float start = player.Seconds;
        var con = player.Scene.Get<scr_xo_con>();
        // Paths are measured from where the walkers stand now, so the plan has to be made before
        // the first tap.
        var plan = new Itinerary(player.Scene);
        // No good order exists when walkers wait for each other, as with the pairs (0, 1) and (1,
        // 0); no bad one when no pair was found at all.
        var order = (good ? plan.GoodOrder() : plan.BadOrder())
            ?? throw player.Failure($"{name} has no {(good ? "good" : "bad")} order");
        if (good)
            player.Shot($"{name}-start");
        // Index pairs each place with its entry: the order [2, 0, 1] gives (0, 2), (1, 0), (2, 1),
        // so step counts the taps and index picks the walker.
        foreach (var (step, index) in order.Index())
        {
            var walker = plan.Walkers[index];
            player.Tap(walker.Node);
            if (!walker.tapped)
                throw player.Failure($"A tap on walker {index} of {name} did not send it");
            if (step == order.Count - 1 && good)
            {
                player.Wait(1);
                player.Shot($"{name}-last-walker");
            }
            // A crash ends the wait as an arrival does, so that a bad order is not mistaken for a
            // walker that got stuck.
            if (!player.TryWaitUntil(() => walker.endIdleAni_started || con.fail, LongestWalk))
                throw player.Failure($"Walker {index} of {name} never came home");
            if (con.fail)
                break;
        }
        if (good && con.fail)
            throw player.Failure($"Two walkers bumped in {name}, sent in the order {string.Join(", ", order)}");
        if (!good)
        {
            if (!con.fail)
                throw player.Failure($"Nobody bumped in {name}, sent in the order {string.Join(", ", order)}");
            player.Wait(0.8f);
            player.Shot($"{name}-crash");
        }
        else
        {
            player.Wait(1.5f);
            player.Shot($"{name}-won");
        }
        player.WaitUntil(() => con.IsGone, LongestEnd, $"{name} to end");
        player.Report(name, won: good, player.Seconds - start);
    }

    // The two long paths of level 4 cross in the middle, and the walkers on them arrive there together.
    static void SendTheCrossingPair(Player player)
    {
        player.Wait(0.5f);
        var walkers = player.Scene.AllTagged(SharedTags.Player);
        player.Tap(walkers[0]);
        player.Tap(walkers[1]);
        // Returns before the crash is confirmed, close enough for WatchCrash to expect it within 2
        // seconds.
        player.WaitUntil(() => Vector3.Distance(walkers[0].Position, walkers[1].Position) < 1.2f, LongestWalk, "the pair to meet");
    }

    static void WatchCrash(Player player)
    {
        var con = player.Scene.Get<scr_xo_con>();
        player.WaitUntil(() => con.fail, 2, "the crash");
        player.Wait(2.5f);
        int loose = player.Scene.All<scr_xo_restCoins>().Count(coin => coin.force_added)
            + player.Scene.All<scr_xo_topCoin>().Count(coin => coin.force_added);
        Console.WriteLine($"  {loose} coins thrown loose");
    }
}
