/*
 * Follows one drag from press to release. Begin accepts only a corner and stores it in startDot,
 * Extend adds a dot whenever the pointer reaches a valid new one, and Finish judges the chain,
 * raises Finished and clears everything. startDot is set exactly while a connection is open, and
 * its line always mirrors currentConnection.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The drag that joins dots, from one corner through open neighbours to the other.</summary>
public abstract class DotConnector : Behaviour
{
    /// <summary>Far enough for a diagonal neighbour, and no further.</summary>
    public const float Reach = 1.5f;

    public Dot? startDot;
    public List<Dot> currentConnection = [];

    /// <summary>Raised when the pointer lets go of a connection, with whether it joined the corners.</summary>
    public event Action<bool>? Finished;

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
            Begin();
        else if (Input.PointerHeld && startDot is not null)
            Extend();
        else if (Input.PointerReleased)
            Finish();
    }

    public Dot? GetDotAtPosition(Vector2 point) => Physics2D.OverlapPoint(point)?.Node.Find<Dot>();

    /// <summary>
    /// Needs at least one joined dot, as it measures from the last. On a grid with a spacing of 1,
    /// a diagonal neighbour is about 1.41 away and passes, while a dot two columns on is 2 away and
    /// fails.
    /// </summary>
    public bool IsValidNextDot(Dot dot)
    {
        float distance = Vector2.Distance(dot.Node.Position.XY, currentConnection[^1].Node.Position.XY);
        Trace("Distance to last dot: ", distance);
        return dot.dotType is Dot.Corner or Dot.Open && distance <= Reach;
    }

    public void UpdateLineRenderer() => startDot?.SetLineRendererPositions(currentConnection.Select(dot => dot.Node.Position));

    public void ClearConnection()
    {
        // The list is emptied first, so that the update wipes the line of startDot; once startDot
        // is null, the line could no longer be reached.
        currentConnection.Clear();
        UpdateLineRenderer();
        startDot = null;
    }

    /// <summary>Takes a diagnostic message.</summary>
    protected virtual void Trace(string message, float value) { }

    Dot? DotUnderPointer() => GetDotAtPosition(Scene.Camera.ToWorld(Input.Pointer, 0).XY);

    void Begin()
    {
        if (DotUnderPointer() is not { } dot)
            return;
        Trace("Clicked on dot with type: ", dot.dotType);
        if (dot.dotType != Dot.Corner || currentConnection.Count > 0)
            return;
        startDot = dot;
        Join(dot);
    }

    void Extend()
    {
        // A dot joins only once, and dragging back over the chain does not shorten it.
        if (DotUnderPointer() is not { } dot || currentConnection.Contains(dot))
            return;
        Trace("Hovered over dot with type: ", dot.dotType);
        if (IsValidNextDot(dot))
            Join(dot);
    }

    void Join(Dot dot)
    {
        currentConnection.Add(dot);
        UpdateLineRenderer();
    }

    void Finish()
    {
        // Takes two dots or more with a corner at the end. As the chain starts on a corner and
        // holds no dot twice, that must be a different corner.
        bool connected = currentConnection is [_, .., { dotType: Dot.Corner }];
        Log.Info(connected ? "Connected from start to end!" : "Invalid connection");
        // A release that follows no started connection raises no event.
        if (startDot is not null)
            Finished?.Invoke(connected);
        ClearConnection();
    }
}
