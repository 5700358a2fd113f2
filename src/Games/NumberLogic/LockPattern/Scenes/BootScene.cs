/*
 * Builds the title scene from a stage without endings, a padlock of three meshes and a caption.
 * The scr_zi_boot put on the stage's controller node loads the saved level after its delay.
 */
namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>The title, for the moment before the saved level opens.</summary>
static class BootScene
{
    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Backdrop = LockArt.Backdrop,
            Camera = StageCamera.Looking(new(0, 0, -Layout.CameraDistance), Vector3.Zero),
            Win = null,
            Lose = null,
        });
        stage.Con.Add(new scr_zi_boot());
        var padlock = scene.Add("padlock").At(0, 1.2f, 0).Scaled(2.2f);
        padlock.Add("shackle").At(0, 0.42f, 0.05f).Turned(90, 0, 0).AddMesh(Meshes.Torus(0.42f, 0.15f), Palette.Cream);
        padlock.Add("body").AddMesh(Meshes.Box(1.5f, 1.15f, 0.6f, 0.2f), Palette.Gold);
        // The body is 0.6 deep, so its front is at z = -0.3; the disc at -0.31 shows on the
        // camera's side.
        padlock.Add("keyhole").At(0, -0.05f, -0.31f).Turned(90, 0, 0).AddMesh(Meshes.Cylinder(0.14f, 0.05f), Palette.Ink);
        padlock.AddPopIn();
        stage.Canvas.Add("title").At(0, -420).AddLabel("Lock Pattern", 120, Palette.Cream);
    }
}
