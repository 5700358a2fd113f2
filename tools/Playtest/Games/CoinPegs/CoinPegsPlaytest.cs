/*
 * Plays Coin Pegs in three ways: situations to benchmark, a full automatic run and a tour with
 * pictures. Campaign supplies stores saved at a level and plays up to the endless scene, while
 * LevelPlayer plays whichever scene is open. A LevelPlayer keeps the controller and drop button it
 * finds when it is made, so it must be created only once the right scene is there.
 */
using PocketArcade.CoinPegs;

namespace PocketArcade.Playtest.CoinPegs;

/// <summary>Plays Coin Pegs from an empty store, through its 25 levels, to the third rank of the endless scene.</summary>
public sealed class CoinPegsPlaytest : GamePlaytest
{
    const int RankToReach = 3;
    const int BusiestLevel = 24;
    /// <summary>
    /// The warm-up is a reading of the player's clock to be passed, whereas the bench time is added
    /// to the clock when the dropping starts.
    /// </summary>
    const float WarmUpSeconds = 50, BenchSeconds = 20, WinSeconds = 8, TrailSeconds = 5;
    const int WheelLevel = 3;
    const float WheelSeconds = 0.8f;

    public override GameDefinition Definition => CoinPegsGame.Definition;

    public override IEnumerable<Situation> Bench =>
    [
        new("busiest level", KeepDropping)
        {
            Store = Campaign.SavedAt(BusiestLevel),
            Prepare = player => PlayUntil(player, () => player.Seconds > WarmUpSeconds),
        },
        new("win sequence", player => player.Wait(WinSeconds))
        {
            Store = Campaign.SavedAt(BusiestLevel),
            Prepare = player => PlayUntil(player, () => player.Scene.Controller.GoalReached),
        },
        new($"{CirclingCoins.Coins * SnakeTrail.MostSegments:N0} trail sprites", player => CirclingCoins.Lead(player, TrailSeconds))
        {
            Scene = $"{BusiestLevel}",
            Store = Campaign.SavedAt(BusiestLevel),
            Prepare = CirclingCoins.Start,
        },
    ];

    public override void AutoPlay(Player player)
    {
        new Campaign(player) { ShowsPlay = true }.PlayToEndless();
        ClimbRanks(player);
    }

    public override void Tour(Player player)
    {
        VisitDirectly(player, player.Scene.Name);
        new Campaign(player).PlayToEndless();
        LowerTheOldWheel(player);
    }

    // A level opened straight from the command line, after the boot has once set the switches, keeps the old art:
    // the only look with the prize wheel.
    static void LowerTheOldWheel(Player player)
    {
        var store = Campaign.SavedAt(WheelLevel);
        store.SetInt(CoinKeys.RewardedVideos, 1);
        player.Restart($"level{WheelLevel}", store);
        player.Wait(1);
        player.Tap(player.Scene.Get<scr_qo_spinningWheelBtn>());
        player.Wait(WheelSeconds);
        player.Shot($"level{WheelLevel}_oldWheel");
    }

    static void ClimbRanks(Player player)
    {
        var con = player.Scene.Controller;
        using var endless = new LevelPlayer(player);
        // Both calls share one limit, as it is measured from the scene's load: if this one runs
        // out of time, the second gives up at once and the run fails below.
        endless.PlayUntil(() => con.num_rank >= RankToReach);
        endless.TakePictures();

        // The gauge counts ranks by merges, and the rank screen by the piggy multiplier.
        bool reached = endless.PlayUntil(() => Math.Min(con.num_rank, con.num_piggyMulti) >= RankToReach);
        player.Report(player.Scene.Name, reached, endless.Seconds);
        if (!reached)
            throw player.Failure($"Rank {RankToReach} was not reached in the time allowed.");
    }

    static void PlayUntil(Player player, Func<bool> done)
    {
        player.WaitUntil(() => player.Scene.Index == BusiestLevel);
        using var level = new LevelPlayer(player);
        // Stops at the goal too, since from then on a drop counts as over at once and the loop
        // would run on to its time limit.
        level.PlayUntil(() => done() || player.Scene.Controller.GoalReached);
    }

    static void KeepDropping(Player player)
    {
        float end = player.Seconds + BenchSeconds;
        using var level = new LevelPlayer(player, onlyDrops: true);
        // Checked only between drops, so the last coin can carry the run past the 20 seconds.
        level.PlayUntil(() => player.Seconds > end || player.Scene.Controller.GoalReached);
    }
}
