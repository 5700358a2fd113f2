/*
 * Draws the scenery of the progress maps as vector pictures. The sign and the props are fixed
 * drawings made once, while islands are made on request and kept in a memo keyed by their pair of
 * colours. Props share one canvas through a helper. Later calls on a pen paint over earlier ones,
 * so each picture runs from back to front.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The scenery of the progress maps.</summary>
public static class MapArt
{
    static readonly Color Wood = Color.Hex(0xB9764A);
    static readonly Memo<Drawing> Made = new();

    public static readonly Drawing Sign = new(170, 170, pen => pen
        .Outlined(Shape.Rect(75, 90, 20, 72, 6), Wood.Darker(), 5)
        .Toy(Shape.Rect(8, 8, 154, 112, 26), Wood, 5));

    public static readonly Drawing Tree = Prop(pen => pen
        .Outlined(Shape.Rect(42, 74, 16, 50, 5), Wood)
        .Toy(Shape.Circle(30, 64, 23) + Shape.Circle(70, 64, 23) + Shape.Oval(50, 47, 30, 39), Palette.Leaf)
        .Outlined(Shape.Circle(36, 56, 5) + Shape.Circle(66, 62, 5) + Shape.Circle(56, 34, 5), Palette.Coral, 1.5f));

    public static readonly Drawing Cactus = Prop(pen => pen
        .Toy(Shape.Rect(36, 16, 28, 108, 14) + Shape.Svg("M17 52 V66 Q17 84 44 84 M83 40 V54 Q83 70 56 70").Thick(18),
        Palette.Mint)
        .Outlined(Shape.Star(50, 16, 9, 5).Grown(2), Palette.Pink, 2));

    public static readonly Drawing Pine = Prop(pen =>
    {
        // The one outline is both the fill and the clip. The snow shape spans the full width of
        // the canvas, and only the clip trims it to the tree.
        var boughs = Shape.Svg("M50 10 L 76 48 H64 L 88 100 H12 L 36 48 H24Z").Grown(4);
        pen.Outlined(Shape.Rect(42, 96, 16, 28, 4), Wood).Toy(boughs, Palette.Mint.Darker(0.15f))
            .Inside(boughs, () => pen.Fill(Shape.Svg("M0 0 H100 V30 Q62 48 50 36 Q38 48 0 30Z"), Color.White));
    });

    /// <summary>
    /// The swirl is four half circles of radius 5, 11, 18 and 25, each starting where the last one
    /// ends. It finishes at x = 24, within the head's left edge at 13.
    /// </summary>
    public static readonly Drawing Lollipop = Prop(pen => pen
        .Outlined(Shape.Rect(45, 70, 10, 54, 5), Palette.Cream)
        .Toy(Shape.Circle(50, 44, 37), Palette.Coral)
        .Stroke(Shape.Svg("M50 42 A5 5 0 0 1 60 42 A11 11 0 0 1 38 42 A18 18 0 0 1 74 42 A25 25 0 0 1 24 42"), Palette.Cream, 6));

    public static readonly Drawing Crystals = Prop(pen => pen
        .Toy(Shape.Svg("M26 122 L 7 78 L 16 56 L 36 68 L 48 122Z"), Palette.Pink)
        .Toy(Shape.Svg("M76 122 L 93 84 L 86 64 L 66 74 L 54 122Z"), Palette.Pink)
        .Toy(Shape.Svg("M38 122 L 30 44 L 50 14 L 70 44 L 62 122Z"), Palette.Gold));

    /// <summary>A floating island whose flat top is a quarter of the way down the picture.</summary>
    public static Drawing Island(Color ground, Color rock) => Made.Get((ground, rock), () => new(480, 170, pen =>
    {
        var underside = Shape.Svg("M26 56 Q44 112 110 116 Q140 150 196 140 Q244 176 296 140 Q350 148 376 114 Q440 108 454 56Z");
        // Seven circles, centred from x = 66 to 414, join the slab into one scalloped shape, so a
        // single outline runs round it.
        var top = Enumerable.Range(0, 7)
            .Aggregate(Shape.Rect(8, 14, 464, 58, 29), (turf, i) => turf + Shape.Circle(66 + 58 * i, 62, 24));
        // The fill hides the inner half of the stroke of 10, which leaves a rim of 5. The turf
        // comes last to cover the rock's upper edge.
        pen.Stroke(underside, Palette.Ink, 10).Fill(underside, rock, rock.Darker(0.3f))
            .Fill(Shape.Oval(150, 108, 18, 8) + Shape.Oval(250, 128, 22, 9) + Shape.Oval(336, 106, 14, 7), rock.Darker(0.4f))
            .Toy(top, ground, 5);
    }));

    /// <summary>
    /// Props stand on about the same ground line, y = 122 to 124 of 130, so a new one should end
    /// there too.
    /// </summary>
    static Drawing Prop(Action<Pen> draw) => new(100, 130, draw);
}
