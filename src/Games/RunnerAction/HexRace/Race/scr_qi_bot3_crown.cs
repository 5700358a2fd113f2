namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The crown of bot 3.</summary>
public sealed class scr_qi_bot3_crown : BotCrown
{
    protected override float OwnDistance(scr_qi_landSpawner distances) => distances.bot3_toWin_dis;
}
