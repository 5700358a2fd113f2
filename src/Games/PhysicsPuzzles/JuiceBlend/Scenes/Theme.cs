/*
 * Picks the colours and wallpaper of a scene from a fixed cycle by the scene's index, so the room
 * and the jar's straws agree without passing a theme between them.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A kitchen's colours and wallpaper. Neighbouring levels never share one.</summary>
sealed record Theme(Color Top, Color Bottom, Color Accent, Sprite Wallpaper)
{
    /// <summary>
    /// Order matters: neighbours differ in wallpaper too, even where the last entry wraps round to
    /// the first.
    /// </summary>
    static readonly Theme[] All =
    [
        new(Palette.Mint, Color.Hex(0xC9F5D8), Palette.Coral, KitchenArt.Tiles),
        new(Palette.Gold, Color.Hex(0xFFE3B0), Palette.Mint, KitchenArt.Spots),
        new(Palette.Sky, Color.Hex(0xC4EEFF), Palette.Pink, KitchenArt.Diamonds),
        new(Palette.Pink, Color.Hex(0xFFDCCB), Palette.Sky, KitchenArt.Stars),
        new(Palette.Leaf, Color.Hex(0xF0F5B0), Palette.Violet, KitchenArt.Spots),
        new(Palette.Violet, Color.Hex(0xF3CDF2), Palette.Gold, KitchenArt.Tiles),
        new(Color.Hex(0xFF9A62), Color.Hex(0xFFE9B8), Palette.Leaf, KitchenArt.Diamonds),
    ];

    /// <summary>
    /// Levels count from 1, so 1 gives the first entry, 7 the last and 8 the first again. Max keeps
    /// an index of 0 from yielding −1, which would fall outside the array; it shares level 1's
    /// theme.
    /// </summary>
    public static Theme Of(Scene scene) => All[Math.Max(scene.Index - 1, 0) % All.Length];
}
