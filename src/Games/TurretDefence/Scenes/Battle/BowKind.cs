namespace PocketArcade.TurretDefence;

/// <summary>The battle figures of one of the eight bows.</summary>
/// <param name="Range">The radius of its zone, or of each of its zones.</param>
/// <param name="ZoneDistance">How far ahead of the bow its zone lies; 0 for a zone around it.</param>
public sealed record BowKind(int Number, float Damage, float Range, float ZoneDistance = 0)
{
    public static readonly IReadOnlyList<BowKind> All =
    [
        new(1, 10, 1.6f),
        new(2, 12, 0.9f, ZoneDistance: 1),
        new(3, 10, 1.2f, ZoneDistance: 2),
        new(4, 11, 1.4f),
        new(5, 20, 0.5f, ZoneDistance: 1),
        new(6, 600, 10),
        new(7, 14, 1.6f),
        new(8, 30, 2.3f),
    ];

    public int Price => 10 + 5 * Number;

    public int FirstLevelUpPrice => Number <= 3 ? 5 : 10;

    public Color Color => BowModels.ColorOf(Number);
}
