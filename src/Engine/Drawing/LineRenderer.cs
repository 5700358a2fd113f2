namespace PocketArcade.Engine;

/// <summary>
/// Draws a ribbon through points, facing the camera, with round ends. Its colour runs from <see cref="StartColor"/> to
/// <see cref="EndColor"/> along its length, times <see cref="Renderer.Color"/>.
/// </summary>
public class LineRenderer : Renderer
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are in the node's own space rather than the world's.</summary>
    public bool Local { get; set; }

    /// <summary>The width in world units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>The colour at the first point.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>The colour at the last point. Between them the colour blends by the distance along the line.</summary>
    public Color EndColor { get; set; } = Color.White;

    internal override bool FindSphere(out Vector3 center, out float radius)
    {
        (center, radius) = (default, 0);
        if (Points.Count == 0)
            return false;
        var matrix = Node.DrawnMatrix;
        var box = new Bounds(Place(Points[0]), Place(Points[0]));
        foreach (var point in Points)
            box = box.Merge(new(Place(point), Place(point)));
        (center, radius) = (box.Center, box.Size.Length() / 2 + Width / 2);
        return true;

        Vector3 Place(Vector3 point) => Local ? Vector3.Transform(point, matrix) : point;
    }

    /// <summary>The colour at a share of the length, 0 at the first point and 1 at the last.</summary>
    public Color ColorAt(float along) => Maths.Lerp(StartColor, EndColor, along);

    /// <summary>How much of the width and the alpha is lost towards the first point, 0..1.</summary>
    public float Taper { get; set; }
}
