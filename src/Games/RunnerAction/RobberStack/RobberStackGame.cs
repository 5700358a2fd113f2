/*
 * Describes the game by its texts, icon and single scene, which StackScene.Build fills.
 */
namespace PocketArcade.RunnerAction.RobberStack;

/// <summary>The robber-stacking game's entry in the arcade.</summary>
public static class RobberStackGame
{
    /// <summary>
    /// The four taps in Controls must match scr_yq_con, which starts its end timer once moves
    /// exceeds 3.
    /// </summary>
    public static GameDefinition Definition { get; } = new()
    {
        Name = "robber-stack",
        Title = "Robber Stack",
        Goal = "Tap the robbers one by one, and watch them stack up on the start cube.",
        Controls = "Tap a robber to send it running. Four taps make a round. Return starts again.",
        Icon = RobberArt.Icon,
        Scenes = [new("stack", StackScene.Build)],
    };
}
