using SkiaSharp;

namespace PocketArcade.Kit;

/// <summary>
/// A sprite drawn in code: <c>new Drawing(100, 100, pen => pen.Toy(Shape.Circle(50, 50, 44), Palette.Gold))</c>.
/// The origin is top-left with y down. Keep drawings in static fields, so that each is rasterised once.
/// </summary>
public sealed class Drawing(float width, float height, Action<Pen> draw) : Sprite(width, height)
{
    internal Action<Pen> Draw => draw;

    public override byte[] Rasterise(int pixelWidth, int pixelHeight)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(pixelWidth / Size.X, pixelHeight / Size.Y);
        draw(new Pen(canvas));
        return bitmap.Bytes;
    }
}
