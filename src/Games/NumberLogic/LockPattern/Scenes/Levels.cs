namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>One lock: the dots of its pattern in order (0 to 8, in reading order), and its safe's colour.</summary>
public sealed record LockLevel(int[] Pattern, Color Accent)
{
    public int N => Pattern.Length;
}

/// <summary>
/// The twenty locks. Two dots teach the colours, three bring in a middle place, four the long lines; later ones cross
/// themselves and jump over dots, which a finger must go round.
/// </summary>
public static class Levels
{
    public static readonly IReadOnlyList<LockLevel> All =
    [
        new([6, 7], Palette.Sky),
        new([4, 8], Palette.Mint),
        new([6, 2], Palette.Pink),
        new([7, 3], Palette.Gold),
        new([0, 4, 8], Palette.Violet),
        new([1, 3, 5], Palette.Leaf),
        new([2, 5, 8], Palette.Coral),
        new([8, 1, 6], Palette.Sky),
        new([3, 0, 4], Palette.Mint),
        new([0, 1, 2, 5], Palette.Pink),
        new([2, 7, 0], Palette.Gold),
        new([6, 3, 0, 1], Palette.Violet),
        new([5, 6, 1], Palette.Leaf),
        new([4, 0, 8, 2], Palette.Coral),
        new([1, 5, 7, 3], Palette.Sky),
        new([7, 2, 3], Palette.Mint),
        new([8, 4, 0, 3], Palette.Pink),
        new([2, 0, 6, 8], Palette.Gold),
        new([3, 5, 1, 7], Palette.Violet),
        new([0, 8, 2, 6], Palette.Coral),
    ];
}
