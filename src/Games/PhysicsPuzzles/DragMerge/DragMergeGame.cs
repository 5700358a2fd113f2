/*
 * Gives the arcade the game's texts, icon and one scene, whose builder is passed along here, not
 * run. The behaviours read the keys named in Controls themselves, so change both together.
 */
namespace PocketArcade.PhysicsPuzzles.DragMerge;

/// <summary>The drag-and-merge workbench's entry in the arcade.</summary>
public static class DragMergeGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "drag-merge",
        Title = "Drag & Merge",
        Goal = "Drop water on the plant to grow a tree, then the tree on the axe to cut a log.",
        Controls = "Drag an item onto another's slot. Hold Z or X to flash the next items, F stages a failure, Return starts again.",
        Icon = ItemArt.Icon,
        Scenes = [new("workbench", WorkbenchScene.Build)],
    };
}
