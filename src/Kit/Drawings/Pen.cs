using SkiaSharp;

namespace PocketArcade.Kit;

/// <summary>Paints shapes into a <see cref="Drawing"/>. Calls chain, and later ones go on top.</summary>
public sealed class Pen
{
    readonly SKCanvas canvas;

    internal Pen(SKCanvas canvas) => this.canvas = canvas;

    public Pen Fill(Shape shape, Color color) => Paint(shape, new() { Color = ToSkia(color) });

    /// <summary>Fills with a gradient from the shape's top to its bottom.</summary>
    public Pen Fill(Shape shape, Color top, Color bottom)
    {
        var box = shape.Path.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new(0, box.Top), new(0, box.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
        return Paint(shape, new() { Shader = shader });
    }

    /// <summary>Fills with a gradient from the shape's middle outwards.</summary>
    public Pen Radial(Shape shape, Color middle, Color edge)
    {
        var box = shape.Path.TightBounds;
        using var shader = SKShader.CreateRadialGradient(
            new(box.MidX, box.MidY), MathF.Max(box.Width, box.Height) / 2,
                [ToSkia(middle), ToSkia(edge)], SKShaderTileMode.Clamp);
        return Paint(shape, new() { Shader = shader });
    }

    public Pen Stroke(Shape shape, Color color, float width)
    {
        var paint = Stroking(width);
        paint.Color = ToSkia(color);
        return Paint(shape, paint);
    }

    public Pen Dashed(Shape shape, Color color, float width, float dash, float gap)
    {
        using var dashes = SKPathEffect.CreateDash([dash, gap], 0);
        var paint = Stroking(width);
        (paint.Color, paint.PathEffect) = (ToSkia(color), dashes);
        return Paint(shape, paint);
    }

    /// <summary>Fills with soft edges, for glows and blushes. Leave about three times the blur free around the shape.</summary>
    public Pen Blur(Shape shape, Color color, float blur)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        return Paint(shape, new() { Color = ToSkia(color), MaskFilter = filter });
    }

    /// <summary>A soft shadow below where the shape is about to be drawn.</summary>
    public Pen Shadow(Shape shape, float drop = 6) => Blur(shape.Moved(0, drop), Palette.Ink.WithAlpha(0.35f), drop * 0.8f);

    /// <summary>The house style for a solid thing: an ink outline, a darker lip, a lit face and a gloss.</summary>
    public Pen Toy(Shape shape, Color color, float outline = 4)
    {
        var box = shape.Path.TightBounds;
        float depth = MathF.Min(MathF.Min(box.Width, box.Height) * 0.11f, 16);
        if (outline > 0)
            Stroke(shape, Palette.Ink, outline * 2);
        Fill(shape, color.Darker(0.22f));
        return Inside(shape, () =>
        {
            Fill(shape.Moved(0, -depth), color.Lighter(0.22f), color);
            var gloss = (shape - shape.Thick(depth))
                & Shape.Oval(box.MidX - box.Width * 0.12f, box.Top, box.Width * 0.75f, box.Height * 0.42f);
            Fill(gloss, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.06f));
        });
    }

    /// <summary>A flat fill with an ink outline, for icons.</summary>
    public Pen Outlined(Shape shape, Color color, float outline = 4) =>
        Stroke(shape, Palette.Ink, outline * 2).Fill(shape, color);

    /// <summary>Keeps whatever is drawn in the action within a shape.</summary>
    public Pen Inside(Shape shape, Action draw) => Scoped(() => canvas.ClipPath(shape.Path, antialias: true), draw);

    /// <summary>Draws another drawing about a centre, at a width, turned clockwise.</summary>
    public Pen Stamp(Drawing drawing, float x, float y, float width, float degrees = 0) => Scoped(() =>
    {
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(width / drawing.Size.X);
        canvas.Translate(-drawing.Size.X / 2, -drawing.Size.Y / 2);
    }, () => drawing.Draw(this));

    internal static SKPaint Stroking(float width) =>
        new() { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    Pen Scoped(Action setUp, Action draw)
    {
        canvas.Save();
        setUp();
        draw();
        canvas.Restore();
        return this;
    }

    Pen Paint(Shape shape, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(shape.Path, paint);
        }
        return this;
    }

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
