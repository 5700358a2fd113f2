/*
 * Defines two games that share one scene builder and differ in the Pour they hand to it, besides
 * their names and texts.
 */
namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>The pour's two entries in the arcade: dots on the table, and one target area in their place.</summary>
public static class PhonePourGame
{
    /// <summary>
    /// The spawner reads the held button, and the controller checks Return in each frame, before
    /// and after the end of a round.
    /// </summary>
    const string Controls = "Hold the mouse to pour phones, let go to stop. Return starts again.";

    public static GameDefinition Definition { get; } = new()
    {
        Name = "phone-pour",
        Title = "Phone Pour",
        Goal = "Pour phones onto the table until every dot is covered and the ring fills, and spill none on the red.",
        Controls = Controls,
        Icon = Icons.Star,
        Scenes = [new SceneEntry("pour", PourScene.For(Pours.Dots))],
    };

    /// <summary>
    /// Pours.Cube has no dots, so coverage comes from the trigger cube alone.
    /// </summary>
    public static GameDefinition Cube { get; } = new()
    {
        Name = "phone-pour-cube",
        Title = "Phone Pour: Square",
        Goal = "Pour phones into the gold square until the ring fills, and spill none on the red.",
        Controls = Controls,
        Icon = Icons.Star,
        Scenes = [new SceneEntry("pour", PourScene.For(Pours.Cube))],
    };
}
