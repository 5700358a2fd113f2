namespace PocketArcade.RunnerAction.HexRace;

/// <summary>Feels for a flat tile that a bot could land on.</summary>
public sealed class scr_qi_botFloorDetect : BotSensor
{
    protected override bool Senses(string tag) => tag == Tags.Floor;
}
