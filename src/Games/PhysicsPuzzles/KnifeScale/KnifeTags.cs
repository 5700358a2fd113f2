namespace PocketArcade.PhysicsPuzzles.KnifeScale;

/// <summary>The tags and names that the slicer's parts find one another by.</summary>
public static class KnifeTags
{
    /// <summary>The knife.</summary>
    public const string Knife = "Player";

    /// <summary>The overweight warning, hidden until the scale tips past its limit.</summary>
    public const string Death = "death";

    /// <summary>A slice that the knife has cut loose from its food.</summary>
    public const string Log = "log";

    /// <summary>A slice still in one piece with its food.</summary>
    public const string Food = "food";

    /// <summary>What a loose slice comes to rest against: the pans.</summary>
    public const string Door = "Door";

    /// <summary>The knife's edge, shown while it comes down.</summary>
    public const string Slicer = "Slicer_copied";

    /// <summary>The streak behind the knife, shown while it comes down.</summary>
    public const string Trail = "knife_trail";

    /// <summary>The spray in the cut effect, which each cut sizes by how fast the food is coming.</summary>
    public const string Sparks = "Sparks";
}
