namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>
/// A wall of 400 caps, each with a peg out of its face, a hen that walks to and fro along its top laying eggs, and a
/// ridged table under it off which the eggs roll into the baskets at its ends.
/// </summary>
static class CoopScene
{
    const float LayingSeconds = 0.6f;
    const float HenY = 21.8f, HenStroll = 8.5f, StrollSeconds = 7;
    const float TableY = -2.8f, TableTilt = 9, TableHalf = 9.4f;

    // A basket under each end of the table, reaching below the view, so that the eggs drop into it as they leave.
    const float BasketTop = -5, BasketReach = 1;
    const float EggMass = 0.4f, EggBounce = 0.35f, EggLook = 1.15f;
    const float HenScale = 1.5f;
    const float DeepY = -16;

    static readonly float Middle = (scr_qorn_capSpawner.Side - 1) / 2f;
    static readonly Vector3 CameraAt = new(Middle, 13, -44), CameraAim = new(Middle, 13, 0);

    static readonly Clip Strolling = Clip.Loop("stroll", StrollSeconds)
        .MoveX([0, HenStroll, 0, -HenStroll, 0]);

    public static void Build(Scene scene)
    {
        scene.AddStage(new()
        {
            Title = "CAPS AND EGGS",
            Backdrop = (Palette.Violet.Lighter(0.55f), Palette.Cream),
            Camera = StageCamera.Looking(CameraAt, CameraAim, 50),
            Win = null,
            Lose = null,
        });
        scene.Add("board").At(Middle, Middle).AddMesh(CoopArt.Board);
        scene.Add("caps").With(new scr_qorn_capSpawner { cap_prefab = Cap });
        var hen = scene.Add("hen").At(Middle, HenY, -CoopArt.PegOut)
            .With(new scr_qorn_eggSpawner { egg_prefab = Egg, spawn_rate_max = LayingSeconds });
        hen.AddAnimator(Strolling).Idle = Strolling.Name;
        hen.Add("model").Scaled(HenScale).AddMesh(CoopArt.Hen);
        // The ledge stands behind the eggs' plane, so that they drop past it.
        scene.Add("ledge").At(Middle, HenY - CoopArt.HenFoot * HenScale - CoopArt.LedgeHeight / 2, CoopArt.LedgeDepth / 2 - 0.1f)
            .AddMesh(CoopArt.Ledge);
        AddTable(scene);
        scene.Add("deep").At(Middle, DeepY).With(new BoxCollider { Size = new(200, 2, 40), IsTrigger = true }, new FallCatcher());
    }

    // Two halves that meet in a ridge under the middle of the wall, each sloping down to its own end.
    static void AddTable(Scene scene)
    {
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var at = new Vector3(Middle + side * TableHalf / 2 * MathF.Cos(TableTilt * Maths.DegToRad), TableY, -CoopArt.PegOut);
            scene.Add("table").At(at).Turned(0, 0, -side * TableTilt)
                .With(new BoxCollider { Size = new(TableHalf, 0.5f, 2) }).AddMesh(CoopArt.TableHalf(TableHalf));
            float end = TableHalf * MathF.Cos(TableTilt * Maths.DegToRad) + BasketReach;
            scene.Add("basket").At(Middle + side * end, BasketTop, -CoopArt.PegOut).AddMesh(CoopArt.Basket);
        }
    }

    static Template Cap => () => new Node("cap")
        .With(new SphereCollider { Radius = CoopArt.PegRadius, Center = new(0, -CoopArt.PegOut, 0) }, new CapPaint())
        .AddMesh(CoopArt.Cap).Node;

    static Template Egg => () =>
    {
        var egg = new Node("egg").With(
            new Body { Mass = EggMass, Locks = Locks.MoveZ },
            new SphereCollider { Radius = CoopArt.EggRadius, Bounce = EggBounce });
        egg.Add("shell").Scaled(EggLook, EggLook * 1.22f, EggLook).AddMesh(CoopArt.Egg, CoopArt.Shell).Gloss = 0.8f;
        return egg;
    };
}
