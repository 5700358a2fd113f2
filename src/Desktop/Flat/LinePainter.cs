/*
 * Paint gathers a line's points into a list reused from call to call, then walks them once, laying
 * a rib across the line at each point and joining neighbouring ribs with quads. RibsAt turns the
 * ribs to face the eye and decides how a bend is made. Every quad samples the one disc image.
 */
namespace PocketArcade.Desktop;

/// <summary>Turns lines and trails into ribbons. A disc's distance field gives them smooth sides and round ends.</summary>
sealed class LinePainter(QuadBatch quads)
{
    const float DiscRadius = 8;
    const float GentleBendCosine = 0.75f;
    const float ThinnestPixels = 0.05f;

    readonly AtlasImage disc = DistanceField.Disc(DiscRadius);
    readonly List<Vector3> points = [];

    public void Paint(in DrawItem item, LineRenderer line, in Viewpoint viewpoint)
    {
        float length = Gather(item, line);
        if (points.Count < 2 || line.Width <= 0)
            return;
        quads.Use(disc);
        Rib previous = default;
        float travelled = 0;
        for (int i = 0; i < points.Count; i++)
        {
            travelled += i > 0 ? Vector3.Distance(points[i - 1], points[i]) : 0;
            float along = length > 0 ? travelled / length : 0;
            // Taper narrows the start: at 0.5 the line begins at half its width and reaches full
            // width at its last point.
            float strength = 1 - line.Taper * (1 - along);
            var tint = QuadVertex.TintOf(item.Color * line.ColorAt(along), strength * viewpoint.Clarity(points[i]));
            var (arriving, leaving) = RibsAt(i, line.Width / 2 * strength, tint, viewpoint);
            Join(i > 0 ? previous : arriving.Cap(-1), arriving);
            if (arriving != leaving)
                Join(arriving, arriving.Cap(1));
            previous = leaving;
        }
        Join(previous, previous.Cap(1));
    }

    // Takes the points into the world, without repeats, and returns the line's length.
    float Gather(in DrawItem item, LineRenderer line)
    {
        points.Clear();
        float length = 0;
        foreach (var given in line.Points)
        {
            var point = line.Local ? Vector3.Transform(given, item.Matrix) : given;
            // A repeated point would give a segment without a direction, from which Side could not
            // find a sideways vector.
            if (!float.IsFinite(point.LengthSquared()) || (points.Count > 0 && (point - points[^1]).Normalized == Vector3.Zero))
                continue;
            length += points.Count > 0 ? Vector3.Distance(point, points[^1]) : 0;
            points.Add(point);
        }
        return length;
    }

    // A gentle bend has one mitred rib. A sharp one has two, and a cap rounds the gap between them.
    (Rib Arriving, Rib Leaving) RibsAt(int index, float halfWidth, Vector4 tint, in Viewpoint viewpoint)
    {
        var point = points[index];
        var toEye = viewpoint.TowardsEye(point).Normalized;
        var before = Side(Math.Max(index - 1, 0), toEye);
        var after = Side(Math.Min(index, points.Count - 2), toEye);
        // Dividing by 1 + cosine lengthens the shared rib so that the ribbon keeps its width: by
        // nothing when straight, by about 1.07 at the limit of 0.75. Near a full reversal the
        // divisor would approach zero.
        if (Vector3.Dot(before, after) is var cosine and > GentleBendCosine)
            before = after = (before + after) / (1 + cosine);

        float pixelsPerTexel = MathF.Max(viewpoint.PixelsAlong(point, viewpoint.Right * halfWidth), ThinnestPixels) / DiscRadius;
        // Goes one pixel past the edge to leave room for smoothing: at 2 pixels per texel, 8.5
        // texels. The cap of 11 stops at 19, inside the disc image's half side of 20.
        float reach = DiscRadius + MathF.Min(1 / pixelsPerTexel, DistanceField.Spread - 1);
        return (Across(before), Across(after));

        Rib Across(Vector3 side)
        {
            side *= halfWidth * reach / DiscRadius;
            return new(point, side, Vector3.Cross(toEye, side), new(0, reach), tint, DistanceField.Contour(pixelsPerTexel));
        }
    }

    Vector3 Side(int segment, Vector3 toEye) =>
        Vector3.Cross((points[segment + 1] - points[segment]).Normalized, toEye).Normalized;

    void Join(in Rib from, in Rib to) => quads.AddFan(Corner(from, -1), Corner(from, 1), Corner(to, 1), Corner(to, -1));

    QuadVertex Corner(in Rib rib, float side) =>
        new(rib.Middle + rib.Across * side, disc.Texel(rib.Texel * new Vector2(1, side)), rib.Tint, rib.Contour);

    /// <summary>A cut across the ribbon. Its texel is that of one end, from the disc's middle.</summary>
    readonly record struct Rib(Vector3 Middle, Vector3 Across, Vector3 Along, Vector2 Texel, Vector4 Tint, Vector3 Contour)
    {
        /// <summary>
        /// Moves from the disc's middle line to the corner of its square, so the quad between shows
        /// half a disc. Symmetry lets both directions share the texel.
        /// </summary>
        public Rib Cap(float direction) => this with { Middle = Middle + Along * direction, Texel = new(Texel.Y) };
    }
}
