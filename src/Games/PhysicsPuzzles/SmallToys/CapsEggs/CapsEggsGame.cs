namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>The wall of caps and the laying hen: their entry in the arcade.</summary>
public static class CapsEggsGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "caps-eggs",
        Title = "Caps and Eggs",
        Goal = "Watch the hen's eggs bounce down a wall of 400 caps and roll off the table. It plays by itself.",
        Controls = "None: it runs by itself.",
        Icon = CoopArt.Icon,
        Scenes = [new("coop", CoopScene.Build)],
    };
}
