/*
 * Defines the game and lists its scenes: the menu, the levels, then the display. The level entries
 * are generated from Levels.All, so a level added there gets a scene here without another edit.
 */
namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>The stone-scraping game's entry: the menu, four levels, and the display that leads back to the menu.</summary>
public static class StoneScrapeGame
{
    /// <summary>
    /// The range starts at 1 to suit LevelScene.For; four levels give level1 to level4.
    /// </summary>
    public static GameDefinition Definition { get; } = new()
    {
        Name = "stone-scrape",
        Title = "Stone Scrape",
        Goal = "Chip the rock off four gold figures without scraping the gold or dropping a boulder on it; a held chisel drains the gold, a rest mends it.",
        Controls = "Drag to move the chisel; while held it cracks the stone it points at. Lift to let the gold recover. Hold to throw hammers at the ice. Return starts again.",
        Icon = RockArt.Icon,
        Scenes =
        [
            new(scr_global_con.MenuScene, MenuScene.Build),
            .. Enumerable.Range(1, Levels.All.Count).Select(number => new SceneEntry($"level{number}", LevelScene.For(number))),
            new("display", DisplayScene.Build),
        ],
    };
}
