namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>
/// A toy car on the drive, seen from its side and spattered with mud, and the sponge in its dish beside it. Each splat
/// that the sponge touches bursts; a clean car gets a cheer.
/// </summary>
static class CarWashScene
{
    const float MudZ = -1.7f, DriveY = -2.25f;
    const float RowGap = 0.72f, ColumnGap = 0.8f;
    const float LessonTextY = -800;

    static readonly Vector3 CameraAt = new(0, 0.8f, -17), CameraAim = new(0, 0.8f, 0);
    static readonly Vector3 DishAt = new(2.4f, -3.9f, MudZ);

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "WASH THE MUD OFF",
            Backdrop = (Palette.Mint.Lighter(0.5f), Palette.Cream),
            Camera = StageCamera.Looking(CameraAt, CameraAim, 50),
            Win = Verdict.Win("ALL CLEAN!", "AGAIN"),
            Lose = null,
        });
        stage.Con.With(new CleanCheck { stage = stage });
        scene.Add("drive").At(0, DriveY - 0.3f, 0).AddMesh(MudArt.Drive, Palette.Slate.Lighter(0.35f));
        scene.Add("car").AddMesh(MudArt.Car);
        AddMud(scene);
        scene.Add("dish").At(DishAt + new Vector3(0, -0.45f, 0.3f)).AddMesh(MudArt.Dish);
        var sponge = scene.Add("sponge").Tagged(scr_mud_piece.PlayerTag).At(DishAt).With(
            new Body { IsKinematic = true },
            new SphereCollider { Radius = MudArt.WipeRadius, IsTrigger = true },
            new Sponge { Dish = DishAt });
        sponge.AddMesh(MudArt.Sponge);
        var at = stage.Camera.ToScreen(new(-1.4f, 0.2f, MudZ)).XY - Screen.Center;
        stage.Lesson("TOUCH THE MUD", drag: new(260, 0), at: at, wordsAt: new(0, LessonTextY));
    }

    // Rows of splats across the car's side, every other row shifted by half a gap, kept inside the body and the cabin.
    static void AddMud(Scene scene)
    {
        int made = 0;
        for (int row = 0; row < 6; row++)
        {
            float y = -0.55f + row * RowGap;
            float shift = row % 2 == 0 ? 0 : ColumnGap / 2;
            for (float x = -3 + shift; x <= 3; x += ColumnGap)
            {
                if (!OnTheCar(x, y))
                    continue;
                scene.Add("mud").At(x, y, MudZ).Turned(0, 0, made * 47 % 360).With(
                    new SphereCollider { Radius = MudArt.SplatRadius, IsTrigger = true },
                    new scr_mud_piece { fx = Splash }).AddMesh(MudArt.Splat(made % 3));
                made++;
            }
        }
    }

    static bool OnTheCar(float x, float y) => y < 0.9f ? MathF.Abs(x) < 3.1f : y < 2.2f && x > -1.8f && x < 1.4f;

    static Template Splash => Effects.Once(1.1f,
        Effects.Puff(MudArt.Mud, MudArt.WetMud),
        Effects.Chips(MudArt.Mud, MudArt.WetMud, Palette.Sky.Lighter(0.4f)));
}
