namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The number shooter's entries in the arcade. Each is a boot, a level and the merge-gun menu.</summary>
public static class NumberShooterGame
{
    const string Steering = "Drag sideways to steer. In the menu, tap to buy a gun and drag equal guns together.";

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

    public static GameDefinition Copy { get; } = Definition with
    {
        Name = "number-shooter-copy",
        Title = "Number Shooter (copy)",
        Goal = "A second cast of the number shooter's classes, whose level wins itself after a second.",
        Scenes = Around(new("level", LevelScene.BuildCopy)),
    };

    public static GameDefinition Capture { get; } = Definition with
    {
        Name = "shooter-capture",
        Title = "Number Shooter (capture)",
        Goal = "A staged scene for recording: shoot down the boss coin and the coins that burst into small change.",
        Controls = "Drag sideways to steer. Space starts the lifter, Return starts again.",
        Scenes = Around(new("shooter-capture", CaptureScene.Build)),
    };

    static SceneEntry[] Around(SceneEntry level) => [new("boot", BootScene.Build), level, new("menu", MenuScene.Build)];
}
