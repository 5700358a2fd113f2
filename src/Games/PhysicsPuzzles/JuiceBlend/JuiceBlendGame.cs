namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The juice-blend puzzle's entry in the arcade. A level's build index is its number.</summary>
public static class JuiceBlendGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "juice-blend",
        Title = "Juice Blend",
        Goal = "Pour fruit through the right pipes to fill the blender, match a colour or fill a glass.",
        Controls = "Hold a dot to open its pipe. Tap a button or an answer. Return restarts the level.",
        Icon = FruitArt.Strawberry,
        Scenes =
        [
            new("boot", BootScene.Build),
            .. Levels.All.Select((level, i) => new SceneEntry($"level{i + 1}", level.Build)),
        ],
    };
}
