namespace PocketArcade.RunnerAction.HexRace;

/// <summary>Feels for what a bot should steer around: blocks, walls and other bots.</summary>
public sealed class scr_qi_botTurnDetect : BotSensor
{
    protected override bool Senses(string tag) => tag is Tags.Block or Tags.Wall or Tags.Bot;
}
