using PocketArcade.CoinPegs;

namespace PocketArcade.Playtest.CoinPegs;

/// <summary>
/// Spends a level's kicks: some to send a valuable coin back up, and the rest to free one that has come to rest.
/// </summary>
sealed class Kicker(Player player, PegPlanner planner)
{
    const int KeptInReserve = 2;
    const float KickY = 0.3f;
    const float LongestFall = 30;

    /// <summary>A hat stops the coin too, but only for a moment.</summary>
    const float RestSeconds = 0.5f;

    static readonly (string Button, Vector2 Velocity)[] Kicks =
        [("leftFlappy_button", 5 * Vector2.FromHeading(100)), ("rightFlappy_button", 5 * Vector2.FromHeading(80))];

    public void Follow(Body2D coin, Func<bool> dropIsOver)
    {
        var con = player.Scene.Controller;
        if (player.Scene.Find<scr_qo_groupFlappy>() is null)
            return;
        bool isWorthAKick = con.num_flappies > KeptInReserve && con.num_LevelScore > con.num_LevelScoreGoal / 2;
        if (isWorthAKick && Until(() => coin.Node.Position.Y < KickY))
            KickIfItPays(coin);
        while (Until(() => coin.Velocity == Vector2.Zero))
        {
            if (!player.TryWaitUntil(() => dropIsOver() || coin.Velocity != Vector2.Zero, RestSeconds))
                KickIfItPays(coin);
        }

        bool Until(Func<bool> due) => player.TryWaitUntil(() => dropIsOver() || due(), LongestFall) && !dropIsOver();
    }

    void KickIfItPays(Body2D coin)
    {
        var (button, payout) = Kicks.Select(kick => (kick.Button, planner.Throw(coin.Node.Position.XY, kick.Velocity).Payout))
            .MaxBy(option => option.Payout);
        if (payout > 0 && player.Scene.Controller.num_flappies > 0)
            player.Tap(player.Scene.Named(button));
    }
}
