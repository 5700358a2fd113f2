/*
 * Bundles the corridor's texts, icon and physics layers with its single scene, handing over
 * CorridorScene.Build as a delegate, so that reading the definition does not itself build the hall
 * or its bots.
 */
namespace PocketArcade.RunnerAction.LaserCorridor;

/// <summary>The laser corridor's entry in the arcade.</summary>
public static class LaserCorridorGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "laser-corridor",
        Title = "Laser Corridor",
        Goal = "Walk the corridor to its gate, sweeping your two lasers across the bots that come at you; one touch and you are caught.",
        Controls = "Drag to walk; you face the way you walk, and the beams run the way you face. Return starts again.",
        Icon = CorridorArt.Icon,
        Layers = CorridorLayers.Matrix,
        Scenes = [new("corridor", CorridorScene.Build)],
    };
}
