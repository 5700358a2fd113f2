/*
 * Gathers the texts, icon, collision layers and single scene of the game into one definition,
 * leaving the counter itself to CounterScene.Build.
 */
namespace PocketArcade.PhysicsPuzzles.BounceToys;

/// <summary>The flip stack's counter, as an entry of the arcade.</summary>
public static class FlipStackGame
{
    /// <summary>
    /// Built once and then shared; Layers must be CounterScene's own matrix, since AddTile takes
    /// each tile's layer from it.
    /// </summary>
    public static GameDefinition Definition { get; } = new()
    {
        Name = "flip-stack",
        Title = "Flip Stack",
        Goal = "Hop the gold piece along the counter with a half flip at each tap; the tiles that it lands on stick and follow.",
        Controls = "Tap anywhere to hop and flip.",
        Icon = FlipArt.Icon,
        Layers = CounterScene.Layers,
        Scenes = [new("counter", CounterScene.Build)],
    };
}
