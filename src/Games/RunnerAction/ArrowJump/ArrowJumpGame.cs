/*
 * Describes the game through one static definition, whose only scene, meadow, is built by
 * MeadowScene.Build.
 */
namespace PocketArcade.RunnerAction.ArrowJump;

/// <summary>The arrow-timing jumper's entry in the arcade.</summary>
public static class ArrowJumpGame
{
    /// <summary>
    /// Get-only and initialised once, so every reader shares the same GameDefinition instance.
    /// </summary>
    public static GameDefinition Definition { get; } = new()
    {
        Name = "arrow-jump",
        Title = "Arrow Jump",
        Goal = "Tap while the swinging arrow is in the green to jump along the meadow, as often as you dare; a tap outside it and you fall.",
        Controls = "Tap or click anywhere to jump. After a fall, TRY AGAIN or Return starts again.",
        Icon = JumpArt.Icon,
        Scenes = [new("meadow", MeadowScene.Build)],
    };
}
