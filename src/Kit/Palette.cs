namespace PocketArcade.Kit;

/// <summary>The colours that every game picks from.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B2350);
    public static readonly Color Cream = Color.Hex(0xFFF6E5);
    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color Coral = Color.Hex(0xFF6B57);
    public static readonly Color Pink = Color.Hex(0xFF7EB6);
    public static readonly Color Violet = Color.Hex(0x8B6CF6);
    public static readonly Color Sky = Color.Hex(0x45B8FF);
    public static readonly Color Mint = Color.Hex(0x3DDBB0);
    public static readonly Color Leaf = Color.Hex(0x6BCB4B);

    /// <summary>For things that are switched off or out of reach.</summary>
    public static readonly Color Slate = Color.Hex(0xA39FBD);

    public static readonly IReadOnlyList<Color> Accents = [Gold, Coral, Pink, Violet, Sky, Mint, Leaf];

    extension(Color color)
    {
        /// <summary>A darker form that stays saturated; 1 is ink.</summary>
        public Color Darker(float amount = 0.25f) =>
            Maths.Lerp(Maths.Lerp(color, color * color, amount * 2), Ink, amount).WithAlpha(color.A);

        /// <summary>A paler form; 1 is white.</summary>
        public Color Lighter(float amount = 0.25f) => Maths.Lerp(color, Color.White, amount).WithAlpha(color.A);
    }
}
