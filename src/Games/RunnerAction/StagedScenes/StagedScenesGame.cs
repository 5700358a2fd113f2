/*
 * Describes three one-scene games as data, each handing over its scene's Build method uncalled, so
 * reading an entry stages nothing. The entries are static initialisers that run together, so first
 * use of one also loads the art classes behind all three icons.
 */
using PocketArcade.RunnerAction.StagedScenes.CarChicken;
using PocketArcade.RunnerAction.StagedScenes.MemeCapture;
using PocketArcade.RunnerAction.StagedScenes.TimingTap;

namespace PocketArcade.RunnerAction.StagedScenes;

/// <summary>The three small scenes staged from the keyboard for recording, each an entry of its own.</summary>
public static class StagedScenesGame
{
    /// <summary>
    /// The keys are read in the scr_vobrak behaviours and named again in MemeScene's overlay, so
    /// change all three together. W and T only switch things on; Return reloads the scene to undo
    /// them.
    /// </summary>
    public static GameDefinition MemeCapture { get; } = new()
    {
        Name = "meme-capture",
        Title = "Meme Capture",
        Goal = "A staged scene: pill fountains, a spinning ring, a dancer, and scooters that crash into bollards and throw their riders.",
        Controls = "Hold A or D to fire the pills. W spins the ring, T starts the dancer. Return starts again.",
        Icon = MemeArt.Icon,
        Scenes = [new("meme-capture", MemeScene.Build)],
    };

    public static GameDefinition CarChicken { get; } = new()
    {
        Name = "car-chicken",
        Title = "Car and Chicken",
        Goal = "A staged scene: a chicken crosses the road, and a car sets off when you let go of Q.",
        Controls = "Let go of Q to start the car. Let go of Return to start again.",
        Icon = RoadArt.Icon,
        Scenes = [new("car-chicken", RoadScene.Build)],
    };

    /// <summary>
    /// At 72 degrees a second over a 50 degree zone, the runner's centre is in the green for about
    /// 0.7 of each 5 second lap.
    /// </summary>
    public static GameDefinition TimingTap { get; } = new()
    {
        Name = "timing-tap",
        Title = "Timing Tap",
        Goal = "A staged scene: a runner circles the dial; tap while it is in the green.",
        Controls = "Click or tap anywhere.",
        Icon = DialArt.Icon,
        Scenes = [new("timing-tap", DialScene.Build)],
    };
}
