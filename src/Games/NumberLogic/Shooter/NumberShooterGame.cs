/*
 * Builds the game definitions once, as static properties. Copy and Capture are variations on
 * Definition made with "with", and these three get their boot and menu scenes from Around.
 * TinyMock and TinyRagdoll are written out in full, with one scene each.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>
/// The number shooter's entries in the arcade. Each of the shooter's is a boot, a level and the merge-gun menu; the tiny
/// field scenes stand alone.
/// </summary>
public static class NumberShooterGame
{
    /// <summary>
    /// Copy takes this text over through Definition, while Capture puts its own in its place.
    /// </summary>
    const string Steering = "Drag sideways to steer. In the menu, tap to buy a gun and drag equal guns together.";

    /// <summary>
    /// Must stay above Copy and Capture: static initialisers run from top to bottom, and "with" on
    /// a Definition that is still null would throw.
    /// </summary>
    public static GameDefinition Definition { get; } = new()
    {
        Name = "number-shooter",
        Title = "Number Shooter",
        Goal = "Shoot the coins from under every diamond before the lifter pushes your numbers into the red line.",
        Controls = Steering,
        Icon = NumberArt.Tiles[2],
        Scenes = Around(new("level", LevelScene.Build)),
        Resources = new Dictionary<string, object>
        {
            [GameResources.Path] = new GameResources { items = NumberArt.Tiles },
            [Item.Path] = (Template)MergeBoard.NewItem,
            [ItemInfo.Path] = (Template)MergeBoard.NewDummy,
        },
    };

    /// <summary>
    /// Whatever is not named here comes from Definition, including the very same Resources
    /// dictionary, so a change to its entries shows in both.
    /// </summary>
    public static GameDefinition Copy { get; } = Definition with
    {
        Name = "number-shooter-copy",
        Title = "Number Shooter (copy)",
        Goal = "A second cast of the number shooter's classes, whose level wins itself after a second.",
        Scenes = Around(new("level", LevelScene.BuildCopy)),
    };

    /// <summary>
    /// Adds the props scene after the usual boot, level and menu, with the staged scene in the
    /// level's place.
    /// </summary>
    public static GameDefinition Capture { get; } = Definition with
    {
        Name = "shooter-capture",
        Title = "Number Shooter (capture)",
        Goal = "Staged scenes for recording: shoot down the boss coin and the coins that burst into small change; then the props.",
        Controls = "Drag sideways to steer. Space starts the lifter, Return starts again. Among the props, Q starts the drill.",
        Scenes = [.. Around(new("shooter-capture", CaptureScene.Build)), new(CapturePropsScene.Name, CapturePropsScene.Build)],
    };

    /// <summary>
    /// Sets no Resources, unlike Definition, so a scene added here cannot count on the item
    /// templates listed there.
    /// </summary>
    public static GameDefinition TinyMock { get; } = new()
    {
        Name = TinyMockScene.Name,
        Title = "Tiny Mock",
        Goal = "Dodge the chasers that run down the field, and shoot them, for as long as you can. One touch and you are caught.",
        Controls = "Drag sideways to dodge; the gun fires by itself.",
        Icon = NumberArt.Tiles[0],
        Scenes = [new(TinyMockScene.Name, TinyMockScene.Build)],
    };

    public static GameDefinition TinyRagdoll { get; } = new()
    {
        Name = TinyRagdollScene.Name,
        Title = "Tiny Ragdoll",
        Goal = "A staged scene: the runner walks into the wall and falls down as a ragdoll, then the field starts again.",
        Controls = "Space trips him at once.",
        Icon = NumberArt.Tiles[0],
        Scenes = [new(TinyRagdollScene.Name, TinyRagdollScene.Build)],
    };

    /// <summary>
    /// Puts the given level between boot and menu, in a new array for each call.
    /// </summary>
    static SceneEntry[] Around(SceneEntry level) => [new("boot", BootScene.Build), level, new("menu", MenuScene.Build)];
}
