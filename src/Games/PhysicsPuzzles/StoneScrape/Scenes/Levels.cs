namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>
/// The four levels. The cat teaches the scrape; the knight adds gem stones that count as extras and pebbles that tumble
/// early; the dinosaur has a boulder that must be knocked off before the rock below it goes; the trophy is sealed in ice that hammers must break first.
/// </summary>
public static class Levels
{
    public static readonly IReadOnlyList<ScrapeLevel> All =
    [
        new()
        {
            Title = "FREE THE CAT",
            Figure = Figures.Cat,
            Stone = Color.Hex(0xD9B38C),
            Sky = (Color.Hex(0xFFD98A), Palette.Cream),
            Ground = Color.Hex(0xE8A860),
            Lesson = "DRAG TO CHIP THE ROCK",
        },
        new()
        {
            Title = "FREE THE KNIGHT",
            Figure = Figures.Knight,
            Stone = Color.Hex(0xA7A9BE),
            Sky = (Palette.Sky.Lighter(0.3f), Palette.Violet.Lighter(0.55f)),
            Ground = Palette.Violet.Lighter(0.2f),
            Gems = [3, 12, 21],
            Pebbles = true,
        },
        new()
        {
            Title = "FREE THE DINO",
            Figure = Figures.Dino,
            Stone = Color.Hex(0xB59AA8),
            Sky = (Palette.Pink.Lighter(0.35f), Palette.Gold.Lighter(0.5f)),
            Ground = Palette.Coral.Lighter(0.15f),
            Boulders = [new(0.5f, 1.95f, -0.58f)],
            Lesson = "CRACK THE BOULDER'S CAP FIRST",
        },
        new()
        {
            Title = "FREE THE TROPHY",
            Figure = Figures.Trophy,
            Stone = Color.Hex(0x8DBF9A),
            Sky = (Palette.Mint.Lighter(0.45f), Palette.Sky.Lighter(0.5f)),
            Ground = Palette.Leaf.Lighter(0.1f),
            Lesson = "HOLD TO THROW HAMMERS",
            Shell = true,
        },
    ];
}
