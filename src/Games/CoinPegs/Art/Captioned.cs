namespace PocketArcade.CoinPegs;

/// <summary>
/// A picture that comes with a few words, so that swapping the sprite swaps both.
/// <see cref="SpriteCaption"/> shows them.
/// </summary>
public sealed class Captioned : Sprite
{
    static readonly Memo<Captioned> Made = new();

    readonly Sprite picture;

    Captioned(Sprite picture, string words) : base(picture.Size.X, picture.Size.Y) => (this.picture, Words) = (picture, words);

    public string Words { get; }

    public static Captioned Of(Sprite picture, string words) => Made.Get((picture, words), () => new(picture, words));

    public override byte[] Rasterise(int pixelWidth, int pixelHeight) => picture.Rasterise(pixelWidth, pixelHeight);
}
