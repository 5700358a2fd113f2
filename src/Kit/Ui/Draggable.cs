namespace PocketArcade.Kit;

/// <summary>
/// Lets the finger select its item and carry it. A press whose ray from the pointer meets a 3D collider at or below
/// the node selects it; while selected, the node follows the pointer over a plane through the place where it was
/// picked up, keeping the point that was grabbed under the finger; the release lets it go where it is. What happens
/// then is the item's own business: it asks <see cref="IsSelected"/>, which is current before any frame step of
/// another class.
/// </summary>
public sealed class Draggable : Behaviour
{
    Vector3 planePoint;
    Vector3 grabOffset;

    /// <summary>The normal of the plane the item moves on: up, for a floor, unless told otherwise.</summary>
    public Vector3 PlaneNormal { get; init; } = Vector3.Up;

    /// <summary>How far the item rises off its plane while carried, along the normal.</summary>
    public float Lift { get; init; }

    /// <summary>The layers whose colliders can be picked.</summary>
    public int LayerMask { get; init; } = Layers.All;

    /// <summary>Whether the finger holds the item at the moment.</summary>
    public bool IsSelected { get; private set; }

    protected override int StepOrder => -100;

    protected override void OnFrame()
    {
        if (!IsSelected && Input.PointerPressed)
            TryPick();
        if (IsSelected && !Input.PointerHeld)
            Drop();
        if (IsSelected && PointerOnPlane() is { } point)
            Node.Position = point + grabOffset + PlaneNormal * Lift;
    }

    protected override void OnDisable() => IsSelected = false;

    void TryPick()
    {
        if (HitUnderPointer(LayerMask) is not { } hit || !hit.Node.IsWithin(Node))
            return;
        planePoint = Node.Position;
        grabOffset = PointerOnPlane() is { } point ? planePoint - point : Vector3.Zero;
        IsSelected = true;
    }

    void Drop()
    {
        IsSelected = false;
        Node.Position -= PlaneNormal * Lift;
    }

    Vector3? PointerOnPlane() => Scene.Camera.RayThrough(Input.Pointer).HitPlane(planePoint, PlaneNormal);
}
