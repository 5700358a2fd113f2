/*
 * Keeps the raw values in the order they came and sorts them again for each percentile read, so
 * adding stays cheap inside a timed loop.
 */
using System.Diagnostics;

namespace PocketArcade.Playtest;

/// <summary>Measurements of one kind.</summary>
sealed class Samples
{
    readonly List<double> values = [];

    public int Count => values.Count;
    public double Median => Percentile(50);
    public double Max => Percentile(100);

    public void Add(double value) => values.Add(value);

    /// <summary>Adds the milliseconds since a <see cref="Stopwatch"/> timestamp, and returns them.</summary>
    public double AddTimeSince(long timestamp)
    {
        values.Add(Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds);
        return values[^1];
    }

    public string Summary(string format) => $"median {Median.ToString(format)}, p99 {Percentile(99).ToString(format)}";

    /// <summary>
    /// Takes the nearest rank: for 150 values, p99 is the 149th smallest. With none, the index is
    /// -1 and the result 0.
    /// </summary>
    double Percentile(int percent) => values.Order().ElementAtOrDefault((int)Math.Ceiling(Count * percent / 100.0) - 1);
}
