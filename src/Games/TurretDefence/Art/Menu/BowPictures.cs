/*
 * Paints a bow's head as a flat picture by projecting its triangles and drawing them from lowest
 * to highest, so that upper parts cover lower ones. FacesOf turns, sorts out, flattens and shades
 * the triangles; Of lays a thick ink outline under them all and then paints part by part. Each
 * picture is kept in Made by bow number.
 */
namespace PocketArcade.TurretDefence;

/// <summary>Each bow's model seen from above, in greys, to be tinted.</summary>
public static class BowPictures
{
    const float Size = 200;
    const float PixelsPerUnit = 175;

    static readonly Quaternion Pose = Quaternion.Euler(0, 20, 0);
    static readonly Vector3 ToLight = new Vector3(-0.4f, 0.85f, 0.35f).Normalized;
    static readonly Memo<Drawing> Made = new();

    public static Drawing Of(int bow) => Made.Get(bow, () => new(Size, Size, pen =>
    {
        // The list is walked twice below, and ToList keeps the projection from running again.
        var faces = FacesOf(BowModels.Head(bow)).OrderBy(face => face.Height).ToList();
        foreach (var face in faces)
            pen.Stroke(face.Shape, Palette.Ink, 11);

        // Faces of one paint count as one part, with a line round it. The thin stroke closes the seams between them.
        foreach (var part in faces.GroupBy(face => face.Paint).OrderBy(part => part.Max(face => face.Height)))
        {
            foreach (var face in part)
                pen.Stroke(face.Shape, Palette.Ink, 6);
            foreach (var face in part)
                pen.Fill(face.Shape, face.Shade).Stroke(face.Shape, face.Shade, 1);
        }
    }));

    static IEnumerable<(Shape Shape, Color Paint, Color Shade, float Height)> FacesOf(Mesh mesh)
    {
        foreach (int[] triangle in mesh.Indices.ToArray().Chunk(3))
        {
            Vertex[] corners = [.. triangle.Select(index => mesh.Vertices[index])];
            var normal = (Pose * (corners[0].Normal + corners[1].Normal + corners[2].Normal)).Normalized;
            // Drops faces that look away from the viewer above. The margin keeps sides that lean
            // only slightly downwards.
            if (normal.Y < -0.2f)
                continue;
            var shape = Shape.Polygon(corners.Select(corner => Flatten(corner.Position - mesh.Bounds.Center)));
            yield return (shape, corners[0].Color, Shade(corners[0].Color, normal), corners.Average(corner => corner.Position.Y));
        }
    }

    /// <summary>
    /// The mesh's centre lands at (100, 100), and 0.4 units make 70 pixels. The y is negated
    /// because the drawing's y grows downwards.
    /// </summary>
    static Vector2 Flatten(Vector3 point) => new Vector2(Size / 2) + (Pose * point).XZ * new Vector2(1, -1) * PixelsPerUnit;

    static Color Shade(Color paint, Vector3 normal)
    {
        float brightness = MathF.Max(paint.R, MathF.Max(paint.G, paint.B));
        return Color.White * Maths.Clamp01((0.2f + 0.85f * brightness) * (0.7f + 0.32f * Vector3.Dot(normal, ToLight)));
    }
}
