namespace PocketArcade.CoinPegs;

/// <summary>The name and the colours of one stage's map, and what grows on its islands.</summary>
sealed record MapTheme(string Name, Color SkyTop, Color SkyBottom, Color Ground, Color Rock, Sprite Prop)
{
    /// <summary>The themes in the order of <see cref="SceneChain.Maps"/>.</summary>
    public static readonly IReadOnlyList<MapTheme> All =
    [
        new("Penny Meadows", Palette.Sky, Palette.Sky.Lighter(0.65f), Palette.Leaf, Color.Hex(0xC98A5B), MapArt.Tree),
        new("Dime Dunes", Palette.Coral, Palette.Gold.Lighter(0.4f), Color.Hex(0xFFD978), Color.Hex(0xD9794B), MapArt.Cactus),
        new("Frozen Assets", Color.Hex(0x4F7BE8), Palette.Mint.Lighter(0.55f), Color.Hex(0xEAF6FF), Palette.Sky, MapArt.Pine),
        new("Sweet Savings", Color.Hex(0xA891F8), Color.Hex(0xFFBFDB), Palette.Pink, Color.Hex(0x9A5B45), MapArt.Lollipop),
        new("Fortune Peaks", Color.Hex(0x5A2FB0), Palette.Coral.Lighter(), Palette.Violet, Color.Hex(0x6A5FA0), MapArt.Crystals),
        new("The Sky's the Limit", Palette.Ink, Palette.Violet, Palette.Gold, Palette.Violet, MapArt.Crystals),
    ];
}
