using PocketArcade.CoinPegs;

namespace PocketArcade.Playtest.CoinPegs;

/// <summary>Plays the level that is open, one drop after another.</summary>
public sealed class LevelPlayer : IDisposable
{
    const float TimeLimit = 8 * 60;
    const float PauseSeconds = 0.4f;
    const float PictureSeconds = 2.5f;
    const float LongestDrop = 60;

    readonly Player player;
    readonly bool onlyDrops;
    readonly PopUps popUps;
    readonly PegPlanner planner;
    readonly PegHand hand;
    readonly Kicker kicker;
    readonly scr_qo_globalCon con;
    readonly scr_dropCoinButton dropButton;
    string? nextDropPicture;

    /// <param name="onlyDrops">Leaves pegs, kicks and boosts alone, to show what they are worth.</param>
    public LevelPlayer(Player player, bool onlyDrops = false)
    {
        (this.player, this.onlyDrops) = (player, onlyDrops);
        (con, dropButton) = (player.Scene.Controller, player.Scene.DropButton);
        popUps = new(player, buysBoosts: !onlyDrops);
        planner = new(player);
        hand = new(player, planner, popUps);
        kicker = new(player, planner);
    }

    public float Seconds => player.Game.Time.SinceSceneLoad;

    bool DropIsOver => dropButton.coinButtonActive || con.GoalReached;

    /// <summary>Plays until a condition holds between two drops, and tells whether that was within the time limit.</summary>
    public bool PlayUntil(Func<bool> done)
    {
        while (!done() && Seconds < TimeLimit)
        {
            player.Wait(PauseSeconds);
            popUps.Clear();
            if (!onlyDrops)
                hand.Tend();
            Drop();
        }
        return done() && Seconds <= TimeLimit;
    }

    /// <summary>Takes a picture of the next coin as it falls, and of the pop-ups from now on.</summary>
    public void TakePictures() => (nextDropPicture, popUps.TakesPictures) = ($"{player.Scene.Name}_play", true);

    public void Dispose() => planner.Dispose();

    void Drop()
    {
        player.Tap(dropButton);
        if (DropIsOver)
            return;
        var coin = player.Scene.All<scr_jb_coin>()[^1].Get<Body2D>();
        if (nextDropPicture is not null && !player.TryWaitUntil(() => DropIsOver, PictureSeconds))
        {
            player.Shot(nextDropPicture);
            nextDropPicture = null;
        }
        if (!onlyDrops)
            kicker.Follow(coin, () => DropIsOver);

        player.WaitUntil(() => DropIsOver, LongestDrop);
        if (con.coin_stuck && con.thisIsALevel)
        {
            player.Shot($"{player.Scene.Name}_stuck");
            throw player.Failure($"The coin is stuck at {coin.Node.Position.XY}, with {con.num_flappies} kicks left.");
        }
    }
}
