namespace PocketArcade.RunnerAction.StagedScenes.MemeCapture;

/// <summary>
/// The meme stage: a dancer under a hoop between two pill cannons, and two scooters that ride in from the left into the
/// bollards, one of which carries a melon.
/// </summary>
static class MemeScene
{
    const float ForceVal = 2400;
    const float FingerDepth = 3;
    const float SightDistance = 40;

    static readonly Vector3 CameraAt = new(0, 5, -16), CameraLooksAt = new(0, 3.9f, 0);
    static readonly Vector3 LeftShooterAt = new(-3.3f, 1.4f, 0.6f), RightShooterAt = new(3.3f, 1.4f, 0.6f);
    static readonly Vector3 HoopAt = new(0, 6.6f, 1.8f), DancerAt = new(0, 0, 1.8f);

    // Each lane: where its scooter sets off, and where its bollard stands, left of the middle, since a thrown rider
    // lands well to the right of it.
    static readonly (Vector3 From, Vector3 Knob, Color Body, Color Shirt, bool Melon)[] Lanes =
    [
        (new(-15, 0, -3.2f), new(-1.2f, 0, -3.2f), Palette.Mint, Palette.Coral, true),
        (new(-17, 0, -6.2f), new(-1.6f, 0, -6.2f), Palette.Pink, Palette.Leaf, false),
    ];

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "LIGHTS, CAMERA!",
            Backdrop = (Palette.Violet.Lighter(0.45f), Palette.Pink.Lighter(0.5f)),
            Camera = StageCamera.Looking(CameraAt, CameraLooksAt, fieldOfView: 54),
            Ground = new() { Width = 80, Depth = 80, Color = Palette.Gold.Lighter(0.35f) },
            Win = null,
            Lose = null,
        });
        scene.Look = scene.Look with { Fog = (SightDistance - 15, SightDistance) };
        stage.Con.Add(new scr_vobrak_con());

        AddShooter(scene, LeftShooterAt, Palette.Coral).Add(new scr_vobrak_Lshooter { pill = MemeProps.LeftPill, force_val = ForceVal });
        AddShooter(scene, RightShooterAt, Palette.Sky).Add(new scr_vobrak_Rshooter { pill = MemeProps.RightPill, force_val = ForceVal });
        AddHoop(scene);
        scene.Add("bunting").At(0, 11.2f, 5).AddMesh(MemeArt.Bunting(16, 1.6f, 13)).CastsShadow = false;
        scene.Add("bunting").At(0, 9.4f, 9).AddMesh(MemeArt.Bunting(20, 1.2f, 15)).CastsShadow = false;
        MemeProps.Dancer(scene, DancerAt);
        foreach (var lane in Lanes)
        {
            var knob = AddKnob(scene, lane.Knob);
            if (lane.Melon)
                AddMelon(scene, knob.Position + Vector3.Up * (MemeArt.KnobHeight / 2 + MemeArt.MelonRadius));
            MemeProps.Scooter(scene, lane.From, lane.Body, lane.Shirt);
        }

        FingerOverlay.AddKeys(stage, "HOLD A, D: PILLS · W: HOOP\nT: DANCE · RETURN: AGAIN");
        FingerOverlay.Add(stage, FingerDepth);
    }

    // Turned so that its forward axis, along which the pills spread, runs across the view.
    static Node AddShooter(Scene scene, Vector3 at, Color body)
    {
        var shooter = scene.Add("shooter").At(at).Turned(0, 90, 0);
        shooter.Add("model").AddMesh(MemeArt.Shooter(body));
        shooter.AddBlobShadow(1.8f, 1.4f, y: 0.02f - at.Y);
        return shooter;
    }

    static void AddHoop(Scene scene)
    {
        var hoop = scene.Add("shootRing").At(HoopAt).With(new scr_vobrak_shootRing());
        hoop.AddAnimator(Clips.Hover(0.2f, "sway"), Clip.Loop("spin", 0.8f).TurnY(Curve.Linear(0, 360)).When(scr_vobrak_shootRing.SpinFlag));
        hoop.Add("hoop").AddMesh(MemeArt.Hoop);
    }

    // The bollard's origin is its middle, where the ring of a strike is left. It is held by a body of its own, so that
    // whatever has come to rest on it wakes and falls when it goes.
    static Node AddKnob(Scene scene, Vector3 foot)
    {
        float half = MemeArt.KnobHeight / 2;
        var knob = scene.Add("knob").Tagged(scr_vobrak_mf.KnobTag).At(foot + Vector3.Up * half).With(
            new Body { IsKinematic = true },
            new BoxCollider { Size = new(2 * MemeArt.KnobRadius, MemeArt.KnobHeight, 2 * MemeArt.KnobRadius) });
        knob.Add("model").At(0, -half).AddMesh(MemeArt.Knob);
        knob.AddBlobShadow(0.8f, MemeArt.KnobHeight, y: 0.02f - half);
        return knob;
    }

    // The halves wait inside, hidden, each tipped a little past upright so that it falls open.
    static void AddMelon(Scene scene, Vector3 at)
    {
        float r = MemeArt.MelonRadius;
        var melon = scene.Add("wm").At(at).With(
            new Body { Mass = 2 },
            new SphereCollider { Radius = r * 0.92f },
            new SphereCollider { Radius = r, IsTrigger = true },
            new scr_vobrak_wm());
        melon.AddMesh(MemeArt.Melon);
        var halves = melon.Add(scr_vobrak_wm.HalvesName).Hidden();
        foreach (var (name, side) in ((string, int)[])[(scr_vobrak_wm.FirstHalf, -1), (scr_vobrak_wm.SecondHalf, 1)])
        {
            halves.Add(name).At(0.02f * side, 0, 0).Turned(0, 0, -side * 100).With(
                new Body { Mass = 1 },
                new BoxCollider { Size = new(2 * r, r, 2 * r), Center = new(0, r / 2, 0) })
                .AddMesh(MemeArt.MelonHalf);
        }
    }
}
