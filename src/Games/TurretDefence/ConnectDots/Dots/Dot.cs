/*
 * Keeps a dot's type, colours its mesh by it and draws a line through the points it is handed.
 * OnCreate fetches both renderers, so it must have run before Initialize or
 * SetLineRendererPositions is called.
 */
namespace PocketArcade.TurretDefence;

/// <summary>One dot of the board. The dot on which a connection starts draws its line.</summary>
public sealed class Dot : Behaviour
{
    public const int Corner = 1, Open = 2, Blocked = 3;

    const float LineWidth = 0.1f;

    public int dotType;
    public LineRenderer lineRenderer = null!;
    public MeshRenderer meshRenderer = null!;

    protected override void OnCreate()
    {
        (lineRenderer, meshRenderer) = (Get<LineRenderer>(), Get<MeshRenderer>());
        (lineRenderer.Width, lineRenderer.Color) = (LineWidth, Color.White);
        lineRenderer.Points.Clear();
    }

    public void Initialize(int type)
    {
        dotType = type;
        Log.Info($"Initialized dot with type: {type}");
        // An unknown type keeps the colour that the mesh already has.
        meshRenderer.Color = type switch
        {
            Corner => new(0, 1, 1),
            Open => new(0, 0, 1),
            Blocked => Color.Black,
            _ => meshRenderer.Color,
        };
    }

    /// <summary>
    /// Replaces the whole line with a new list, so an empty sequence wipes it.
    /// </summary>
    public void SetLineRendererPositions(IEnumerable<Vector3> positions) => lineRenderer.Points = [.. positions];
}
