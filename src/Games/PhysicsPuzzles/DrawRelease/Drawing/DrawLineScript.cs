namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>
/// Turns a stroke of the pointer into a line of collider segments, and at the pointer's release into a body that falls
/// in the drawing plane. A finished line with a segment is the drawing-done signal of the level.
/// </summary>
public sealed class DrawLineScript : Behaviour
{
    /// <summary>Square pixels that the pointer must move from the last point before the next is placed.</summary>
    public const float PointSpacing = 1000;
    public const float LineWidth = 0.2f, LineMass = 100, LastPointDepth = 10;

    public float offset = 10;
    public Node? lineGO;
    public bool startDrawing;
    public Vector3 mousePos;
    public LineRenderer? lineRenderer;
    public Color lineRendererMaterial = Palette.Ink;
    public int currentIndex;
    public required Camera cam;
    public required Template colliderPrefab;
    public Node? lastInstantiatedCollider;
    public List<Body> rbBalls = [];
    public List<Node> drawings = [];

    protected override void OnStart()
    {
        lineGO = NewLine();
        var area = Get<PointerArea>();
        area.Pressed += PointerDown;
        area.Released += PointerUp;
    }

    /// <summary>The pointer went down on the drawing surface. A second press during a stroke is not a new stroke.</summary>
    public void PointerDown()
    {
        if (startDrawing)
            return;
        startDrawing = true;
        mousePos = Input.Pointer.WithZ(0);
        lineRenderer = lineGO!.Add(new LineRenderer { Width = LineWidth, StartColor = lineRendererMaterial, EndColor = lineRendererMaterial });
    }

    protected override void OnFrame()
    {
        if (!startDrawing)
            return;
        var pointer = Input.Pointer.WithZ(0);
        if (Vector3.DistanceSquared(mousePos, pointer) > PointSpacing)
            PlacePoint(pointer);
    }

    void PlacePoint(Vector3 pointer)
    {
        var points = lineRenderer!.Points;
        var point = cam.ToWorld(pointer.XY, pointer.Z + offset);
        SetPoint(points, currentIndex, point);
        if (lastInstantiatedCollider is { } last)
            Stretch(last, point);
        lastInstantiatedCollider = Spawn(colliderPrefab, point, Quaternion.Identity, lineGO);
        lastInstantiatedCollider.Active = false;
        mousePos = pointer;
        currentIndex += 1;
        while (points.Count > currentIndex + 1)
            points.RemoveAt(points.Count - 1);
        SetPoint(points, currentIndex, cam.ToWorld(pointer.XY, pointer.Z + LastPointDepth));
    }

    // The segment template reaches 2 along its own z, so half the distance as its z scale makes it end at the point.
    static void Stretch(Node segment, Vector3 point)
    {
        segment.Active = true;
        segment.LookAt(point);
        if (segment.Rotation.Y == 0)
        {
            var angles = segment.EulerAngles;
            segment.EulerAngles = new(angles.X, 90, angles.Z);
        }
        var scale = segment.LocalScale;
        segment.LocalScale = new(scale.X, scale.Y, Vector3.Distance(segment.Position, point) / 2);
    }

    static void SetPoint(List<Vector3> points, int index, Vector3 point)
    {
        while (points.Count <= index)
            points.Add(point);
        points[index] = point;
    }

    /// <summary>
    /// The pointer was let go. A stroke that placed at most one point is no line: it leaves nothing and signals nothing.
    /// </summary>
    public void PointerUp()
    {
        if (!startDrawing)
            return;
        startDrawing = false;
        var line = lineGO!;
        bool hasSegment = currentIndex >= 2;
        if (lastInstantiatedCollider is { } last)
            last.Destroy();
        lastInstantiatedCollider = null;
        lineGO = NewLine();
        currentIndex = 0;
        if (!hasSegment)
        {
            line.Destroy();
            return;
        }
        line.Add(new Body { Mass = LineMass, Locks = Constraints.ToLocks(Constraints.Flat) });
        lineRenderer!.Local = true;
        foreach (var body in rbBalls)
        {
            if (body.Exists())
                body.GravityScale = 1;
        }
        line.Tagged(Tags.Line);
        SignalDrawingDone();
    }

    void SignalDrawingDone()
    {
        var con = Scene.Tagged(Tags.Controller);
        con.Find<scr_jy_con>()?.first_drawing_done = true;
        con.Find<scr_jy2_con>()?.first_drawing_done = true;
    }

    Node NewLine() => Scene.Add("line");
}
