using PocketArcade.CoinPegs;

namespace PocketArcade.Playtest.CoinPegs;

/// <summary>Plays Coin Pegs from an empty store, through its 25 levels, to the third rank of the endless scene.</summary>
public sealed class CoinPegsPlaytest : GamePlaytest
{
    const int RankToReach = 3;

    public override GameDefinition Definition => CoinPegsGame.Definition;

    public override void AutoPlay(Player player)
    {
        var campaign = new Campaign(player);
        for (int level = 1; level <= Progress.LastLevel; level++)
            campaign.PlayLevel(level);
        ClimbRanks(player);
    }

    static void ClimbRanks(Player player)
    {
        var con = player.Scene.Controller;
        using var endless = new LevelPlayer(player);
        bool reached = endless.PlayUntil(() => con.num_rank >= RankToReach);
        player.Shot(player.Scene.Name);
        player.Report(player.Scene.Name, reached, endless.Seconds);
        if (!reached)
            throw player.Failure($"Rank {RankToReach} was not reached in the time allowed.");
    }
}
