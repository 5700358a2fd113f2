namespace PocketArcade.CoinPegs;

/// <summary>A bar across the top of the view. Its fill lies on its side, since the controller stretches its y.</summary>
sealed class Gauge
{
    const float Length = 4.2f;

    /// <param name="fullScale">The y scale at which the fill reaches the far end.</param>
    public Gauge(Node parent, float fullScale, Color color)
    {
        Frame = parent.Add("frame").AddMesh(HudArt.Slab(Length + 0.24f, 0.66f), Palette.Ink).Node;
        Frame.AddAnimator(Glow("rankRec_endless", Palette.Gold), Glow("recRankGlow2", Palette.Coral));
        Fill = parent.Add("fill").At(-Length / 2, 0, -0.2f).Turned(-90).Scaled(1, 0);
        Fill.Add("bar").At(0, Length / fullScale / 2).AddMesh(Meshes.Box(0.42f, Length / fullScale, 0.2f, bevel: 0.07f), color);
    }

    public Node Frame { get; }
    public Node Fill { get; }

    static Clip Glow(string name, Color color) => Clip.Once(name, 0.8f).Tint(color, [0, 1, 0.2f, 1, 0]);
}
