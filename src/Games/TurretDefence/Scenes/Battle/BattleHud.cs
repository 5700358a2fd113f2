/*
 * Builds the battle's canvas in its constructor and exposes the nodes that BattleScene hands to
 * the controllers. Those write the labels, fill the bars and start the clips from then on. Clips
 * are started by name, as scr_tw_goldCon does with txtGoldUsedBlink, so renaming a state here
 * means changing its caller too.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The battle's HUD: progress and gems along the top, gold and the castle's health along the bottom.</summary>
public sealed class BattleHud
{
    static readonly Vector2 HealthBarSize = new(330, 44);

    public BattleHud(Scene scene)
    {
        Canvas = scene.AddCanvas("HUD");
        var plate = Canvas.Add("progress").At(-375, 850)
            .AddSprite(Sprites.Rounded(290, 170, 36), color: Palette.Ink.WithAlpha(0.6f)).Node;
        Level = plate.Add("level").At(0, 44).AddLabel("", 52, maxWidth: 250).Node;
        Battle = plate.Add("battle").At(0, -8).AddLabel("", 34, Palette.Cream).Node;
        BattleBar = plate.AddBar("battleBar", new(0, -52), new(240, 30), Palette.Gold).Node;
        Tries = Canvas.Add("tries").At(395, -905).AddLabel("", 32, maxWidth: 250).Node;
        Gems = Canvas.AddCounter("gems", new(395, 885), BattleArt.BlueGem, 250).Node;

        // Rests at 1100, and the intro clip brings it down by 225 to 875. The outro starts from
        // that same offset, so the two must change together.
        WaveBar = Canvas.Add("waveBar").At(0, 1100);
        WaveFill = WaveBar.AddBar("track", new(0, -22), new(380, 44), Palette.Sky);
        Wave = WaveBar.Add("wave").At(0, 32).AddLabel("Wave 1 of 5", 48).Node;
        Wave.AddAnimator(Clips.PopIn("txtWaveIntro"), Clips.Bob("txtWaveBlink", 1.35f));
        WaveBar.AddAnimator(
            Clip.Hold("UI_waveBar_intro", 0.5f).MoveY(Curve.Eased(0, -225, Ease.OutBack)),
            Clip.Hold("UI_waveBar_outro", 1.2f).MoveY(Curve.Eased(-225, 0, Ease.InBack, start: 0.6f)));
        WavesComing = AddFlash("wavesComing", new(0, 330), "Waves are coming!", 80, Color.White, Banner("wavesComingTxt", 1))
            .Get<Animator>();
        Announcement = AddFlash("waveShow", new(0, 330), "WAVE 1", 130, Palette.Gold, Banner("txtWaveShow", 1.4f));

        Gold = Canvas.AddCounter("gold", new(-375, -850), Icons.Coin, 250).Node;
        // Gold is the node with the number, so the bar goes on its parent, beside the number and
        // not under it in the tree.
        GoldFiller = Gold.Parent!.AddBar("production", new(14, -60), new(200, 26), Palette.Gold).Node;
        // Empty until scr_tw_goldCon first produces, which may be well into the battle.
        GoldFiller.Get<SpriteRenderer>().Fill = 0;
        // Has no text of its own, since Spend writes the amount just before it restarts the clip.
        GoldSpent = AddFlash("goldSpent", new(-345, -780), "", 60, Palette.Gold, Rise("txtGoldUsedBlink"));

        (Health, HealthBar) = AddHealth();
        Damage = AddFlash("damage", new(0, -640), "", 96, Palette.Coral, Rise("enemyAttackAni"));
        AddTouchMarkers();
    }

    public Node Canvas { get; }
    public Node Level { get; }
    public Node Battle { get; }
    public Node BattleBar { get; }
    public Node Tries { get; }
    public Node Gems { get; }
    public Node WaveBar { get; }
    public SpriteRenderer WaveFill { get; }
    public Node Wave { get; }
    public Animator WavesComing { get; }
    public Node Announcement { get; }
    public Node Gold { get; }
    public Node GoldFiller { get; }
    public Node GoldSpent { get; }
    public Node Health { get; }
    public Node HealthBar { get; }
    public Node Damage { get; }

    (Node Number, Node Bar) AddHealth()
    {
        // Larger than the fill by 14 each way, which leaves a rim of 7 around it.
        var track = Canvas.Add("health").At(10, -905)
            .AddSprite(Sprites.Rounded(HealthBarSize.X + 14, HealthBarSize.Y + 14), color: Palette.Ink).Node;
        // The pivot sits on the bar's left edge at -165, and the fill is set 165 to the right of
        // it. Scaling the pivot's X to 0.5 therefore leaves the fill from -165 to 0, shrinking
        // towards the heart.
        var pivot = track.Add("pivot").At(-HealthBarSize.X / 2, 0);
        pivot.Add("fill").At(HealthBarSize.X / 2, 0).AddSprite(Sprites.Bar(HealthBarSize.X, HealthBarSize.Y, Palette.Coral));
        track.Add("heart").At(-HealthBarSize.X / 2, 0).AddSprite(Icons.Heart, 92);
        // Hands out the pivot, not the fill, because scaling the fill would shrink it about its
        // own centre.
        return (track.Add("number").AddLabel("", 48).Node, pivot);
    }

    void AddTouchMarkers()
    {
        Canvas.Add("startTouchPos").With(new scr_tw_startTouchPos());
        // Needs the sprite, because scr_tw_currentTouchPos switches its renderer off at the start.
        // The other marker has no picture and only carries a position.
        Canvas.Add("currentTouchPos").With(new scr_tw_currentTouchPos()).AddSprite(Sprites.Ring, 90);
    }

    /// <summary>A text that is seen only while its state plays.</summary>
    Node AddFlash(string name, Vector2 at, string text, float size, Color color, Clip state)
    {
        var flash = Canvas.Add(name).At(at).AddLabel(text, size, color).Node;
        // Hidden at rest, so the clip has to raise the opacity itself.
        flash.Opacity = 0;
        return flash.AddAnimator(state).Node;
    }

    /// <summary>
    /// The opacity ends at 0, so the text is hidden again once the banner has played.
    /// </summary>
    static Clip Banner(string state, float seconds) =>
        Clip.Once(state, seconds).Scale(Curve.Eased(0.3f, 1, Ease.OutBack, end: 0.25f))
            .Fade(Curve.Keys((0, 0), (0.1f, 1), (0.8f, 1), (1, 0)));

    /// <summary>
    /// Starts fully visible and fades while it climbs by 80: the spent gold goes from -780 to -700.
    /// </summary>
    static Clip Rise(string state) => Clip.Once(state, 0.9f).MoveY(Curve.Eased(0, 80, Ease.OutCubic)).Fade([1, 1, 0]);
}
