namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>The spinning log and the knives thrown at it: their entry in the arcade.</summary>
public static class KnifeLogGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "knife-log",
        Title = "Knife Log",
        Goal = "Throw knives into the spinning log until it breaks, over three logs; a knife that meets another glances off.",
        Controls = "Tap to throw a knife.",
        Icon = LogArt.Icon,
        Layers = LogScene.Layers,
        Scenes = [.. Enumerable.Range(0, LogScene.Limits.Length).Select(LogScene.Entry)],
    };
}
