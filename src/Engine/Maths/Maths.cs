namespace PocketArcade.Engine;

/// <summary>Blends and steps. Blend factors clamp to 0..1, and a step towards a target lands exactly on it.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    public static float Lerp(float from, float to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);

    public static Color Lerp(Color from, Color to, float t) => t >= 1 ? to : new(Vector4.Lerp(from.Rgba, to.Rgba, Clamp01(t)));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    /// <summary>Swings a vector about the origin towards another, while its length blends.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (t >= 1 || from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero)
            return Lerp(from, to, t);
        return Slerp(Quaternion.Identity, Quaternion.Between(from, to), t)
            * from.Normalized * Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>Where a value lies between two others, as 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps a value into 0..length, negative ones too.</summary>
    public static float Repeat(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, in -180..180 degrees.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(1, to - from) * step;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        float distance = Vector3.Distance(from, to);
        return distance == 0 || distance <= step ? to : from + (to - from) / distance * step;
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float degrees)
    {
        float angle = Quaternion.Angle(from, to);
        return angle <= degrees ? to : Slerp(from, to, degrees / angle);
    }

    /// <summary>Follows a target like a critically damped spring that takes about <paramref name="seconds"/> to arrive.</summary>
    public static Vector3 SmoothFollow(Vector3 from, Vector3 to, ref Vector3 velocity, float seconds, float delta)
    {
        float stiffness = 2 / MathF.Max(seconds, 0.0001f);
        float decay = MathF.Exp(-stiffness * delta);
        var push = (velocity + stiffness * (from - to)) * delta;
        velocity = (velocity - stiffness * push) * decay;
        return to + (from - to + push) * decay;
    }

    /// <summary>Narrows a wide result to an int, stopping at the limits instead of wrapping.</summary>
    public static int Saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
