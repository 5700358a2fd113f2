namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>The stone-scraping game's entry: the menu, four levels, and the display that leads back to the menu.</summary>
public static class StoneScrapeGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "stone-scrape",
        Title = "Stone Scrape",
        Goal = "Chip the rock off four gold figures without scraping the gold itself, or letting a boulder fall on it.",
        Controls = "Drag to move the chisel; it cracks what it points at while held. Lift to let the gold recover. Return starts again.",
        Icon = RockArt.Icon,
        Scenes =
        [
            new(scr_global_con.MenuScene, MenuScene.Build),
            .. Enumerable.Range(1, Levels.All.Count).Select(number => new SceneEntry($"level{number}", LevelScene.For(number))),
            new("display", DisplayScene.Build),
        ],
    };
}
