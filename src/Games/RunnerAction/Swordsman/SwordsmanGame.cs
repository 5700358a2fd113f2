namespace PocketArcade.RunnerAction.Swordsman;

/// <summary>The tap-to-move swordsman's entry in the arcade.</summary>
public static class SwordsmanGame
{
    /// <summary>The walkways and the grass lie on the floor layer, which alone takes taps.</summary>
    public static readonly LayerMatrix Layers = new(ArenaScene.FloorLayer);

    public static GameDefinition Definition { get; } = new()
    {
        Name = "swordsman",
        Title = "Swordsman",
        Goal = "Run along the log walkways of the garden and cut down every enemy in your way; near your goal, time slows to a crawl.",
        Controls = "Tap a walkway and the swordsman runs there, cutting whoever he meets.",
        Icon = ArenaArt.Icon,
        Layers = Layers,
        Scenes = [new("arena", ArenaScene.Build)],
    };
}
