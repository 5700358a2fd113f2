/*
 * Hands the arcade one shared definition of the slicer, whose single scene is put together by
 * SlicerScene.Build.
 */
namespace PocketArcade.PhysicsPuzzles.KnifeScale;

/// <summary>The knife-and-scale slicer's entry in the arcade.</summary>
public static class KnifeScaleGame
{
    /// <summary>
    /// Built once, on first use of the class. The 1800 in Goal is plain text that repeats
    /// scr_zo_con.MostMass, so changing that limit means editing it here too.
    /// </summary>
    public static GameDefinition Definition { get; } = new()
    {
        Name = "knife-scale",
        Title = "Knife & Scale",
        Goal = "Slice the food as the belt brings it to the knife, and weigh each slice; past 1800 the scale warns in red and the belt starts again.",
        Controls = "Hold the mouse to stop the belt and bring the knife down; let go to run it on. Return starts again.",
        Icon = KnifeArt.Icon,
        Scenes = [new("slicer", SlicerScene.Build)],
    };
}
