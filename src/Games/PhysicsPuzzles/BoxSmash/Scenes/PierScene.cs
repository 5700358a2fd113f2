namespace PocketArcade.PhysicsPuzzles.BoxSmash;

/// <summary>
/// A pier over the sea with nine crates in three rows, men standing on four of them. Pieces of a smashed crate knock
/// its neighbours about; a man whose crate slides topples off, and a crate that leaves the pier sinks into the deep.
/// </summary>
static class PierScene
{
    const float Gap = 1.7f;
    const float SeaY = -1.6f, DeepY = -7;
    const float CrateMass = 12, PieceMass = 10;
    const float ManScale = 1.3f;
    const float LessonTextY = -600;

    static readonly Color[] CrateColors = [PierArt.Wood, Palette.Coral, Palette.Sky, Palette.Gold];
    static readonly Color[] Shirts = [Palette.Coral, Palette.Mint, Palette.Violet, Palette.Pink];

    // Which crates carry a man, counted from the front row's left.
    static readonly int[] Manned = [1, 3, 5, 7];

    static readonly Vector3 FingerRaise = new(0.2f, 0.9f, 0);

    static readonly Vector3 CameraAt = new(0, 8, -12.5f), CameraAim = new(0, 0.2f, 0.6f);

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "SMASH THE CRATES",
            Backdrop = (Palette.Sky.Lighter(0.35f), Palette.Cream),
            Camera = StageCamera.Looking(CameraAt, CameraAim, 52),
            Win = null,
            Lose = null,
        });
        stage.Con.With(new scr_wox_con());
        AddPier(scene);
        for (int i = 0; i < 9; i++)
        {
            var at = new Vector3((i % 3 - 1) * Gap, PierArt.BoxSize / 2, (i / 3 - 1) * Gap);
            var crate = AddCrate(scene, at, CrateColors[i % CrateColors.Length]);
            if (Manned.Contains(i))
                AddMan(crate, Shirts[Array.IndexOf(Manned, i)]);
        }
        AddLesson(stage);
    }

    // The hand taps the front crate in the middle; the words stay below the pier, clear of the men.
    static void AddLesson(Stage stage)
    {
        var crate = new Vector3(0, PierArt.BoxSize * 0.3f, -Gap - PierArt.BoxSize / 2);
        var at = stage.Camera.ToScreen(crate).XY - Screen.Center;
        stage.Lesson("TAP A CRATE!", at: at, wordsAt: new(at.X, LessonTextY));
    }

    static void AddPier(Scene scene)
    {
        var pier = scene.Add("pier").Tagged(BoxTags.Landing).With(new BoxCollider { Size = new(8, 0.4f, 9), Center = new(0, -0.2f, 0) });
        pier.AddMesh(PierArt.Pier);
        pier.Add("seams").AddMesh(PierArt.Seams);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-3.8f, -4.3f), (3.8f, -4.3f), (-3.8f, 4.3f), (3.8f, 4.3f)])
            pier.Add("post").At(x, -1.2f, z).AddMesh(PierArt.Post, Color.Hex(0x8F5A36));

        var sea = scene.Add("sea").With(new scr_wox_sea());
        sea.Add("water").Tagged(BoxTags.Landing).At(0, SeaY)
            .With(new BoxCollider { Size = new(60, 0.2f, 60), IsTrigger = true })
            .AddMesh(PierArt.Sea, Palette.Sky.Lighter(0.2f));
        sea.Add("deep").Tagged(BoxTags.Death).At(0, DeepY).With(new BoxCollider { Size = new(60, 1, 60), IsTrigger = true });
    }

    static Node AddCrate(Scene scene, Vector3 at, Color color)
    {
        var crate = scene.Add("box").At(at).With(
            new Body { Mass = CrateMass },
            new BoxCollider { Size = new(PierArt.BoxSize) },
            new scr_wox_box { ui_finger = Finger });
        crate.AddMesh(PierArt.Crate(color));
        crate.Add("shadow_mount").At(0, -PierArt.BoxSize / 2).AddBlobShadow(1.4f, 1);
        AddBroken(crate, color);
        return crate;
    }

    // Eight pieces, each facing out from the middle along its own diagonal, which is the way its push sends it.
    static void AddBroken(Node crate, Color color)
    {
        var broken = crate.Add(BoxTags.Broken);
        float half = PierArt.PieceSize / 2;
        for (int i = 0; i < 8; i++)
        {
            var offset = new Vector3(i % 2 == 0 ? -half : half, i / 4 == 0 ? -half : half, i / 2 % 2 == 0 ? -half : half);
            float heading = MathF.Atan2(offset.X, offset.Z) * Maths.RadToDeg;
            broken.Add("piece").At(offset).Turned(0, heading, 0).With(
                new Body { Mass = PieceMass },
                new BoxCollider { Size = new(PierArt.PieceSize * 0.96f) },
                new scr_wox_boxPiece(),
                new Expiry { Seconds = 6, FadeSeconds = 0.5f }).AddMesh(PierArt.Piece(color));
        }
    }

    static void AddMan(Node crate, Color shirt)
    {
        var man = new Figure { Shirt = shirt, RagdollMass = 25, Jointed = true }.Build("man", Cheer);
        crate.Add(man).At(0, PierArt.BoxSize / 2).Turned(0, 180, 0).Scaled(ManScale).With(new scr_wox_charman());
        man.Child(Figure.Hips).Add("hips").At(0, 0.1f).With(
            new SphereCollider { Radius = 0.16f, IsTrigger = true },
            new scr_wox_charHips { splash_prefab = Splash });
    }

    static readonly Clip Cheer = FigureClips.Cheering.Named(FigureClips.Idle);

    static Template Finger => () =>
    {
        // The finger is made under the pier's boards, so the hand is raised to point at the crate's foot.
        var finger = new Node("ui_finger");
        finger.Add("hand").At(FingerRaise).Turned(40, 0, 0).AddSprite(Icons.Hand, 0.9f);
        finger.AddPopIn();
        return finger.With(new Expiry { Seconds = 1.2f, FadeSeconds = 0.3f });
    };

    static Template Splash => Effects.Once(1, Effects.Ripple(Color.White), Effects.Puff(Color.White, Palette.Sky.Lighter(0.5f)));
}
