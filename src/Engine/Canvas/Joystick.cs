namespace PocketArcade.Engine;

/// <summary>An on-screen stick: a touch surface whose drag gives a direction.</summary>
public sealed class Joystick : PointerArea
{
    Vector3 home;

    public Joystick() => SharesPointer = true;

    /// <summary>The ring, whose centre is the stick's rest position.</summary>
    public required Node Ring { get; init; }

    /// <summary>The knob, a child of the ring.</summary>
    public required Node Knob { get; init; }

    /// <summary>How many pixels of drag give a full push.</summary>
    public float Reach { get; set; } = 130;

    /// <summary>A floating stick jumps to wherever the press lands; a fixed one stays put.</summary>
    public bool Floating { get; set; } = true;

    /// <summary>Multiplies the drag: (1, 0) makes a stick that only goes sideways.</summary>
    public Vector2 Axes { get; set; } = Vector2.One;

    /// <summary>The push, of length 0..1; x is right and y is up.</summary>
    public Vector2 Direction { get; private set; }

    protected internal override void OnCreate() => home = Ring.LocalPosition;

    protected internal override void OnDisable()
    {
        base.OnDisable();
        OnRelease(default);
    }

    protected override void OnPress(Vector2 point)
    {
        if (Floating)
            Ring.Position = point.WithZ(0);
        OnDrag(point);
    }

    protected override void OnDrag(Vector2 point) => Push(((point - Ring.Position.XY) * Axes / Reach).ClampLength(1));

    protected override void OnRelease(Vector2 point)
    {
        Ring.LocalPosition = home;
        Push(Vector2.Zero);
    }

    void Push(Vector2 direction)
    {
        Direction = direction;
        Knob.LocalPosition = (direction * Reach).WithZ(0);
    }
}
