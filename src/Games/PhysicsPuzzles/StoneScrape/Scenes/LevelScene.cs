/*
 * Builds one level's scene from its ScrapeLevel record. For wraps Build in a delegate, and Build
 * makes the controller first, because the screens' buttons call its methods, then adds the plinth,
 * figure, crust, hazards and cursor. Gems and boulder caps both rely on the stones' numbering,
 * which follows the order of Crust.Places.
 */
namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>A level: the gold figure on its plinth, its crust, what the level adds, the cursor and the screens.</summary>
static class LevelScene
{
    const float GoldHealth = 2;
    static readonly Vector2 LessonDrag = new(300, 0), LessonAt = new(0, -740);

    /// <summary>
    /// Numbers start at 1, so 1 picks Levels.All[0]. The lookup waits until the scene is built, so
    /// a number out of range throws then, not here.
    /// </summary>
    public static Action<Scene> For(int number) => scene => Build(scene, Levels.All[number - 1]);

    static void Build(Scene scene, ScrapeLevel level)
    {
        // Its health is given here too, so that the gold reads a full health whichever starts first.
        var con = new scr_global_con { max_health = GoldHealth, health = GoldHealth };
        var stage = scene.AddStage(Screens.Options(con, level.Title, level.Sky));
        stage.Con.With(con);
        Screens.Add(stage, con);

        Plinth.Add(scene, level.Ground, ledge: level.Shell);
        GoldBuilder.Add(scene, level.Figure, Vector3.Zero);
        var places = Crust.Places(level.Figure).ToList();
        var crust = scene.Add("crust");
        for (int i = 0; i < places.Count; i++)
            AddStone(crust, places[i], i, level);
        if (level.Pebbles)
            Hazards.AddPebbles(scene, places, level.Stone);
        // Cap stones carry on the crust's numbering: after 20 places, the first cap gets index 20.
        for (int i = 0; i < level.Boulders.Length; i++)
            Hazards.AddBoulder(scene, crust, level.Boulders[i], places.Count + i, level.Stone);
        if (level.Shell)
        {
            Hazards.AddShell(scene);
            Hazards.AddThrower(scene);
        }
        CursorBuilder.Add(scene);
        if (level.Lesson is { } lesson)
            stage.Lesson(lesson, drag: LessonDrag, at: LessonAt);
    }

    static void AddStone(Node crust, Vector3 at, int i, ScrapeLevel level)
    {
        // The extra tag keeps a gem out of stone_count, yet cracking it still raises hit_count, so
        // gems bring the win nearer.
        bool gem = level.Gems.Contains(i);
        var stone = Crust.AddStone(crust, at, i, level.Stone, new scr_stone { m_cracked = level.Stone.Darker(0.2f) },
            gem ? ScrapeTags.ExtraStone : ScrapeTags.Stone);
        if (gem)
            stone.Add("gem").At(0.02f, 0.03f, -RockArt.StoneSize / 2 - 0.02f).Turned(-90, 0, 0).AddMesh(RockArt.Gem, Palette.Violet).Emission = Palette.Violet.Darker(0.6f);
    }
}
