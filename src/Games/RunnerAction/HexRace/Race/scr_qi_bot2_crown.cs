namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The crown of bot 2.</summary>
public sealed class scr_qi_bot2_crown : BotCrown
{
    protected override float OwnDistance(scr_qi_landSpawner distances) => distances.bot2_toWin_dis;
}
