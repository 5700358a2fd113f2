namespace PocketArcade.RunnerAction.Toys;

/// <summary>The mini player's yard: a fenced lawn that it runs about, turned by the keys.</summary>
static class YardScene
{
    const float Half = 3.5f;

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "W A S D TO STEER",
            Backdrop = (Palette.Gold.Lighter(0.45f), Palette.Leaf.Lighter(0.5f)),
            Camera = StageCamera.Looking(new(0, 10, -7.5f), new(0, 0, -0.6f), fieldOfView: 50),
            Ground = new() { Width = 2 * Half, Depth = 2 * Half, Color = Palette.Leaf.Lighter(0.25f) },
            Win = null,
            Lose = null,
        });
        stage.Con.With(new scr_randomSeedState(), new RandomNote());
        ToyArt.Fence(scene, Half, Palette.Cream.Darker(0.05f));
        for (int i = 0; i < 6; i++)
        {
            var flower = scene.Add("flower").At(-2.5f + i, 0.15f, i % 2 == 0 ? 2.9f : -2.9f);
            flower.AddMesh(Meshes.Sphere(0.18f, 10), i % 2 == 0 ? Palette.Pink : Palette.Gold);
        }

        var runner = scene.Add("mini").At(0, 0.05f, 0).With(new Body { Mass = 1, Locks = Locks.Turn | Locks.MoveY },
            new CapsuleCollider { Radius = 0.3f, Height = 1.2f, Center = new(0, 0.6f, 0) });
        runner.Add(new Figure { Shirt = Palette.Coral, Trousers = Palette.Sky }.Build("model", FigureClips.Running.Named(FigureClips.Idle)))
            .Scaled(0.9f);
        runner.AddBlobShadow(0.7f, 0.7f, y: 0.02f);
        runner.Add(new scr_kob_miniPlayer { force_mag = 2.5f });
    }
}
