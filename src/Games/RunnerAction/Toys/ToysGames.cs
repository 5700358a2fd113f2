/*
 * Holds the arcade entries of the small toys, each built once when the class is first used and
 * then shared. The entries differ in their texts, icon and scene, and all go through Toy, which
 * fills in a definition with a single scene. The scene builders are handed over as methods, so
 * making an entry builds no scene.
 */
namespace PocketArcade.RunnerAction.Toys;

/// <summary>The small toys' entries in the arcade, a scene each.</summary>
public static class ToysGames
{
    public static GameDefinition JoystickCharacter { get; } = Toy("joystick-character", "Joystick Character",
        "Walk a figure about a fenced plaza; let go and she slows to a halt.",
        "Drag the stick to walk.", ToyArt.StickIcon, new("plaza", PlazaScene.Build));

    public static GameDefinition MiniPlayer { get; } = Toy("mini-player", "Mini Player",
        "Steer a little runner who never stops round a fenced yard.",
        "Hold W, A, S or D to turn him north, west, south or east.", ToyArt.RunnerIcon, new("yard", YardScene.Build));

    public static GameDefinition TapLaunch { get; } = Toy("tap-launch", "Tap Launch",
        "Throw the ball up through the wall of bricks until none is left; then the wall is laid again.",
        "Tap anywhere to throw the ball.", ToyArt.BricksIcon, new("bricks", BrickScene.Build));

    public static GameDefinition RopeTrampoline { get; } = Toy("rope-trampoline", "Rope Trampoline",
        "Watch a heavy ball bounce on a trampoline between two cubes hung on ropes.",
        "Nothing to press: it bounces by itself.", ToyArt.TrampolineIcon, new("gym", GymScene.Build));

    /// <summary>
    /// Wraps the one scene in a list, since a definition takes several; a toy with a second scene
    /// would need a wider signature here.
    /// </summary>
    static GameDefinition Toy(string name, string title, string goal, string controls, Drawing icon, SceneEntry scene) =>
        new() { Name = name, Title = title, Goal = goal, Controls = controls, Icon = icon, Scenes = [scene] };
}
