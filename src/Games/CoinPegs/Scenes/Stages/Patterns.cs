namespace PocketArcade.CoinPegs;

/// <summary>What gives a board its shape: figures of studs, plain rails and murals.</summary>
static class Patterns
{
    const float RailRadius = 0.08f;
    const float RailBounce = 0.35f;
    const float MuralAlpha = 0.36f;
    static readonly Vector3 MuralCenter = new(0, 2.05f, 2.5f);

    /// <summary>Studs spread evenly from one point to another.</summary>
    public static Node[] Line(Vector2 from, Vector2 to, int count, int power) =>
        Studs(count, power, share => Maths.Lerp(from, to, share));

    /// <summary>Studs spread evenly along a circle, from one heading to another.</summary>
    public static Node[] Arc(Vector2 center, float radius, float from, float to, int count, int power) =>
        Studs(count, power, share => center + Vector2.FromHeading(Maths.Lerp(from, to, share)) * radius);

    /// <summary>A piece on the left, and its mirror image. The builder is given -1, then 1.</summary>
    public static Node[] Pair(Func<int, Node> build) => [build(-1), build(1)];

    /// <summary>
    /// A slippery rail through some points. Every stretch must slope towards an open end, or it holds the coin.
    /// </summary>
    public static Node Rail(params Vector2[] points)
    {
        var rail = new Node("rail");
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var size = new Vector2(Vector2.Distance(from, to), 2 * RailRadius);
            var stretch = rail.Add("stretch").Tagged(Tags.Wall).At((from + to) / 2).Turned((to - from).Heading);
            stretch.Add(new BoxCollider2D { Size = size, Bounce = RailBounce, Friction = 0 });
            Obstacles.KeepClear(stretch, size);
            stretch.Add("bar").At(0, 0, Obstacles.SolidZ).Turned(90).With(new MeshRenderer
            {
                Mesh = Meshes.Capsule(RailRadius, size.X + 2 * RailRadius),
                Color = Palette.Cream,
                OutlineWidth = 4,
                OutlineColor = Palette.Ink,
            });
        }
        foreach (var point in points)
            rail.Add("cap").Tagged(Tags.Wall).At(point).Add(new CircleCollider2D { Radius = RailRadius, Bounce = RailBounce });
        return rail;
    }

    /// <summary>A picture on the back of the board, too faint to be taken for an obstacle.</summary>
    public static Node Mural(Sprite picture) => new Node("mural").At(MuralCenter)
        .AddSprite(picture, 2 * Layout.WallX, Color.White.WithAlpha(MuralAlpha), Orders.Board + 1).Node;

    static Node[] Studs(int count, int power, Func<float, Vector2> place) =>
        [.. Enumerable.Range(0, count).Select(i => place(i / (count - 1f))).Select(at => PegTemplates.Fixed(at.X, at.Y, power))];
}
