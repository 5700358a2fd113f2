/*
 * Draws sheets that share one layout and differ in colour and emblem; PosterPrint picks among them
 * whenever a poster is shown.
 */
namespace PocketArcade.RunnerAction.PosterShooter;

/// <summary>The posters' designs.</summary>
static class Posters
{
    public static readonly IReadOnlyList<Drawing> Designs =
    [
        Sheet(Palette.Violet, Icons.Star),
        Sheet(Palette.Gold, Icons.Heart),
        Sheet(Palette.Coral, Icons.Crown),
        Sheet(Palette.Mint, Icons.Gem(Palette.Pink)),
        Sheet(Palette.Sky, Icons.Coin),
        Sheet(Palette.Pink, Icons.Play),
    ];

    /// <summary>
    /// Later shapes cover earlier ones: the 68 by 92 panel leaves a white border of 4 all round.
    /// </summary>
    static Drawing Sheet(Color color, Drawing emblem) => new(76, 100, pen => pen
        .Fill(Shape.Rect(0, 0, 76, 100), Color.White)
        .Fill(Shape.Rect(4, 4, 68, 92), color.Lighter(0.15f), color)
        .Stamp(emblem, 38, 37, 54)
        .Fill(Shape.Rect(13, 71, 50, 8, 4), Color.White)
        .Fill(Shape.Rect(22, 84, 32, 5, 2), Palette.Ink));
}
