/*
 * Describes the duck game to the arcade in one shared definition, whose only scene is built by
 * MeadowScene.Build when that method is called, not when the definition is made.
 */
namespace PocketArcade.RunnerAction.TrailFollow;

/// <summary>The trail-follower game's entry in the arcade.</summary>
public static class TrailFollowGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "trail-follow",
        Title = "Duck Trail",
        Goal = "Lead the mother duck over the meadow to eat the corn, while her ducklings waddle along her track.",
        Controls = "Drag on the meadow, and she walks toward your finger.",
        Icon = DuckArt.Icon,
        Scenes = [new("meadow", MeadowScene.Build)],
    };
}
