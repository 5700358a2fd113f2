namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>
/// What every scene of the game has round its play: the camera with its wipe, the level label, the signs of a win and
/// of a crash, the win's burst and the failure overlay, and the controller on "con" that they are given to.
/// </summary>
static class Furniture
{
    // Low enough that the walkers show their shirts and legs under their coins, not just the tops of their heads.
    public static readonly Vector3 CameraAt = new(0, 10.4f, -10.6f), CameraAim = new(0, 0, 1.8f);

    const float FieldOfView = 55;
    const float WipeDistance = 2, WipeRadius = 1.3f;
    const float LabelY = 840, LabelSize = 84;

    // The signs sit low, where the walkers have left the field, clear of the bank and of the spots about it.
    const float SignY = -360;

    static readonly Color WipeColor = Palette.Violet.Darker(0.35f);

    /// <summary>Opens over the level from the middle, then closes over it again at the end.</summary>
    static readonly Clip Opening = Clip.Hold("camEffect_intro", 0.2f).Scale(Curve.Keys((0, 1), (1, 0)));

    static readonly Clip Closing = Clip.Hold(scr_xo_con.OutroState, 0.5f).Scale(Curve.Keys((0, 0), (1, 1)));

    /// <summary>Builds the stage and returns its level controller, already on "con".</summary>
    public static (Stage Stage, scr_xo_con Con) Build(Scene scene, (Color Top, Color Bottom) sky)
    {
        var stage = scene.AddStage(new()
        {
            Backdrop = sky,
            Camera = StageCamera.Looking(CameraAt, CameraAim, FieldOfView),
            Win = null,
            Lose = null,
        });
        scene.Look = scene.Look with { Fog = (22, 40) };
        stage.Canvas.Add("level").At(0, LabelY).With(new scr_xo_levelNumber()).AddLabel("Level 01", LabelSize);

        var signs = scene.AddCanvas("Signs", order: 1);
        var burst = signs.AddConfetti("winFX");
        var nice = signs.AddVerdict(Verdict.Win("NICE!", button: null) with
        {
            Name = "nice", Y = SignY, Icon = WalkerArt.FullPiggy, Confetti = false, Line = "EVERY WALKER IS HOME",
        });
        var crash = signs.AddVerdict(Verdict.Loss("CRASH!", button: null) with
        {
            Name = "crash", Y = SignY, Icon = WalkerArt.Crash, Line = "TWO WALKERS BUMPED",
        });
        var overlay = signs.AddVerdict(Verdict.Loss("LEVEL FAILED", button: null) with
        {
            Name = "fail_ui", Shade = 0.55f, Icon = WalkerArt.Crash, Line = "Send them one at a time",
        });

        var con = stage.Con.With(new scr_xo_con
        {
            camEffect = AddWipe(stage.Camera.Node),
            fail_ui = overlay.Screen,
            fail_gameplay = crash.Screen,
            nice_gameplay = nice.Screen,
            winFX = burst,
        }).Get<scr_xo_con>();
        return (stage, con);
    }

    // A disc just in front of the camera, wide enough to cover the view when whole.
    static Node AddWipe(Node camera)
    {
        var wipe = camera.Add("camEffect").At(0, 0, WipeDistance).Turned(-90, 0, 0).Scaled(WipeRadius);
        wipe.Add(new MeshRenderer { Mesh = WalkerArt.Wipe, Color = WipeColor, Unlit = true, CastsShadow = false });
        wipe.Add(new Animator(Opening, Closing) { Intro = Opening.Name });
        wipe.AddOutline(10, Palette.Gold, on: true);
        return wipe;
    }
}
