namespace PocketArcade.PhysicsPuzzles.BoxSmash;

/// <summary>The box-smash pier's entry in the arcade.</summary>
public static class BoxSmashGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "box-smash",
        Title = "Box Smash",
        Goal = "Smash the crates on the pier and knock the men into the sea; six crates start it again.",
        Controls = "Tap a crate to smash it. Return starts again.",
        Icon = PierArt.Icon,
        Scenes = [new("pier", PierScene.Build)],
    };
}
