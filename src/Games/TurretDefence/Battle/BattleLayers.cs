namespace PocketArcade.TurretDefence;

/// <summary>The physics layers of a battle.</summary>
public static class BattleLayers
{
    /// <summary>Blocks, boxes, turrets and walls: all that taps and facing probes see.</summary>
    public const int Board = 0;
    public const int Enemies = 1;

    /// <summary>Gems and fallen bodies.</summary>
    public const int Debris = 2;

    /// <summary>What debris lands on.</summary>
    public const int Ground = 3;

    public static readonly int BoardMask = Layers.Mask(Board);
}
