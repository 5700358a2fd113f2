/*
 * Describes the game to the arcade as plain data, with one scene, "pier", whose content comes from
 * PierScene.Build, handed over here as a method and not called.
 */
namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>The plate stack-and-throw game's entry in the arcade.</summary>
public static class PlateThrowGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "plate-throw",
        Title = "Plate Throw",
        Goal = "Stack up plates, throw them at the punks on the pier, and reach the cake at its end.",
        Controls = "Drag to run; let go to throw at the nearest punk. Return starts again.",
        Icon = Crockery.Icon,
        Scenes = [new("pier", PierScene.Build)],
    };
}
