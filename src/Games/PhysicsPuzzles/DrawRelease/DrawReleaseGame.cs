namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>The draw-to-release levels' entry in the arcade: the loader at build index 0, then a scene a level.</summary>
public static class DrawReleaseGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "draw-release",
        Title = "Draw & Release",
        Goal = "Draw one line that falls into place, so balls reach the cube, bots the star and people the mat, over 25 levels.",
        Controls = "Drag to draw; let go and the line falls. Tap the arrow to retry, or the button to go on. Return restarts the level.",
        Icon = DrawArt.Icon,
        Layers = Tags.Layers,
        Scenes =
        [
            new("loader", LoaderScene.Build),
            .. Levels.All.Select((level, i) => new SceneEntry($"level{i + 1}", scene => LevelScene.Build(scene, level, i + 1))),
        ],
    };
}
