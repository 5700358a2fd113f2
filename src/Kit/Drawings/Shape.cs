using SkiaSharp;

namespace PocketArcade.Kit;

/// <summary>An outline for a <see cref="Pen"/>. Join shapes with +, cut with - and intersect with &amp;.</summary>
public sealed class Shape
{
    Shape(SKPath path) => Path = path;

    internal SKPath Path { get; }

    /// <summary>A rectangle from its top-left corner, with rounded corners if a radius is given.</summary>
    public static Shape Rect(float x, float y, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius, SKPathDirection.Clockwise));

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY), SKPathDirection.Clockwise));

    /// <summary>Part of a circle's edge, in degrees clockwise from the right.</summary>
    public static Shape Arc(float x, float y, float radius, float start, float sweep) =>
        Build(path => path.AddArc(new(x - radius, y - radius, x + radius, y + radius), start, sweep));

    /// <summary>A shape from SVG path data, such as "M10 10 L 90 10 Q90 90 10 90 Z".</summary>
    public static Shape Svg(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}"));

    public static Shape Polygon(params IEnumerable<Vector2> points) =>
        Build(path => path.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), close: true));

    public static Shape Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Outlines.Star(outer, inner, points).Select(point => new Vector2(x + point.X, y - point.Y)));

    public static Shape operator +(Shape a, Shape b) => a.Combine(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combine(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combine(b, SKPathOp.Intersect);

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned clockwise about a point.</summary>
    public Shape Turned(float degrees, float x, float y) => Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Shape Scaled(float factor, float x, float y) => Transformed(SKMatrix.CreateScale(factor, factor, x, y));

    /// <summary>Flipped left to right about a vertical line.</summary>
    public Shape Mirrored(float x) => Transformed(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>The area that a round pen of this width covers along the outline: turns a line into a solid.</summary>
    public Shape Thick(float width)
    {
        using var paint = Pen.Stroking(width);
        return new(paint.GetFillPath(Path, 4) ?? Path);
    }

    /// <summary>Grown all round, which also rounds its corners.</summary>
    public Shape Grown(float by) => this + Thick(by * 2);

    Shape Combine(Shape other, SKPathOp operation) => new(Path.Op(other.Path, operation) ?? Path);

    Shape Transformed(SKMatrix matrix)
    {
        var moved = new SKPath(Path);
        moved.Transform(matrix);
        return new(moved);
    }

    static Shape Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new(builder.Detach());
    }
}
