namespace PocketArcade.RunnerAction.StagedScenes.TimingTap;

/// <summary>
/// The timing dial: a runner carried round a track by a turning arm, and a green zone on the track. Each tap is judged
/// green or red, logged, and shown over the dial.
/// </summary>
static class DialScene
{
    // A lap in five seconds: slow enough to aim, quick enough to miss.
    const float TurnSpeed = 72;
    const float ZoneDegrees = 50;
    const float RunnerHeight = 1.5f;
    const float FingerDepth = 3;
    const float VerdictY = 480, VerdictSize = 130;

    // The zone lies on the side of the dial nearest the camera.
    const float ZoneAt = 90;

    // The zone breathes, to draw the eye.
    static readonly Clip Glowing = Clip.Loop("glow", 1.2f).Tint(Palette.Leaf.Lighter(0.45f), [0, 1, 0]);

    static readonly Vector3[] Bushes = [new(-2.7f, 0, -5.6f), new(2.9f, 0, -6.1f)];

    static readonly Vector3 CameraAt = new(0, 13.5f, -12), CameraLooksAt = new(0, 0, 0.2f);

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "TIMING TAP",
            Backdrop = (Palette.Mint.Lighter(0.4f), Palette.Sky.Lighter(0.45f)),
            Camera = StageCamera.Looking(CameraAt, CameraLooksAt, fieldOfView: 50),
            Ground = new() { Width = 80, Depth = 80, Color = Palette.Sky.Lighter(0.35f) },
            Win = null,
            Lose = null,
        });

        foreach (var at in Bushes)
            scene.Add("bush").At(at).Turned(0, at.X * 40, 0).AddMesh(DialArt.Bush).Node.AddBlobShadow(1.8f, 1);
        scene.Add("track").AddMesh(DialArt.Track).Node.AddBlobShadow(2 * DialArt.Radius + 2, 0.3f);
        AddZone(scene);
        var player = AddRunner(scene);

        var verdict = stage.Canvas.Add("verdict").At(0, VerdictY).Hidden();
        var label = verdict.AddLabel("", VerdictSize);
        verdict.AddPopIn();
        stage.Con.Add(new TapVerdict { Player = player, Label = label });

        FingerOverlay.AddKeys(stage, "TAP WHILE THE RUNNER\nIS IN THE GREEN");
        FingerOverlay.Add(stage, FingerDepth);
    }

    static void AddZone(Scene scene)
    {
        var zone = scene.Add("win zone").Tagged(scr_yeb_player.WinTag).Turned(0, ZoneAt, 0);
        zone.Add("sector").At(0, 0.37f, 0).AddMesh(DialArt.Zone(ZoneDegrees)).Node.AddAnimator(Glowing);
        float chord = 2 * DialArt.Radius * MathF.Sin(ZoneDegrees / 2 * Maths.DegToRad);
        zone.With(new BoxCollider { Size = new(DialArt.TrackWidth + 0.6f, 1.5f, chord), Center = new(DialArt.Radius, 0.75f, 0), IsTrigger = true });
    }

    // The arm turns the runner round from +x, running the way it is carried.
    static scr_yeb_player AddRunner(Scene scene)
    {
        var arm = scene.Add("arm").With(new scr_yeb_playerrot { speed = TurnSpeed });
        arm.AddMesh(DialArt.Arm);
        var runner = arm.Add("player").At(DialArt.Radius, 0.34f, 0).Turned(0, 180, 0)
            .With(new SphereCollider { Radius = 0.3f, Center = new(0, 0.4f, 0), IsTrigger = true }, new scr_yeb_player());
        var model = new Figure { Shirt = Palette.Coral, Trousers = Palette.Ink, Jointed = true }.Build("model");
        model.Get<Animator>().Idle = FigureClips.Running.Name;
        runner.Add(model.Scaled(RunnerHeight));
        runner.AddBlobShadow(0.9f, RunnerHeight);
        return runner.Get<scr_yeb_player>();
    }
}
