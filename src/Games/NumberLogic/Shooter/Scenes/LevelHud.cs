namespace PocketArcade.NumberLogic.Shooter;

/// <summary>What lies over a level: the stick, the header with its bar, the lesson and the two endings.</summary>
sealed class LevelHud
{
    const float BarPixelsPerUnit = 34;
    const float BarWidth = LevelController.FullBar * BarPixelsPerUnit;
    const float BannerY = 260;
    const float RingScale = 0.42f;

    // Where the stick rests: under the lifter, with all of its ring in view.
    static readonly Vector2 StickHome = new(0, -848);

    readonly Scene scene;
    readonly Node canvas;

    public LevelHud(Scene scene)
    {
        this.scene = scene;
        canvas = scene.AddCanvas();
        Joystick = canvas.AddJoystick(StickHome);
        Joystick.Axes = Vector2.UnitX;
        Joystick.Ring.Scaled(RingScale);
        Bar = AddHeader();
        Confetti = canvas.AddConfetti().Hidden();
        var win = Verdict.Win("LEVEL CLEAR!", button: null) with
        {
            Color = Palette.Leaf, Icon = CoinArt.Diamond, Confetti = false, Line = "Every diamond is free",
        };
        Win = canvas.AddVerdict(win with { Name = "win_fx", Y = BannerY }).Screen;
        // The controller lights the fail screen's shade, which is light enough for the crushed stack to show through.
        var fail = canvas.AddVerdict(Verdict.Loss(LossReason.Crushed, button: null) with
        {
            Name = "fail_ui", Icon = NumberArt.Broken, Y = BannerY, Shade = 0.3f, Line = LossReason.CrushedLine,
        });
        Fail = fail.Screen.With(new LossReason { ribbon = fail.Banner.Child("text").Get<Label>(), line = fail.Line! });
    }

    public Joystick Joystick { get; }
    public Node Bar { get; }
    public Node Win { get; }
    public Node Fail { get; }
    public Node Confetti { get; }

    public void AddLesson()
    {
        var lesson = canvas.Add("lesson").With(new FadesAtFirstTouch { Over = () => scene.Get<LevelController>().this_level_won });
        lesson.Add("goal").At(-255, -400).AddLabel("Shoot the\ncoins to free\nthe diamonds", 50, Palette.Gold);
        lesson.Add("how").At(255, -400).AddLabel("Drag to\nsteer", 62);
        lesson.AddDragHint("hand", 140, new(190, 0)).At(140, -520);
    }

    Node AddHeader()
    {
        var header = canvas.Add("header").At(0, 880).AddSprite(Sprites.Panel(1140, 200, Palette.Violet)).Node;
        header.Add("level").At(0, 26).With(new scr_kyb_levelText()).AddLabel("", 64, maxWidth: 700);
        var track = header.Add("track").At(0, -42).AddSprite(Sprites.Rounded(BarWidth + 14, 46), color: Palette.Ink).Node;

        // The controller stretches the bar along its z, which is turned to run across the screen.
        var bar = track.Add("start").At(-BarWidth / 2, 0).Scaled(BarPixelsPerUnit).Add("prog_bar").Turned(0, 90, 0);
        bar.Add("fill").At(0, 0, 0.5f).Turned(0, -90, 0)
            .AddSprite(Sprites.Bar(BarWidth, 32, Palette.Mint), new Vector2(1, 0.95f));
        track.Add("prize").At(BarWidth / 2 + 24, 4).AddSprite(CoinArt.Diamond, 92);
        return bar;
    }
}
