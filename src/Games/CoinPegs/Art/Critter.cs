/*
 * Draw paints the head from back to front: ears, face, muzzle, then whatever is worn. Parts are
 * placed by fixed coordinates around the axis x = 100, and many are given for the left side alone
 * and doubled by Pair. The head spans x 44 to 156 and y 64 to 164, so moving it means moving the
 * other parts too. Trim starts as Fur unless it is set.
 */
namespace PocketArcade.CoinPegs;

/// <summary>An animal's head, put together from a few kinds of part. It is drawn in a square of 200.</summary>
sealed record Critter(Color Fur, Critter.Ear Ears, Critter.Mouth Muzzle, Critter.Extra Wears = Critter.Extra.None)
{
    const float Middle = 100;

    /// <summary>
    /// Each kind needs an arm in EarShape; one without it draws no ears and raises no error.
    /// </summary>
    public enum Ear { None, Round, Huge, Pointed, Long, Floppy, Horns, Feelers, Tuft, Bumps, Mane, Spike }

    /// <summary>
    /// Nose, Whiskers and Teeth share DrawNose, which a new kind would also reach by default.
    /// </summary>
    public enum Mouth { Smile, Nose, Whiskers, Snout, Beak, Teeth, Trunk }

    /// <summary>
    /// Patches, Stripes and Mask are painted on the fur by DrawMarkings, the rest by DrawAccessory.
    /// A critter has one value, so it cannot have both a marking and something worn.
    /// </summary>
    public enum Extra { None, Patches, Stripes, Mask, Glasses, Shades, TopHat, Crown, Halo }

    /// <summary>The colour of ears, mane, horns and markings.</summary>
    public Color Trim { get; init; } = Fur;

    public void Draw(Pen pen)
    {
        var head = Shape.Oval(Middle, 114, 56, 50);
        if (EarShape() is { } ears)
            pen.Toy(ears, Trim, 3.5f);
        if (InnerEar() is { } inner)
            pen.Fill(Pair(inner), Palette.Pink.Lighter(0.25f));
        // The head hides the roots of the ears, and clipping trims markings that reach past it,
        // such as the stripes that begin at x = 40. The eyes come after the markings, so patches
        // lie behind them. The glints are not paired: 80 would mirror to 120, while 124 keeps both
        // 2 units right of their eyes at 78 and 122.
        pen.Toy(head, Fur, 3.5f).Inside(head, () => DrawMarkings(pen))
            .Blur(Pair(Shape.Oval(62, 126, 9, 6)), Palette.Coral.WithAlpha(0.55f), 2)
            .Fill(Pair(Shape.Oval(78, 107, 6, 8)), Palette.Ink)
            .Fill(Shape.Circle(80, 104, 2.4f) + Shape.Circle(124, 104, 2.4f), Color.White);
        DrawMuzzle(pen);
        DrawAccessory(pen);
    }

    /// <summary>
    /// Mirroring turns x into 200 - x, so a circle at 60 gains a twin at 140.
    /// </summary>
    static Shape Pair(Shape left) => left + left.Mirrored(Middle);

    /// <summary>
    /// The mane is one star wider than the head, so it shows as a ring behind it. Tuft and Spike
    /// add a middle piece on the axis, outside Pair.
    /// </summary>
    Shape? EarShape() => Ears switch
    {
        Ear.Round => Pair(Shape.Circle(60, 72, 19)),
        Ear.Huge => Pair(Shape.Circle(50, 80, 29)),
        Ear.Pointed => Pair(Shape.Svg("M50 92 L 52 46 L 88 68Z").Grown(4)),
        Ear.Long => Pair(Shape.Oval(76, 50, 13, 34).Turned(-10, 76, 80)),
        Ear.Floppy => Pair(Shape.Oval(46, 108, 17, 36).Turned(16, 50, 80)),
        Ear.Horns => Pair(Shape.Svg("M58 86 Q36 70 48 42 Q58 62 80 70Z").Grown(2)),
        Ear.Feelers => Pair(Shape.Svg("M84 70 L 70 44").Thick(6) + Shape.Circle(68, 40, 9)),
        Ear.Tuft => Pair(Shape.Oval(84, 60, 9, 16).Turned(-30, 84, 66)) + Shape.Oval(Middle, 54, 10, 19),
        Ear.Bumps => Pair(Shape.Circle(74, 70, 17)),
        Ear.Mane => Shape.Star(Middle, 110, 72, 60, points: 12).Grown(5),
        Ear.Spike => Shape.Svg("M88 72 L 100 22 L 112 72Z").Grown(2) + Pair(Shape.Svg("M54 88 L 54 58 L 78 72Z").Grown(3)),
        _ => null,
    };

