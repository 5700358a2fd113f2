namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>The start menu: a gold cat half out of its rock, turning on a stage, and the play button.</summary>
static class MenuScene
{
    const float TitleY = 640, TitleSize = 150, LineY = 500, LineSize = 58;

    public static void Build(Scene scene)
    {
        var con = new scr_global_con();
        var stage = scene.AddStage(Screens.Options(con, null, (Color.Hex(0xFFD98A), Palette.Coral.Lighter(0.45f))));
        stage.Con.With(con);
        Screens.Add(stage, con);
        stage.Canvas.Add("name").At(0, TitleY).AddLabel("STONE SCRAPE", TitleSize, Palette.Gold, maxWidth: 1000);
        stage.Canvas.Add("line").At(0, LineY).AddLabel("Chip the rock. Spare the gold.", LineSize, maxWidth: 960);

        Plinth.Add(scene, Color.Hex(0xE8A860));
        var turntable = scene.Add("stage").With(new scr_stage());
        var cat = turntable.Add("cat");
        cat.AddMesh(Figures.Cat.Mesh, GoldBuilder.Shine).Gloss = 0.9f;
        cat.Add("shadow_mount").AddBlobShadow(1.4f, Figures.Cat.Top);
        AddRock(turntable);
    }

    // The back half of the cat is still in its rock: a ring of stones round it, open at the front.
    static void AddRock(Node turntable)
    {
        var rock = Color.Hex(0xD9B38C);
        for (int i = 0; i < 18; i++)
        {
            float angle = (i % 6) * 36 + 90, y = 0.3f + i / 6 * 0.55f;
            var at = new Vector3(MathF.Cos(angle * Maths.DegToRad) * 0.72f, y, MathF.Sin(angle * Maths.DegToRad) * 0.62f);
            turntable.Add("rock").At(at).Turned(Crust.Tilt, -angle + 90, i * 13 % 9 - 4)
                .AddMesh(RockArt.Stone(i), rock * (1 - i * 29 % 9 * 0.025f));
        }
    }
}
