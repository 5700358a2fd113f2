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
        Nice = Banner(root, "Nice!", Palette.Leaf);
        TryAgain = Banner(root, "Try again", Palette.Coral);
    }

    public Node WinFace { get; }

    public Node LoseFace { get; }

    public Node Confetti { get; }

    public Node Shockwave { get; }

    public Node Gloom { get; }

    public Node Nice { get; }

    public Node TryAgain { get; }

    public static Node Banner(Node parent, string text, Color color)
    {
        var banner = parent.Add(text).At(0, -0.6f).Turned(4).Showing(Sprites.Button(700, 200, color), Orders.Banner);
        banner.Add("text").At(0, 0.08f).Saying(text, 1.15f, Orders.Banner + 1, maxWidth: 6.2f);
        return banner.AddPopIn(Clips.Pulse()).Node;
    }

    public static Node Face(Node parent, string name, Vector2 at, Drawing face) => parent.Add(name).At(at)
        .Showing(FaceArt.OnPanel(face), Orders.Base + 2).AddAnimator(Clip.Loop("throb", 0.6f).Scale([1, 1.1f, 1])).Node;

    static Node Burst(Node node, ParticleStyle style) => node.With(new Particles { Style = style, Order = Effects.Order });
}
