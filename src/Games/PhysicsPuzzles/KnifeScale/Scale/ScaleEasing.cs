namespace PocketArcade.PhysicsPuzzles.KnifeScale;

/// <summary>How the scale's parts ease towards what the mass says.</summary>
public static class ScaleEasing
{
    /// <summary>
    /// From one angle towards another the short way round, by a fraction clamped to 0..1: the difference is wrapped
    /// into 0..360 and counts as negative above 180.
    /// </summary>
    public static float Angle(float from, float to, float t)
    {
        float difference = Maths.Repeat(to - from, 360);
        if (difference > 180)
            difference -= 360;
        return from + difference * Maths.Clamp01(t);
    }

    /// <summary>The height that a pan shows, a twenty-fifth of the way from where it is towards where it should be.</summary>
    public static float Height(float shown, float current, float target) => shown + (target - current) / 25;
}
