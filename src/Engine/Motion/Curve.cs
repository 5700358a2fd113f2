using System.Collections;
using System.Runtime.CompilerServices;

namespace PocketArcade.Engine;

/// <summary>
/// A value over a time of 0..1. Write <c>[1, 1.2f, 1]</c> for evenly spaced keys that ease into each other,
/// or use <see cref="Keys"/> and <see cref="Eased"/>.
/// </summary>
[CollectionBuilder(typeof(Curve), nameof(Through))]
public sealed class Curve : IEnumerable<float>
{
    readonly (float Time, float Value)[] keys;
    readonly Ease ease;

    Curve((float Time, float Value)[] keys, Ease ease) => (this.keys, this.ease) = (keys, ease);

    public static Curve Through(ReadOnlySpan<float> values)
    {
        float gaps = Math.Max(values.Length - 1, 1);
        return new([.. values.ToArray().Select((value, i) => (i / gaps, value))], Ease.InOutSine);
    }

    /// <summary>Keys at chosen times, in rising order.</summary>
    public static Curve Keys(params (float Time, float Value)[] keys) => new(keys, Ease.InOutSine);

    /// <summary>One change, optionally within only a part of the time.</summary>
    public static Curve Eased(float from, float to, Ease ease, float start = 0, float end = 1) =>
        new([(start, from), (end, to)], ease);

    public static Curve Linear(float from, float to) => Eased(from, to, Ease.Linear);

    public float At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return from.Value + (to.Value - from.Value) * ease.At(Maths.InverseLerp(from.Time, to.Time, time));
        }
        return keys[^1].Value;
    }

    public IEnumerator<float> GetEnumerator() => keys.Select(key => key.Value).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
