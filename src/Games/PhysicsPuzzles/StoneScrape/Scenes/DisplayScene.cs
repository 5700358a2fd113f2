/*
 * Builds the closing scene around one shared controller, then sets a turntable on the plinth and
 * stands the figures on it as plain meshes, without bodies or colliders.
 */
namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>The end: the four freed figures turning on one stage, and the button back to the start.</summary>
static class DisplayScene
{
    const float Spread = 0.6f, FigureScale = 0.5f, StageY = 0.4f;

    public static void Build(Scene scene)
    {
        // The controller comes first because the stage's options and screens both take it; it
        // joins the con node once the stage exists.
        var con = new scr_global_con();
        var stage = scene.AddStage(Screens.Options(con, null, (Palette.Violet.Lighter(0.45f), Palette.Pink.Lighter(0.55f))));
        stage.Con.With(con);
        Screens.Add(stage, con);

        Plinth.Add(scene, Palette.Violet.Lighter(0.25f));
        var turntable = scene.Add("display_stage").At(0, StageY, 0).With(new scr_display_stage());
        // Centred 0.2 below the turntable's origin and 0.4 thick, the disc has its top at the
        // figures' y = 0.
        turntable.Add("disc").At(0, -0.2f, 0).AddMesh(Meshes.Cylinder(1.2f, 0.4f, 36, 0.08f), Palette.Cream);
        for (int i = 0; i < Figures.All.Count; i++)
        {
            float angle = i * 90;
            // This is the figure's own facing, −z, turned by its angle, so each looks outward:
            // index 1 at 90 degrees stands at x = −0.6, z = 0.
            var figure = turntable.Add(Figures.All[i].Name).Turned(0, angle, 0).At(
                MathF.Sin(angle * Maths.DegToRad) * -Spread, 0, MathF.Cos(angle * Maths.DegToRad) * -Spread).Scaled(FigureScale);
            var look = figure.AddMesh(Figures.All[i].Mesh, GoldBuilder.Shine);
            look.Gloss = 0.9f;
            look.Emission = GoldBuilder.Shine.Darker(0.88f);
        }
    }
}
