namespace PocketArcade.CoinPegs;

/// <summary>The faces of rewarded offers, and the notices that stand in for a video.</summary>
public static class OfferArt
{
    public static readonly Sprite NoInternet = Notice("No internet\nconnection", pen => pen
        .Outlined(Shape.Arc(170, 205, 100, 222, 96).Thick(20) + Shape.Arc(170, 205, 58, 222, 96).Thick(20), Color.White, 5)
        .Outlined(Shape.Circle(170, 198, 16), Color.White, 5));

    public static readonly Sprite NoAds = Notice("Sorry, no ads\navailable", pen => pen.Stamp(Icons.Video, 170, 155, 165));

    static readonly Memo<Drawing> Made = new();

    /// <summary>A button of a size in pixels, with the video badge at its left end.</summary>
    public static Sprite Button(float width, float height, Color color, string words) => Captioned.Of(
        Made.Get((width, height, color), () => new(width, height, pen => pen
            .Stamp(Sprites.Button(width, height, color), width / 2, height / 2, width)
            .Stamp(Icons.Video, height * 0.54f, height * 0.46f, height * 0.58f))),
        words);

    static Captioned Notice(string words, Action<Pen> drawIcon) => Captioned.Of(
        new Drawing(800, 320, pen =>
        {
            drawIcon(pen.Stamp(Sprites.Panel(712, 232, Palette.Violet), 400, 160, 800));
            pen.Outlined(Shape.Svg("M112 216 L 228 94").Thick(14), Palette.Coral, 5);
        }),
        words);
}
