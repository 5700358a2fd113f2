namespace PocketArcade.TurretDefence;

/// <summary>A drag test: a circle glides over the x-z plane by as much as the pointer moves, within bounds.</summary>
public sealed class scr_tw_connectCon : Behaviour
{
    public const float Height = 3;

    const float SmoothSeconds = 0.06f;

    public required Node touchCircle;

    /// <summary>Screen pixels to a world unit.</summary>
    public float sensitivity = 10;

    public float min_x = -80, max_x = 80, min_y = -40, max_y = 40;
    public Vector3 velocity;
    public bool tap_hold;

    Vector2 pressPoint, pointer, circleStart;

    protected override void OnStart() => circleStart = touchCircle.Position.XZ;

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
            (pressPoint, circleStart) = (Input.Pointer, touchCircle.Position.XZ);
        tap_hold = Input.PointerHeld;
        if (tap_hold)
            pointer = Input.Pointer;

        float x = Target(ref circleStart.X, ref pressPoint.X, pointer.X, min_x, max_x);
        float z = Target(ref circleStart.Y, ref pressPoint.Y, pointer.Y, min_y, max_y);
        var from = touchCircle.Position.WithY(Height);
        touchCircle.Position = Maths.SmoothFollow(from, new(x, Height, z), ref velocity, SmoothSeconds, Time.Delta);
    }

    // On a bound the drag starts afresh, so that a move back answers at once.
    float Target(ref float start, ref float press, float current, float min, float max)
    {
        float target = Math.Clamp(start + (current - press) / sensitivity, min, max);
        if (target == min || target == max)
            (start, press) = (target, current);
        return target;
    }
}
