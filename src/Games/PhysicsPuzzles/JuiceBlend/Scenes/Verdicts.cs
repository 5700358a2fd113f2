namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The faces, banners and effects with which a level ends. Each plays when it is shown.</summary>
sealed class Verdicts
{
    public Verdicts(Scene scene, Vector2 faceAt)
    {
        var root = scene.Add("verdicts");
        root.Add("face").At(faceAt).Showing(FaceArt.OnPanel(FaceArt.Calm), Orders.Base + 1);
        WinFace = Face(root, "win_face", faceAt, FaceArt.Happy);
        LoseFace = Face(root, "loose_face", faceAt, FaceArt.Sad);
        Confetti = Burst(root.Add("confetti").At(0, -3).Scaled(1.7f), Effects.Confetti);
        Shockwave = Burst(root.Add("shockwave").Scaled(8), Effects.Ripple(Color.White));
        Gloom = Burst(root.Add("loose_conf").At(faceAt + new Vector2(0, 1.8f)).Scaled(2), Bursts.Gloom);
        Canvas = scene.AddCanvas("verdict_canvas", order: 1);
        Nice = Banner(Canvas, Verdict.Win("NICE!", button: null));
        TryAgain = Banner(Canvas, Verdict.Loss("TRY AGAIN", button: null));
    }

    /// <summary>The canvas over the kitchen on which the words of a verdict stand.</summary>
    public Node Canvas { get; }

    public Node WinFace { get; }

    public Node LoseFace { get; }

    public Node Confetti { get; }

    public Node Shockwave { get; }

    public Node Gloom { get; }

    public Node Nice { get; }

    public Node TryAgain { get; }

    /// <summary>
    /// A verdict's words, over the jar's upper half: below the fruit counters, clear of the star line and of the face that
    /// gives its mood. The faces and the bursts are the verdict's picture and confetti, so the ribbon has none.
    /// </summary>
    public static Node Banner(Node canvas, Verdict verdict) =>
        canvas.AddVerdict(verdict with { Name = verdict.Text, ShowsIcon = false, Confetti = false, Y = BannerY }).Screen;

    const float BannerY = 470;

    public static Node Face(Node parent, string name, Vector2 at, Drawing face) => parent.Add(name).At(at)
        .Showing(FaceArt.OnPanel(face), Orders.Base + 2).AddAnimator(Clip.Loop("throb", 0.6f).Scale([1, 1.1f, 1])).Node;

    static Node Burst(Node node, ParticleStyle style) => node.With(new Particles { Style = style, Order = Effects.Order });
}
