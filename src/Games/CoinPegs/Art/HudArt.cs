namespace PocketArcade.CoinPegs;

/// <summary>The faces of a level's buttons, plates and banners.</summary>
public static class HudArt
{
    /// <summary>Drawing units to a world unit: about one to a pixel of the view.</summary>
    public const float PerUnit = 140;

    /// <summary>Both the colour and the glow of an old-art button that cannot be used.</summary>
    public static readonly Color Unlit = Color.Hex(0x3A3552);

    public static readonly Drawing Tray = new(470, 160, pen =>
    {
        pen.Toy(Shape.Rect(8, 4, 454, 152, 40), Palette.Cream, outline: 4);
        for (int slot = -1; slot <= 1; slot++)
        {
            var well = Shape.Rect(235 - 62 + slot * PerUnit, 18, 124, 124, 34);
            pen.Fill(well, Palette.Ink, Palette.Ink.Lighter(0.16f));
        }
    });

    public static readonly Drawing GoalRim = new(690, 124, pen =>
        pen.Outlined(Shape.Rect(10, 10, 670, 104, 52), Palette.Cream, outline: 5));

    static readonly Memo<Mesh> Slabs = new();

    /// <summary>A new-art button of a size in world units.</summary>
    public static Drawing Face(float width, float height, Color color) =>
        Sprites.Button(width * PerUnit, height * PerUnit, color);

    /// <summary>A white new-art plate of a size in world units.</summary>
    public static Drawing Plate(float width, float height) => Sprites.Rounded(width * PerUnit, height * PerUnit, 36);

    public static Drawing Banner(Color color) => Sprites.Button(900, 260, color);

    /// <summary>An old-art button or plate.</summary>
    public static Mesh Slab(float width, float height) =>
        Slabs.Get((width, height), () => Meshes.Extrude(Outlines.RoundedRect(width, height, 0.22f), 0.24f, bevel: 0.07f));
}
