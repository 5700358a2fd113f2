/*
 * Lays out a small fenced lawn with a row of flowers at either end, then puts a runner with a
 * physics body in the middle. Build runs once through per scene: the stage comes first because its
 * controller node receives two components, and the scenery and runner follow. Nothing here moves
 * the runner; that is left to the component added last.
 */
namespace PocketArcade.RunnerAction.Toys;

/// <summary>The mini player's yard: a fenced lawn that it runs about, turned by the keys.</summary>
static class YardScene
{
    const float HalfWidth = 2.6f, HalfDepth = 4.2f, FlowerRow = 3.6f;
    const int FlowersARow = 4;

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "W A S D TO STEER",
            Backdrop = (Palette.Gold.Lighter(0.45f), Palette.Leaf.Lighter(0.5f)),
            Camera = StageCamera.Looking(new(0, 12, -8), new(0, 0, 0.2f), fieldOfView: 50),
            Ground = new() { Width = 2 * HalfWidth, Depth = 2 * HalfDepth, Color = Palette.Leaf.Lighter(0.25f) },
            Win = null,
            Lose = null,
        });
        stage.Con.With(new scr_randomSeedState(), new RandomNote());
        ToyArt.Fence(scene, HalfWidth, HalfDepth, Palette.Cream.Darker(0.05f));
        for (int i = 0; i < 2 * FlowersARow; i++)
        {
            bool far = i < FlowersARow;
            // Spreads a row evenly from half a unit inside one side to half a unit inside the
            // other: (column - 1.5) * 4.2 / 3 gives x = -2.1, -0.7, 0.7 and 2.1.
            float x = ((i % FlowersARow) - (FlowersARow - 1) / 2f) * (2 * HalfWidth - 1) / (FlowersARow - 1);
            var flower = scene.Add("flower").At(x, 0.15f, far ? FlowerRow : -FlowerRow);
            flower.AddMesh(Meshes.Sphere(0.18f, 10), far ? Palette.Pink : Palette.Gold);
            flower.AddBlobShadow(0.4f, 0.4f, y: -0.13f);
        }

        var runner = scene.Add("mini").At(0, 0.05f, 0).With(new Body { Mass = 1, Locks = Locks.Turn | Locks.MoveY },
            new CapsuleCollider { Radius = 0.4f, Height = 1.6f, Center = new(0, 0.8f, 0) });
        runner.Add(new Figure { Shirt = Palette.Coral, Trousers = Palette.Sky }.Build("model", FigureClips.Running.Named(FigureClips.Idle)))
            .Scaled(1.3f);
        runner.AddBlobShadow(1, 1, y: 0.02f);
        runner.Add(new scr_kob_miniPlayer { force_mag = 2.5f });
    }
}
