namespace PocketArcade.PhysicsPuzzles.BounceToys;

/// <summary>The cannon and its sticking balls, as an entry of the arcade.</summary>
public static class CannonBounceGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "cannon-bounce",
        Title = "Cannon Bounce",
        Goal = "Fire balls that bounce round a box without slowing, until each sticks to another; it has no end.",
        Controls = "Drag sideways to roll the cannon and tilt its barrel; let go to fire. A tap fires too.",
        Icon = CannonArt.Icon,
        Scenes = [new("cannon", CannonScene.Build)],
    };
}
