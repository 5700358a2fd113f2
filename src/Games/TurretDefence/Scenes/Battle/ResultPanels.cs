namespace PocketArcade.TurretDefence;

/// <summary>What ends a battle on the screen: confetti, the victory or defeat card, the gems won and the curtains.</summary>
public sealed class ResultPanels
{
    // The verdict stands over the middle of the field, and leaves the castle at its foot in sight under a light shade.
    const float VerdictY = 300, ShadeDarkness = 0.45f;

    public ResultPanels(Scene scene, Action onContinue)
    {
        var canvas = scene.AddCanvas("Results", order: 1);
        Confetti = canvas.Add("confetti");
        foreach (int side in (int[])[-1, 1])
        {
            Confetti.Add("cannon").At(480 * side, -700).Turned(18 * side).Scaled(240)
                .AddEffect(Effects.Confetti with { Rate = 22, Duration = 3.5f, Size = (0.1f, 0.18f) }).PlaysWhenShown = true;
        }
        var leave = Clip.Hold("leave", 4.6f).Fade(Curve.Keys((0.9f, 1), (1, 0)));
        Confetti.Add("cheer").At(0, 330).AddLabel("Castle defended!", 96, Palette.Gold).Node
            .Add(new Animator(Clips.PopIn().Then(leave.Name), leave) { Intro = Clips.PopInName });

        (Victory, VictoryLine) = AddVerdict(canvas, Verdict.Win("VICTORY!", button: null) with { Color = Palette.Leaf, Confetti = false });
        (Defeat, DefeatLine) = AddVerdict(canvas, Verdict.Loss("DEFEAT", button: null) with { Icon = BattleArt.BrokenHeart });

        Gems = canvas.Add("gemsWon").AddPopIn().Node;
        GemCount = Gems.AddCounter("gems", new(0, -150), BattleArt.BlueGem, 300).Node;
        GemCount.Parent!.Scaled(1.35f);
        ContinueButton = Gems.AddButton("continue", new(0, -335), new Vector2(520, 160), Palette.Sky, "CONTINUE", onContinue).Node
            .AddAnimator(Clips.Pulse(), Clips.Press("GemsCollected_continueBtn_pressed"));
        Curtains = new(scene, opening: true);
    }

    public Node Confetti { get; }
    public Node Victory { get; }
    public Node VictoryLine { get; }
    public Node Defeat { get; }
    public Node DefeatLine { get; }
    public Node Gems { get; }
    public Node GemCount { get; }
    public Animator ContinueButton { get; }
    public Curtains Curtains { get; }

    // The controller writes the battle or the wave reached on the verdict's line.
    static (Node Screen, Node Line) AddVerdict(Node canvas, Verdict verdict)
    {
        var screen = canvas.AddVerdict(verdict with { Name = verdict.Text, Y = VerdictY, Line = "", Shade = ShadeDarkness });
        return (screen.Screen, screen.Line!.Node);
    }
}
