/*
 * Describes the game to the arcade and lists its scenes, the boot scene before the race.
 */
namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The animal hex race's entry in the arcade.</summary>
public static class HexRaceGame
{
    /// <summary>
    /// Must match the race's place in Scenes, counted from zero, because the boot controller loads
    /// by it.
    /// </summary>
    public const int RaceIndex = 1;

    public static GameDefinition Definition { get; } = new()
    {
        Name = "hex-race",
        Title = "Hex Race",
        Goal = "Run, glide and swim over the hexes, and reach the trophy before the other three animals.",
        Controls = "Drag left or right to steer; the fox runs and jumps by itself. Return starts a new race.",
        Icon = Icons.Crown,
        Scenes = [new("boot", BootScene.Build), new("race", RaceScene.Build)],
    };
}
