using PocketArcade.CoinPegs;

namespace PocketArcade.Playtest.CoinPegs;

/// <summary>Plays the level that is open, one drop after another.</summary>
public sealed class LevelPlayer(Player player) : IDisposable
{
    public const float TimeLimit = 8 * 60;

    const float PauseSeconds = 0.4f;
    const float PictureSeconds = 2.5f;

    readonly PegHand hand = new(player);
    readonly PopUps popUps = new(player);
    readonly scr_qo_globalCon con = player.Scene.Controller;
    readonly scr_dropCoinButton dropButton = player.Scene.DropButton;

    /// <summary>Leaves pegs, kicks and boosts alone, to show what they are worth.</summary>
    public bool OnlyDrops { get; init; }

    /// <summary>The name under which to take a picture of the next coin as it falls.</summary>
    public string? NextDropPicture { get; set; }

    public float Seconds => player.Game.Time.SinceSceneLoad;

    bool DropIsOver => dropButton.coinButtonActive || con.GoalReached;

    /// <summary>Plays until a condition holds between two drops, and tells whether that was within the time limit.</summary>
    public bool PlayUntil(Func<bool> done)
    {
        while (!done() && Seconds < TimeLimit)
        {
            player.Wait(PauseSeconds);
            popUps.Clear();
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
        if (NextDropPicture is { } name)
        {
            player.TryWaitUntil(() => DropIsOver, PictureSeconds);
            player.Shot(name);
            NextDropPicture = null;
        }
        player.WaitUntil(() => DropIsOver, timeout: 60);
        if (con.coin_stuck)
            throw player.Failure("The coin is stuck.");
    }
}
