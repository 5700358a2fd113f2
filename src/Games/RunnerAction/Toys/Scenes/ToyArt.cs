/*
 * Keeps the meshes and icons of the toys in static fields, so that each is made once and shared by
 * the scenes that draw it. The meshes carry no colour; the caller gives one with AddMesh. Fence is
 * the one builder here: it adds four solid sides to a scene from the Rail and Post meshes.
 */
namespace PocketArcade.RunnerAction.Toys;

/// <summary>The shapes that the small toys share.</summary>
static class ToyArt
{
    const float PostSpacing = 1.5f;

    public static readonly Mesh Post = Meshes.Box(0.3f, 1, 0.3f);
    /// <summary>
    /// One unit long, so that a side's length can serve directly as its x scale.
    /// </summary>
    public static readonly Mesh Rail = Meshes.Box(1, 0.18f, 0.12f);
    public static readonly Mesh Brick = Meshes.Box(1.1f, 0.5f, 0.6f);
    public static readonly Mesh Cube = Meshes.Box(0.7f, 0.7f, 0.7f);
    public static readonly Mesh Ball = Meshes.Sphere(0.4f, 20);
    public static readonly Mesh Pad = Meshes.Cylinder(1.6f, 0.3f, 28);

    /// <summary>The toys' icons, a stick, a running arrow, a ball over bricks and a ball over a trampoline.</summary>
    public static readonly Drawing StickIcon = new(100, 100, pen => pen
        .Toy(Shape.Circle(50, 50, 42), Palette.Violet.Lighter(0.3f))
        .Toy(Shape.Circle(62, 44, 20), Palette.Cream));

    public static readonly Drawing RunnerIcon = new(100, 100, pen => pen
        .Toy(Shape.Circle(50, 50, 42), Palette.Leaf)
        .Toy(Shape.Svg("M30 44 H58 V30 L 80 50 L 58 70 V56 H30 Z"), Palette.Cream));

    public static readonly Drawing BricksIcon = new(100, 100, pen => pen
        .Toy(Shape.Rect(10, 14, 38, 18, 4), Palette.Coral)
        .Toy(Shape.Rect(52, 14, 38, 18, 4), Palette.Gold)
        .Toy(Shape.Rect(30, 36, 40, 18, 4), Palette.Mint)
        .Toy(Shape.Circle(50, 78, 14), Palette.Coral));

    public static readonly Drawing TrampolineIcon = new(100, 100, pen => pen
        .Toy(Shape.Rect(12, 72, 76, 14, 7), Palette.Violet)
        .Toy(Shape.Circle(50, 36, 20), Palette.Coral));

    /// <summary>A low fence round a yard of the given half width and half depth, solid, so that nothing runs off it.</summary>
    public static void Fence(Scene scene, float halfWidth, float halfDepth, Color color)
    {
        // Sides 0 and 1 close the near and far ends and run along x; sides 2 and 3 are turned by
        // 90 degrees to run along z.
        for (int side = 0; side < 4; side++)
        {
            bool endOn = side < 2;
            var across = endOn ? new Vector3(0, 0, side == 0 ? -halfDepth : halfDepth) : new Vector3(side == 2 ? -halfWidth : halfWidth, 0, 0);
            float half = endOn ? halfWidth : halfDepth;
            var fence = scene.Add("fence").At(across + Vector3.Up * 0.4f).Turned(0, endOn ? 0 : 90, 0);
            // The node stands 0.4 up and the box is 0.8 high, so it blocks from height 0 to 0.8.
            fence.Add(new BoxCollider { Size = new(2 * half, 0.8f, 0.3f) });
            fence.Add("rail").At(0, 0.15f, 0).Scaled(2 * half, 1, 1).AddMesh(Rail, color);
            // Rounds to the whole number of gaps nearest the wanted spacing: a side of 6.4 gets 4
            // gaps of 1.6, and one of 10 gets 7 of about 1.43. At least one gap is kept, or a very
            // short side would divide by zero below.
            int gaps = Math.Max(1, (int)MathF.Round(2 * half / PostSpacing));
            // Counts to gaps inclusive, as a post stands at both ends; at each corner the posts of
            // two sides coincide.
            for (int post = 0; post <= gaps; post++)
                fence.Add("post").At(-half + 2 * half * post / gaps, -0.1f, 0).Scaled(1, 0.8f, 1).AddMesh(Post, color.Darker(0.1f));
        }
    }
}
