namespace PocketArcade.Playtest;

/// <summary>
/// Where to put the pointer. It converts from a <see cref="Vector2"/> in screen pixels, a <see cref="Vector3"/> in the world,
/// or a node or component, in the world or on a canvas.
/// </summary>
public readonly struct Aim
{
    readonly Vector3 point;
    readonly bool inWorld;

    Aim(Vector3 point, bool inWorld) => (this.point, this.inWorld) = (point, inWorld);

    public static implicit operator Aim(Vector2 screenPoint) => new(screenPoint.WithZ(0), inWorld: false);

    public static implicit operator Aim(Vector3 worldPoint) => new(worldPoint, inWorld: true);

    /// <summary>The centre of the node's collider if it has one, else its position.</summary>
    public static implicit operator Aim(Node node) => new(
        node.Find<Collider>() is { IsRunning: true } collider ? collider.Bounds.Center : node.Position,
        inWorld: node.FindAbove<Canvas>() is null);

    public static implicit operator Aim(Component component) => component.Node;

    /// <summary>Fractions of the view, from its bottom-left corner.</summary>
    public static Aim Fraction(float x, float y) => new Vector2(x, y) * Screen.Size;

    /// <summary>The screen point at which the scene shows this place.</summary>
    public Vector2 OnScreen(Scene scene) => (inWorld ? scene.Camera.ToScreen(point) : point).XY;
}
