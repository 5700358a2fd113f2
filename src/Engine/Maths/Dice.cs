namespace PocketArcade.Engine;

/// <summary>A seedable random generator. Its output is hashed, so consecutive seeds give unrelated draws.</summary>
public sealed class Dice(int seed)
{
    const ulong Stride = 0x9E3779B97F4A7C15;

    ulong state = Mix((ulong)seed);

    /// <summary>Restarts the sequence.</summary>
    public void Seed(int value) => state = Mix((ulong)value);

    /// <summary>A real number from 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>A whole number from the first bound up or down to the second, which is excluded.</summary>
    public int Range(int first, int excluded)
    {
        long span = (long)excluded - first;
        long steps = (long)(((Next() >> 32) * (ulong)Math.Abs(span)) >> 32);
        return (int)(first + Math.Sign(span) * steps);
    }

    /// <summary>A real number between two bounds, both included.</summary>
    public float Range(float first, float second) => Maths.Lerp(first, second, Value());

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideCircle() => Vector2.FromHeading(Range(0f, 360f)) * MathF.Sqrt(Value());

    public Vector3 OnSphere()
    {
        float z = Range(-1f, 1f);
        return (Vector2.FromHeading(Range(0f, 360f)) * MathF.Sqrt(1 - z * z)).WithZ(z);
    }

    public Vector3 InsideSphere() => OnSphere() * MathF.Cbrt(Value());

    ulong Next() => Mix(state += Stride);

    static ulong Mix(ulong bits)
    {
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
