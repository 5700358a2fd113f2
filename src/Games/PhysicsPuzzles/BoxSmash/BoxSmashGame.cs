/*
 * Enters the pier in the arcade with one scene; the goal's "sixth crate" restates
 * scr_wox_con.MostBoxes, which is 5, so the two must change together.
 */
namespace PocketArcade.PhysicsPuzzles.BoxSmash;

/// <summary>The box-smash pier's entry in the arcade.</summary>
public static class BoxSmashGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "box-smash",
        Title = "Box Smash",
        Goal = "Smash the crates on the pier and topple the men standing on them; the sixth crate starts the pier again.",
        Controls = "Tap a crate. Return starts again.",
        Icon = PierArt.Icon,
        Scenes = [new("pier", PierScene.Build)],
    };
}