    /// <summary>
    /// Gives the left side only, since Draw pairs it. These shapes follow those in EarShape, as
    /// with the shared centre (50, 80) of Huge, so change the two together.
    /// </summary>
    Shape? InnerEar() => Ears switch
    {
        Ear.Huge => Shape.Circle(50, 80, 17),
        Ear.Pointed => Shape.Svg("M57 84 L 58 57 L 79 70Z"),
        Ear.Long => Shape.Oval(76, 52, 6, 23).Turned(-10, 76, 80),
        _ => null,
    };

    void DrawMarkings(Pen pen)
    {
        if (Wears == Extra.Patches)
            pen.Fill(Pair(Shape.Oval(76, 108, 14, 18).Turned(25, 76, 108)), Palette.Slate.Darker(0.2f));
        else if (Wears == Extra.Mask)
            pen.Fill(Pair(Shape.Oval(80, 118, 27, 32)), Color.White);
        else if (Wears == Extra.Stripes)
            pen.Fill(
                Pair(Shape.Svg("M40 98 L 64 106 L 40 112Z M72 62 L 86 62 L 84 86Z")) + Shape.Svg("M93 60 H107 L 100 92Z"),
                    Palette.Ink);
    }

    void DrawMuzzle(Pen pen)
    {
        switch (Muzzle)
        {
            case Mouth.Smile:
                pen.Outlined(Shape.Svg("M80 127 H120 Q116 147 100 147 Q84 147 80 127Z"), Palette.Coral, 2.5f);
                break;
            case Mouth.Snout:
                pen.Toy(Shape.Oval(Middle, 134, 23, 16), Palette.Pink.Lighter(0.2f), 2.5f)
                    .Fill(Pair(Shape.Oval(92, 133, 3.5f, 5.5f)), Palette.Ink);
                break;
            case Mouth.Beak:
                pen.Toy(Shape.Svg("M85 122 Q100 113 115 122 L 100 141Z").Grown(2), Color.Hex(0xFF9A3C), 2.5f);
                break;
            case Mouth.Trunk:
                // The trunk takes the fur's colour, not Trim, and Thick turns its open line into a
                // shape that can be filled.
                pen.Outlined(Shape.Svg("M100 124 V150 Q102 170 122 164").Thick(19), Fur.Darker(0.08f), 3);
                break;
            default:
                DrawNose(pen);
                break;
        }
    }

    void DrawNose(Pen pen)
    {
        // The cream pad goes first because the tooth, whiskers, nose and mouth line all lie on it.
        pen.Fill(Shape.Oval(Middle, 134, 24, 19), Palette.Cream);
        if (Muzzle == Mouth.Teeth)
            pen.Outlined(Shape.Rect(93, 137, 14, 13, 3), Color.White, 2);
        if (Muzzle == Mouth.Whiskers)
            pen.Stroke(Shape.Svg("M72 130 L 46 126 M72 138 L 48 143 M128 130 L 154 126 M128 138 L 152 143"), Palette.Ink, 2.5f);
        pen.Fill(Shape.Oval(Middle, 124, 8, 5.5f), Palette.Ink)
            .Stroke(Shape.Svg("M87 135 Q95 143 100 130 Q105 143 113 135"), Palette.Ink, 3);
    }

    void DrawAccessory(Pen pen)
    {
        switch (Wears)
        {
            case Extra.Glasses:
                // The left lens ends at 78 + 16 = 94 and its mirror begins at 106, which the
                // bridge joins.
                pen.Stroke(Pair(Shape.Circle(78, 106, 16)), Palette.Ink, 4).Stroke(Shape.Svg("M94 104 H106"), Palette.Ink, 4);
                break;
            case Extra.Shades:
                pen.Fill(Pair(Shape.Rect(58, 95, 38, 24, 10)) + Shape.Rect(52, 95, 96, 7, 3), Palette.Ink)
                    .Stroke(Shape.Svg("M68 110 L 76 102 M114 110 L 122 102"), Color.White, 3);
                break;
            case Extra.TopHat:
                // The brim covers y 62 to 75, across the top of the head at 64, so no gap shows
                // under the hat.
                pen.Toy(Shape.Rect(76, 26, 48, 44, 7) + Shape.Rect(62, 62, 76, 13, 6), Palette.Ink.Lighter(0.2f), 3)
                    .Fill(Shape.Rect(76, 52, 48, 9), Palette.Coral);
                break;
            case Extra.Crown:
                pen.Stamp(Icons.Crown, Middle, 50, 70);
                break;
            case Extra.Halo:
                pen.Outlined(Shape.Oval(Middle, 40, 32, 9).Thick(7), Palette.Gold, 2.5f);
                break;
        }
    }
}
