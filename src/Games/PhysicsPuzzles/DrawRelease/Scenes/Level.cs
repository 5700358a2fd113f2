namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>One level: the words over it, its backdrop and the pieces that its builder lays out.</summary>
public sealed record Level(string Hint, Theme Theme, Action<Board> Lay)
{
    /// <summary>For the first level: a hand that draws the stroke, from and to these points of the drawing plane.</summary>
    public (Vector2 From, Vector2 To)? Lesson { get; init; }
}

/// <summary>A level's colours: the backdrop's top and bottom and the accent of its line.</summary>
public sealed record Theme(Color Top, Color Bottom, Color Line)
{
    public static readonly Theme Morning = new(Color.Hex(0x8FD6FF), Palette.Cream, Palette.Ink);
    public static readonly Theme Mint = new(Palette.Mint.Lighter(0.45f), Color.Hex(0xFFF1C9), Palette.Violet.Darker(0.3f));
    public static readonly Theme Dusk = new(Palette.Violet.Lighter(0.2f), Palette.Pink.Lighter(0.4f), Palette.Ink);
    public static readonly Theme Peach = new(Palette.Coral.Lighter(0.5f), Palette.Gold.Lighter(0.6f), Palette.Violet.Darker(0.3f));
    public static readonly Theme Sea = new(Palette.Sky.Lighter(0.15f), Palette.Mint.Lighter(0.55f), Palette.Ink);
    public static readonly Theme Lilac = new(Color.Hex(0xC9B8FF), Palette.Cream, Palette.Coral.Darker(0.3f));
    public static readonly Theme Night = new(Color.Hex(0x3C3474), Palette.Violet.Lighter(0.25f), Palette.Gold);
}
