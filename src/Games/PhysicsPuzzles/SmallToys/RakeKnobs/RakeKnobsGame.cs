namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>The gardener, his rake and the bed of knobs: their entry in the arcade.</summary>
public static class RakeKnobsGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "rake-knobs",
        Title = "Rake the Knobs",
        Goal = "Walk the gardener through the bed: each knob his rake knocks pops up, shrinks and flies back to him.",
        Controls = "Drag the gardener.",
        Icon = GardenArt.Icon,
        Scenes = [new("garden", GardenScene.Build)],
    };
}
