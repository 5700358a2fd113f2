namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The crown of bot 1.</summary>
public sealed class scr_qi_bot1_crown : BotCrown
{
    protected override float OwnDistance(scr_qi_landSpawner distances) => distances.bot1_toWin_dis;
}
