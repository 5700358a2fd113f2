/*
 * Makes a value the first time its key is asked for and marks it as used at each read through the
 * indexer. BeginFrame, called once a frame, sweeps at a new scene or after SweepFrames calls,
 * dropping what has gone unread since the previous sweep.
 */
namespace PocketArcade.Desktop;

/// <summary>Things made for drawing, each dropped once it has gone unused for a while or for a whole scene.</summary>
sealed class FrameCache<TKey, TValue>(Func<TKey, TValue> make, Action<TValue>? drop = null) where TKey : notnull
{
    const int SweepFrames = 30 * Clock.FramesPerSecond;

    readonly Dictionary<TKey, Entry> entries = [];
    int framesSinceSweep;

    public int Count => entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new(make(key));
            entry.Used = true;
            return entry.Value;
        }
    }

    public bool Contains(TKey key) => entries.ContainsKey(key);

    public void BeginFrame(bool newScene)
    {
        if (!newScene && ++framesSinceSweep < SweepFrames)
            return;
        framesSinceSweep = 0;
        foreach (var (key, entry) in entries)
        {
            // Dictionary allows removal while it is enumerated. Clearing the mark below gives a
            // surviving entry until the next sweep to be read again.
            if (!entry.Used && entries.Remove(key))
                drop?.Invoke(entry.Value);
            entry.Used = false;
        }
    }

    sealed record Entry(TValue Value)
    {
        public bool Used { get; set; }
    }
}
