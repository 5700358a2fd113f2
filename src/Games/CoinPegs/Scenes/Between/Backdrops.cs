namespace PocketArcade.CoinPegs;

/// <summary>The skies behind the scenes between levels.</summary>
static class Backdrops
{
    public const float HalfHeight = 6.5f;

    const float Depth = 5;
    const int Order = -50;

    static readonly (float X, float Y, float Width)[] CloudPlaces =
        [(-2.7f, 4.5f, 2.4f), (2.9f, 3.1f, 2), (-3, 1.1f, 1.7f), (2.8f, -0.7f, 2.5f), (-2.6f, -2.9f, 2.6f)];

    /// <summary>The old art's plain night.</summary>
    public static void AddNight(Scene scene) => AddSky(scene, Palette.Violet.Darker(0.5f), Palette.Ink);

    public static void AddSky(Scene scene, Color top, Color bottom) =>
        scene.Look = new() { BackdropTop = top, BackdropBottom = bottom };

    /// <summary>A loose layer of drifting clouds and twinkles that fills the view.</summary>
    public static Node Clouds(string name, float opacity)
    {
        var layer = new Node(name).At(0, 0, Depth);
        foreach (var (index, (x, y, width)) in CloudPlaces.Index())
        {
            layer.Add("cloud").At(x, y).AddSprite(CabinetArt.Cloud, width, Color.White.WithAlpha(opacity), Order)
                .Node.AddAnimator(Clip.Loop("drift", 7 + index).MoveX([0, -0.12f * x, 0]));
        }
        layer.Add("twinkles").AddEffect(Effects.Twinkle(new(7, 12), Color.White) with { Rate = 9, Life = (1, 2) }, Order);
        return layer;
    }

    /// <summary>The old art's two glowing rails down the sides of the view.</summary>
    public static Node[] AddRails(Node parent) => [.. ((int[])[-1, 1]).Select(side =>
        parent.Add("rail").At(3.4f * side, 0, Depth).AddMesh(Meshes.Box(0.2f, 2 * HalfHeight + 1, 0.3f), Palette.Violet).Node)];
}
