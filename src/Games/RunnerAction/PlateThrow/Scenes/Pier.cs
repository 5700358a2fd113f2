/*
 * Holds the whole course as data and works out from it where things lie along Z. Each deck starts
 * where the lengths of those before it, plus a gangway apiece, add up to; Decks builds from these
 * values, and the scene and the progress bar use the finish and goal derived from them.
 */
namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>The course: a row of decks over the sea, joined by gangways.</summary>
public static class Pier
{
    public const float Width = 9;
    public const float GangwayLength = 5;
    public const float GangwayWidth = 3.4f;

    const float StartZ = -6;

    /// <summary>
    /// Positions are relative to the deck's near edge, X across and Y along. A negative Y lies on
    /// the gangway before the deck, so such plates must keep to the previous deck's ExitX. The last
    /// deck's ExitX has no effect.
    /// </summary>
    public static IReadOnlyList<Terrace> Terraces { get; } =
    [
        new(40, Palette.Pink, ExitX: 2.2f)
        {
            Plates = Row(new(0, 8.5f), new(0, 13), 4),
            Piles = [(new(0, 15.5f), 30)],
            Tables = [new(-3.3f, 9), new(3.3f, 13)],
            Fountains = [new(3.2f, 7)],
            RoadZ = 19,
            Advice = "LET GO\nTO THROW!",
            Bots = [new(-1.8f, 33), new(1.8f, 35), new(0, 37.5f)],
        },
        new(38, Palette.Mint, ExitX: -2.2f)
        {
            Plates = Row(new(2.2f, -4), new(2.2f, 1), 4),
            Piles = [(new(1.6f, 4), 16)],
            Gates = [new(-1.9f, 9)],
            Fountains = [new(2.9f, 10)],
            Tables = [new(-3.3f, 3)],
            Bricks = [new(3.4f, 22), new(-3.4f, 25)],
            RoadZ = 14,
            Bots = [new(0, 28), new(-2, 30), new(2, 31), new(-1, 34), new(1.5f, 36)],
        },
        new(42, Palette.Gold, ExitX: 2.2f)
        {
            HasDoor = true,
            Plates = Row(new(-2.2f, 3), new(0, 6), 4),
            Piles = [(new(2.2f, 8), 20), (new(-1.6f, 13.5f), 24)],
            Tables = [new(3.3f, 3), new(3.3f, 14)],
            Bricks = [new(-3.4f, 26), new(3.4f, 26)],
            RoadZ = 17,
            Bots = [new(-1.5f, 31), new(1.5f, 32), new(0, 34), new(-3, 36), new(3, 37), new(-1, 39), new(1, 40.5f)],
        },
        new(48, Palette.Violet, ExitX: 0)
        {
            Plates = Row(new(2.2f, -4), new(2.2f, 1), 4),
            Piles = [(new(-2, 4.5f), 24)],
            Gates = [new(1.9f, 10)],
            Fountains = [new(-2.9f, 10), new(-2.9f, 15.5f)],
            RoadZ = 19,
            Bots = [.. Row(new(-1, 33), new(-3.2f, 45), 5), .. Row(new(1, 34), new(3.2f, 46), 5), new(0, 40), new(0, 45)],
        },
        new(14, Palette.Coral, ExitX: 0) { Tables = [new(-3.3f, 7), new(3.3f, 7), new(-3.3f, 12), new(3.3f, 12)] },
    ];

    /// <summary>
    /// Must stay below Terraces, since static initialisers run in textual order and this one reads
    /// the list. The last deck starts at 182, which puts the finish at 184 and the goal at 193.
    /// </summary>
    public static float FinishZ { get; } = NearEdge(Terraces.Count - 1) + 2;

    public static float GoalZ => FinishZ + 9;

    /// <summary>
    /// Gives -6 for deck 0, then -6 + 40 + 5 = 39 for deck 1 and 82 for deck 2.
    /// </summary>
    public static float NearEdge(int terrace) => StartZ + Terraces.Take(terrace).Sum(before => before.Length + GangwayLength);

    /// <summary>
    /// Spaces points evenly with both ends included: 8.5 to 13 in 4 gives 8.5, 10, 11.5 and 13. It
    /// needs a count of at least 2, as 1 would divide zero by zero.
    /// </summary>
    static Vector2[] Row(Vector2 from, Vector2 to, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Maths.Lerp(from, to, i / (count - 1f)))];
}
