/*
 * Describes the bouncing runner to the arcade through its texts, its icon and a single scene,
 * whose builder YardScene.Build is handed over as a method, not called here.
 */
namespace PocketArcade.PhysicsPuzzles.BounceToys;

/// <summary>The bouncing runner's yard, as an entry of the arcade.</summary>
public static class BounceRunnerGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "bounce-runner",
        Title = "Bounce Runner",
        Goal = "Watch a runner bounce round a yard at full speed, off walls and bumpers, until it runs into a spiky ball.",
        Controls = "None while it runs. Tap the button to run again.",
        Icon = RunnerArt.Icon,
        Scenes = [new("yard", YardScene.Build)],
    };
}
