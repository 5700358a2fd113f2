using PocketArcade.CoinPegs;

namespace PocketArcade.Playtest.CoinPegs;

/// <summary>Plays the level that is open, one drop after another.</summary>
public sealed class LevelPlayer(Player player) : IDisposable
{
    public const float TimeLimit = 8 * 60;

    const float PauseSeconds = 0.4f;

    readonly PegHand hand = new(player);
    readonly scr_qo_globalCon con = player.Scene.Controller;
    readonly scr_dropCoinButton dropButton = player.Scene.DropButton;

    /// <summary>Leaves pegs, kicks and boosts alone, to show what they are worth.</summary>
    public bool OnlyDrops { get; init; }

    public float Seconds => player.Game.Time.SinceSceneLoad;

    /// <summary>Plays until a condition holds between two drops, and tells whether that was within the time limit.</summary>
    public bool PlayUntil(Func<bool> done)
    {
        while (!done() && Seconds < TimeLimit)
        {
            player.Wait(PauseSeconds);
            if (!OnlyDrops)
                hand.Tend();
            Drop();
        }
        return done();
    }

    public void Dispose() => hand.Dispose();

    void Drop()
    {
        player.Tap(dropButton);
        player.WaitUntil(() => dropButton.coinButtonActive || con.GoalReached, timeout: 60);
        if (con.coin_stuck)
            throw player.Failure("The coin is stuck.");
    }
}
