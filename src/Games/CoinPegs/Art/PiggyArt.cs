/*
 * Builds the piggy bank twice: as a flat picture of 200 by 156 and as a mesh joined from simple
 * solids. They share the snout colour and the palette but no geometry, so a change to the look of
 * one must be made in the other by hand. The picture is mirrored about x = 100, and the model's
 * face looks towards negative z.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The piggy bank, as a picture and as a model.</summary>
public static class PiggyArt
{
    static readonly Color Snout = Color.Hex(0xFF5C9E);

    public static readonly Drawing Picture = new(200, 156, pen =>
    {
        var ear = Shape.Svg("M40 52 Q26 26 34 10 Q58 10 76 28Z").Grown(3);
        var leg = Shape.Rect(50, 116, 32, 34, 12);
        var eye = Shape.Oval(68, 72, 7.5f, 9.5f);
        // The glint is moved by 64, not mirrored, so that it sits 2.5 right of centre in both
        // eyes, as if lit from one side.
        var glint = Shape.Circle(70.5f, 68, 3);
        var nostril = Shape.Oval(91, 97, 4, 6.5f);
        var cheek = Shape.Oval(48, 96, 12, 8);
        // The tail's path is stroked twice, 11 wide in ink and then 5 in pink, which leaves an
        // edge of 3 on each side. The body later covers its root.
        pen.Stroke(Shape.Svg("M174 88 Q196 88 192 72 Q184 62 181 74"), Palette.Ink, 11)
            .Stroke(Shape.Svg("M174 88 Q196 88 192 72 Q184 62 181 74"), Palette.Pink, 5)
            .Outlined(leg + leg.Mirrored(100), Snout)
            .Outlined(ear + ear.Mirrored(100), Snout)
            .Toy(Shape.Oval(100, 80, 78, 60), Palette.Pink)
            .Fill(Shape.Rect(74, 27, 52, 10, 5), Palette.Ink)
            .Blur(cheek + cheek.Mirrored(100), Palette.Coral.WithAlpha(0.6f), 3)
            .Fill(eye + eye.Mirrored(100), Palette.Ink)
            .Fill(glint + glint.Moved(64, 0), Color.White)
            .Toy(Shape.Oval(100, 98, 26, 19), Snout, outline: 3)
            .Fill(nostril + nostril.Mirrored(100), Palette.Ink);
    });

    /// <summary>
    /// The eyes' centres lie almost on the stretched body's surface, so about half of each stands
    /// out. Resizing the body would bury them or leave them floating.
    /// </summary>
    public static readonly Mesh Model = new MeshBuilder()
        .Add(Meshes.Sphere(0.6f, sides: 24), Palette.Pink, scale: new(1.25f, 0.95f, 1))
        .Add(Meshes.Cylinder(0.2f, 0.2f), Snout, at: new(0, -0.13f, -0.6f), turn: new(90, 0, 0), scale: new(1.25f, 1, 0.9f))
        .Add(Meshes.Box(0.46f, 0.08f, 0.2f), Palette.Ink, at: new(0, 0.45f, -0.3f))
        .AddPair(Meshes.Sphere(0.05f, sides: 8), Palette.Ink, at: new(0.09f, -0.13f, -0.7f))
        .AddPair(Meshes.Sphere(0.075f, sides: 10), Palette.Ink, at: new(0.3f, 0.12f, -0.54f))
        .AddPair(Meshes.Cone(0.19f, 0.34f), Snout, at: new(0.5f, 0.5f, -0.1f), turn: new(0, 0, -35))
        .AddPair(Meshes.Cylinder(0.14f, 0.3f), Snout, at: new(0.34f, -0.53f, -0.1f))
        .Build();
}
