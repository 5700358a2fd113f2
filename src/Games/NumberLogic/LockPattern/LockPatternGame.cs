namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>The lock-pattern game's entry in the arcade: a boot, then twenty locks whose build index is their number.</summary>
public static class LockPatternGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "lock-pattern",
        Title = "Lock Pattern",
        Goal = "Guess the safe's pattern in six tries; each try turns its dots green, yellow or red.",
        Controls = "Drag through the dots. Tap the button to go on. Return restarts the level; A tries the safe's motions.",
        Icon = Icons.Lock,
        Scenes =
        [
            new("boot", BootScene.Build),
            .. Enumerable.Range(1, Levels.All.Count).Select(number => new SceneEntry($"level{number}", LevelScene.For(number))),
        ],
    };
}
