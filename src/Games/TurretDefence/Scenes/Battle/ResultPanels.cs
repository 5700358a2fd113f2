namespace PocketArcade.TurretDefence;

/// <summary>What ends a battle on the screen: confetti, the victory or defeat card, the gems won and the curtains.</summary>
public sealed class ResultPanels
{
    static readonly Vector2 CardSize = new(800, 960);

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

        (Victory, VictoryLine) = AddCard(canvas, "VICTORY", Palette.Leaf, Icons.Crown);
        (Defeat, DefeatLine) = AddCard(canvas, "DEFEAT", Palette.Coral, BattleArt.BrokenHeart);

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

    static (Node Panel, Node Line) AddCard(Node canvas, string title, Color accent, Sprite picture)
    {
        var card = canvas.AddDialog(title, title, CardSize, accent);

        // Space continues and Return replays from here too, so the veil must let keys through.
        card.Parent!.Child("veil").Get<PointerArea>().Enabled = false;
        card.Add("rays").At(0, 210).AddSprite(Sprites.Rays, 520, accent.WithAlpha(0.6f)).Node.AddAnimator(Clips.Spin(20));
        card.Add("picture").At(0, 220).AddSprite(picture, 270).Node.AddAnimator(Clips.Hover(12));
        return (card.Parent, card.Add("line").At(0, 10).AddLabel("", 84, accent).Node);
    }
}
