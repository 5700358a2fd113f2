using PocketArcade.CoinPegs;

namespace PocketArcade.Playtest.CoinPegs;

/// <summary>Plays the chain of scenes: each level, its merged peg and its map. It declines every rewarded offer.</summary>
public sealed class Campaign(Player player)
{
    const float ReadingSeconds = 2.5f;

    /// <summary>The share of its goal at which a level is pictured in play.</summary>
    const float PictureShare = 0.4f;

    /// <summary>Also takes pictures of a drop in each level, and of the set pieces' wins.</summary>
    public bool ShowsPlay { get; init; }

    /// <summary>A store like that of a player who has come as far as a level.</summary>
    public static Store SavedAt(int level) => new() { Level = level };

    public void PlayToEndless()
    {
        for (int level = 1; level <= Progress.LastLevel; level++)
            PlayLevel(level);
        player.Wait(1);
        new PopUps(player, buysBoosts: false).Clear();
        player.Shot(player.Scene.Name);
    }

    /// <summary>Wins the level that is open or about to open, and goes on until the next one has opened.</summary>
    public void PlayLevel(int number)
    {
        player.WaitUntil(() => player.Scene.Index == number);
        Win();
        Leave(number);
        player.WaitUntil(() => player.Scene.Index == number + 1);
    }

    void Win()
    {
        var (con, name) = (player.Scene.Controller, player.Scene.Name);
        using var level = new LevelPlayer(player);
        player.Wait(1);
        player.Shot(name);
        if (ShowsPlay)
        {
            level.PlayUntil(() => con.num_LevelScore >= PictureShare * con.num_LevelScoreGoal);
            level.TakePictures();
        }
        bool won = level.PlayUntil(() => con.GoalReached);
        player.Report(name, won, level.Seconds);
        if (!won)
            throw player.Failure($"Only {con.num_LevelScore} of {con.num_LevelScoreGoal} in the time allowed.");
    }

    void Leave(int number)
    {
        player.Wait(2 * ReadingSeconds);
        if (ShowsPlay && Progress.IsBoss(number))
            player.Shot($"{player.Scene.Name}_won");
        TapToLeave(player.Scene.Get<scr_qo_levelContinueBtn>());

        Read();
        TapToLeave(player.Scene.Get<scr_qo_progMergedPeg_noThanks>());

        Read();
        TapToLeave(player.Scene.Find<scr_qo_continueButton>() ?? (Component)player.Scene.Get<scr_qo_continueBtn_toEndless>());
    }

    void Read()
    {
        player.Wait(ReadingSeconds);
        player.Shot(player.Scene.Name);
    }

    void TapToLeave(Component button)
    {
        int loads = player.Scene.LoadCount;
        player.Tap(button);
        player.WaitUntil(() => player.Scene.LoadCount != loads, timeout: 2);
    }
}
