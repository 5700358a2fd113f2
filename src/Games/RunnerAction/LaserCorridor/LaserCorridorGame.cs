namespace PocketArcade.RunnerAction.LaserCorridor;

/// <summary>The laser corridor's entry in the arcade.</summary>
public static class LaserCorridorGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "laser-corridor",
        Title = "Laser Corridor",
        Goal = "Walk the corridor to the gate at its end, sweeping your two lasers across the bots that come at you. "
            + "A big bot shrinks in the beams before it bursts; one touch and you are caught.",
        Controls = "Drag to walk; you face the way you walk, and the beams run the way you face. Return starts again.",
        Icon = CorridorArt.Icon,
        Layers = CorridorLayers.Matrix,
        Scenes = [new("corridor", CorridorScene.Build)],
    };
}
