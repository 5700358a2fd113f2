namespace PocketArcade.RunnerAction.Toys;

/// <summary>The small toys' entries in the arcade, a scene each.</summary>
public static class ToysGames
{
    public static GameDefinition JoystickCharacter { get; } = new()
    {
        Name = "joystick-character",
        Title = "Joystick Character",
        Goal = "Walk a figure about a fenced plaza; let go and she slows to a halt.",
        Controls = "Drag the stick to walk.",
        Icon = Icons.Star,
        Scenes = [new("plaza", PlazaScene.Build)],
    };

    public static GameDefinition MiniPlayer { get; } = new()
    {
        Name = "mini-player",
        Title = "Mini Player",
        Goal = "Steer a little runner who never stops round a fenced yard.",
        Controls = "Hold W, A, S or D to turn him north, west, south or east.",
        Icon = Icons.Star,
        Scenes = [new("yard", YardScene.Build)],
    };

    public static GameDefinition TapLaunch { get; } = new()
    {
        Name = "tap-launch",
        Title = "Tap Launch",
        Goal = "Throw the ball up through the wall of bricks until none is left; then the wall is laid again.",
        Controls = "Tap anywhere to throw the ball.",
        Icon = Icons.Star,
        Scenes = [new("bricks", BrickScene.Build)],
    };

    public static GameDefinition RopeTrampoline { get; } = new()
    {
        Name = "rope-trampoline",
        Title = "Rope Trampoline",
        Goal = "Watch a heavy ball bounce on a trampoline between two cubes hung on ropes.",
        Controls = "Nothing to press: it bounces by itself.",
        Icon = Icons.Star,
        Scenes = [new("gym", GymScene.Build)],
    };
}
