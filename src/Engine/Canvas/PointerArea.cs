namespace PocketArcade.Engine;

/// <summary>
/// A rectangle on a canvas that takes the pointer. The topmost one under a press gets that whole gesture.
/// A bare area is a shield: it keeps presses from whatever lies behind it.
/// </summary>
public class PointerArea : Component
{
    public event Action? Pressed;

    /// <summary>Raised in each frame in which the held pointer moves.</summary>
    public event Action? Dragged;

    /// <summary>Raised when the pointer is let go, wherever it then is.</summary>
    public event Action? Released;

    /// <summary>The width and height in the node's own units, centred on it.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Lets the game's own input see the gesture too, as a joystick or a touch surface should.</summary>
    public bool SharesPointer { get; set; }

    /// <summary>Keeps the keyboard from the game for as long as the area is running, as a modal panel should.</summary>
    public bool BlocksKeys { get; init; }

    public bool IsHeld { get; private set; }

    public bool Contains(Vector2 screenPoint) =>
        Node.WorldScale.X != 0 && Vector2.LessThanOrEqualAll(Vector2.Abs(Node.ToLocal(screenPoint.WithZ(0)).XY), Size / 2);

    protected virtual void OnPress(Vector2 point) { }

    protected virtual void OnDrag(Vector2 point) { }

    protected virtual void OnRelease(Vector2 point) { }

    protected internal override void OnEnable() => Game.Input.KeyBlockers += BlocksKeys ? 1 : 0;

    protected internal override void OnDisable()
    {
        Game.Input.KeyBlockers -= BlocksKeys ? 1 : 0;
        IsHeld = false;
    }

    internal void Press(Vector2 point)
    {
        IsHeld = true;
        OnPress(point);
        Pressed?.Invoke();
    }

    internal void Drag(Vector2 point)
    {
        OnDrag(point);
        Dragged?.Invoke();
    }

    internal void Release(Vector2 point)
    {
        IsHeld = false;
        OnRelease(point);
        Released?.Invoke();
    }
}
