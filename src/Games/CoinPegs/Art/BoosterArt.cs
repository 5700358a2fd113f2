namespace PocketArcade.CoinPegs;

/// <summary>The pictures of the booster's meter and pop-up.</summary>
public static class BoosterArt
{
    static readonly Memo<Drawing> Made = new();

    public static readonly Drawing MeterFrame = Frame(Palette.Ink);
    public static readonly Drawing FullMeterFrame = Frame(Color.White);

    public static readonly Drawing ButtonGlow =
        new(350, 205, pen => pen.Blur(Shape.Rect(32, 32, 286, 141, 40), Palette.Gold, 10));

    /// <summary>The mouth of the pipe, seen from the side.</summary>
    public static readonly Drawing Pipe = new(140, 100, pen => pen
        .Toy(Shape.Rect(26, 6, 88, 60, 8), Palette.Mint).Toy(Shape.Rect(8, 54, 124, 40, 14), Palette.Mint));

    /// <summary>The sunny patch on which the coin or the piggy bank stands.</summary>
    public static Drawing Stage(Color color) => Made.Get(color, () => new(270, 330, pen =>
    {
        var patch = Shape.Rect(4, 4, 262, 322, 32);
        pen.Outlined(patch, color, 3.5f).Inside(patch, () => pen
            .Fill(patch, color.Lighter(0.35f), color)
            .Stamp(Sprites.Rays, 135, 135, 330)
            .Fill(Shape.Rect(0, 266, 270, 70), Palette.Ink.WithAlpha(0.3f)));
    }));

    static Drawing Frame(Color rim) => new(280, 34, pen => pen
        .Fill(Shape.Rect(0, 0, 280, 34, 17), rim).Fill(Shape.Rect(5, 5, 270, 24, 12), Palette.Ink.Lighter(0.12f)));
}
