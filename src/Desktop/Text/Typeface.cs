using System.Text;
using SkiaSharp;

namespace PocketArcade.Desktop;

/// <summary>An embedded font, whose glyphs become distance fields as they are first needed.</summary>
sealed class Typeface
{
    // Letters, digits and the signs on a keyboard.
    const char FirstCommon = ' ', LastCommon = '~';

    public const string HeavyFile = "Nunito-Black.ttf";
    public const string RegularFile = "Nunito-ExtraBold.ttf";
    public const float TexelsPerEm = 64;

    /// <summary>The height of capitals and digits, in ems.</summary>
    public const float CapHeight = TextSize.CapEms;

    const float EdgeTexels = 1;

    readonly Dictionary<ushort, Glyph> byId = [];
    readonly Dictionary<int, Glyph> byCharacter = [];
    readonly SKFont font;
    readonly Lock gate = new();

    /// <param name="file">The embedded font file.</param>
    /// <param name="traceAhead">
    /// Whether the common characters are traced in the background from the start. Tracing a letter takes about a
    /// millisecond, so a frame that first shows a line of new words would otherwise wait for all of them.
    /// </param>
    public Typeface(string file, bool traceAhead = false)
    {
        font = new(Load(file), TexelsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        if (!traceAhead)
            return;
        Task.Run(() =>
        {
            for (char character = FirstCommon; character <= LastCommon; character++)
                _ = this[new Rune(character)];
        });
    }

    public Glyph this[Rune character]
    {
        get
        {
            lock (gate)
            {
                if (byCharacter.TryGetValue(character.Value, out var glyph))
                    return glyph;

                // Every character that the font lacks shares one glyph.
                ushort id = font.GetGlyph(Rune.IsWhiteSpace(character) ? ' ' : character.Value);
                if (!byId.TryGetValue(id, out glyph))
                    byId[id] = glyph = Trace(id);
                return byCharacter[character.Value] = glyph;
            }
        }
    }

    public static SKTypeface Load(string file)
    {
        using var stream = Embedded.Open(file);
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }

    Glyph Trace(ushort id)
    {
        float advance = font.MeasureText([id]) / TexelsPerEm;
        using var drawn = font.GetGlyphPath(id);
        if (drawn is null || drawn.IsEmpty)
            return new(advance, null, default);

        // Strokes of a letter may overlap, and only their common outline is an edge.
        using var merged = drawn.Simplify();
        var box = SKRectI.Ceiling(drawn.Bounds, outwards: true);
        box.Inflate(DistanceField.Spread, DistanceField.Spread);
        var field = DistanceField.Of(box.Width, box.Height, Edges(merged ?? drawn, new(box.Left, box.Top)));
        return new(advance, field, new Vector2(box.Left + box.Right, -box.Top - box.Bottom) / 2 / TexelsPerEm);
    }

    static List<(Vector2 From, Vector2 To)> Edges(SKPath path, Vector2 corner)
    {
        List<(Vector2, Vector2)> edges = [];
        using var measure = new SKPathMeasure(path, forceClosed: true, resScale: 8);
        do
        {
            int count = (int)MathF.Ceiling(measure.Length / EdgeTexels);
            var points = new Vector2[count];
            for (int i = 0; i < count; i++)
            {
                var point = measure.GetPosition(measure.Length * i / count);
                points[i] = new Vector2(point.X, point.Y) - corner;
            }
            for (int i = 0; i < count; i++)
                edges.Add((points[i], points[(i + 1) % count]));
        }
        while (measure.NextContour());
        return edges;
    }
}
