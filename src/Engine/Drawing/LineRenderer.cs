namespace PocketArcade.Engine;

/// <summary>Draws a ribbon through points, facing the camera, with round ends.</summary>
public class LineRenderer : Renderer
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are in the node's own space rather than the world's.</summary>
    public bool Local { get; set; }

    /// <summary>The width in world units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>How much of the width and the alpha is lost towards the first point, 0..1.</summary>
    public float Taper { get; set; }
}
