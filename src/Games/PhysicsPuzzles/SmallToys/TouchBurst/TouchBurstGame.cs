namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>The muddy toy car and the sponge: their entry in the arcade.</summary>
public static class TouchBurstGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "touch-burst",
        Title = "Touch Burst",
        Goal = "Wipe every splat of mud off the toy car; each one you touch bursts.",
        Controls = "Touch or drag over the mud; the sponge follows your finger.",
        Icon = MudArt.Icon,
        Scenes = [new("car-wash", CarWashScene.Build)],
    };
}
