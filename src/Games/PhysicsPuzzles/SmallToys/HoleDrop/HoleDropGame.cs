/*
 * Describes the game to the arcade as one static definition with a single scene, handing over
 * LawnScene.Build as a delegate, so nothing is laid out here.
 */
namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>The hole on the lawn: its entry in the arcade.</summary>
public static class HoleDropGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "hole-drop",
        Title = "Hole Drop",
        Goal = "Steer the hole under the things on the lawn to drop them, before the fence sweeps them up to the cart.",
        Controls = "Drag to steer the hole; the further you pull, the faster it slides.",
        Icon = HoleArt.Icon,
        Scenes = [new("lawn", LawnScene.Build)],
    };
}
