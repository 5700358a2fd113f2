/*
 * Lays out a still title picture on a stage with no win or lose screen, and adds
 * scr_zyn_gamemanager to the stage's controller node. It shares the levels' camera distance and
 * field of view, so positions in the plane z = 0 frame as they do in a level.
 */
namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>The title, shown while the saved level is looked up: a person waves beside a drawn line with a ball on it.</summary>
static class LoaderScene
{
    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Backdrop = (Theme.Morning.Top, Theme.Morning.Bottom),
            Camera = StageCamera.Looking(new(0, 0, -LevelScene.CameraDistance), Vector3.Zero, LevelScene.FieldOfView),
            Win = null,
            Lose = null,
        });
        stage.Con.Add(new scr_zyn_gamemanager());
        stage.Canvas.Add("title").At(0, 600).AddLabel("DRAW\n& RELEASE", 150, Palette.Gold);
        stage.Canvas.Add("tagline").At(0, -700).AddLabel("Draw a line. Let it fall.", 60);
        // Ledge, line and ball get no collider or body here, so only their coordinates make them
        // seem to rest on each other.
        scene.Add("ledge").At(0, -2.6f).AddMesh(DrawArt.Slab(5, DrawArt.Thickness), DrawArt.Stone);
        scene.Add("drawn").Add(new LineRenderer
        {
            Width = 0.2f,
            StartColor = Palette.Ink,
            EndColor = Palette.Ink,
            Points = [new(-2.4f, -0.6f, 0), new(-1.2f, -1, 0), new(0, -1.2f, 0), new(1.2f, -1.1f, 0), new(2.2f, -0.7f, 0)],
        });
        // At x = -0.8 the line's centre is at about y = -1.07, so moving either means moving both.
        // The label's negative z puts it on the camera's side.
        scene.Add("ball").At(-0.8f, -0.8f).AddMesh(DrawArt.Ball, Palette.Gold).Node.Add("txt").At(0, 0, -0.34f).AddLabel("2x", 0.26f);
        // Cheering takes the idle clip's name, so whatever plays idle by name shows the wave.
        var waver = new Figure { Shirt = Palette.Coral, RagdollMass = 20, Jointed = true }
            .Build("waver", FigureClips.Cheering.Named(FigureClips.Idle));
        scene.Add(waver).At(1.2f, -2.44f).Turned(0, 200, 0).Scaled(1.3f).With(new RagdollController());
        scene.Add("icon").At(0, 1.3f).AddSprite(DrawArt.Icon, 1.3f);
    }
}
