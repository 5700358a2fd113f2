namespace PocketArcade.Kit;

/// <summary>
/// A drag that moves a thing along one axis by the pointer's travel over a sensitivity, held within bounds. At a bound
/// the drag is anchored afresh, so that turning back moves the thing at once.
/// </summary>
public static class AnchoredDrag
{
    /// <summary>
    /// The pointer's travel since the anchor, where it would put the thing, and that place held within the bounds;
    /// at a bound the anchor moves to the pointer and the bound.
    /// </summary>
    public static (float Travel, float Target, float Held) Axis(
        float pointer, ref float startPointer, ref float startPlace, float sensitivity, float min, float max)
    {
        float travel = pointer - startPointer;
        float target = startPlace + travel / sensitivity;
        float held = Math.Clamp(target, min, max);
        if (held == min || held == max)
            (startPointer, startPlace) = (pointer, held);
        return (travel, target, held);
    }
}
