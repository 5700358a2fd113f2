namespace PocketArcade.Engine;

/// <summary>
/// Saved ints, floats and strings by key. A key has one type at a time; read as another, it gives the default.
/// A store from <see cref="Open"/> writes itself to its file in the background.
/// </summary>
public sealed class Store : IDisposable
{
    static readonly TimeSpan WriteInterval = TimeSpan.FromSeconds(0.4);

    // The game's thread alone changes the values, under the gate; the writer copies them under it.
    readonly Lock gate = new();
    readonly Lock writing = new();
    readonly SaveData data;
    readonly SaveFile? file;
    readonly Timer? timer;
    bool changed;
    bool closed;
    bool isSealed;

    /// <summary>An empty store that lives only in memory.</summary>
    public Store() => data = new();

    Store(SaveFile file)
    {
        this.file = file;
        data = file.Read();
        timer = new Timer(_ => Flush(), null, WriteInterval, WriteInterval);
    }

    public IReadOnlyDictionary<string, int> Ints => data.Ints;
    public IReadOnlyDictionary<string, float> Floats => data.Floats;
    public IReadOnlyDictionary<string, string> Strings => data.Strings;

    /// <summary>Told the key of every read, whether the key is there or not: how a tool learns which keys a game reads.</summary>
    public Action<string>? Asked { get; init; }

    /// <summary>Opens or begins a save file. Damage and failed writes are warnings in the log.</summary>
    /// <exception cref="SaveInUseException">Another process has the file open.</exception>
    /// <exception cref="SaveRefusedException">
    /// The path names a device, a pipe or another thing that is not a file, or a file larger than any save.
    /// </exception>
    public static Store Open(string path, Log log) => new(new SaveFile(path, log));

    public bool Has(string key)
    {
        Asked?.Invoke(key);
        return data.Ints.ContainsKey(key) || data.Floats.ContainsKey(key) || data.Strings.ContainsKey(key);
    }

    public int GetInt(string key, int fallback = 0) => Get(data.Ints, key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(data.Floats, key, fallback);

    public string GetString(string key, string fallback = "") => Get(data.Strings, key, fallback);

    /// <summary>A saved int kept within bounds, since a save may hold anything: one outside becomes the nearer bound.</summary>
    public int GetInt(string key, int fallback, int lowest, int highest) => Math.Clamp(GetInt(key, fallback), lowest, highest);

    /// <summary>A saved float kept within bounds; one that is not a number gives the fallback.</summary>
    public float GetFloat(string key, float fallback, float lowest, float highest) =>
        GetFloat(key, fallback) is var value && float.IsNaN(value) ? fallback : Math.Clamp(value, lowest, highest);

    public void SetInt(string key, int value) => Set(data.Ints, key, value);

    public void SetFloat(string key, float value) => Set(data.Floats, key, value);

    public void SetString(string key, string value) => Set(data.Strings, key, value);

    public void Delete(string key)
    {
        if (isSealed)
            return;
        lock (gate)
            changed |= data.Ints.Remove(key) | data.Floats.Remove(key) | data.Strings.Remove(key);
    }

    public void DeleteAll()
    {
        if (isSealed)
            return;
        lock (gate)
        {
            data.Ints.Clear();
            data.Floats.Clear();
            data.Strings.Clear();
            changed = true;
        }
    }

    /// <summary>Writes any change now and waits for it. Games rarely need to: changes are written within a second.</summary>
    public void Flush()
    {
        lock (writing)
        {
            if (file is null || closed || TakeChanges() is not { } snapshot || file.Write(snapshot))
                return;
            lock (gate)
                changed = true;
        }
    }

    /// <summary>Writes the values as they are now, and ignores every change from here to the end of the run.</summary>
    public void Seal()
    {
        isSealed = true;
        Flush();
    }

    public void Dispose()
    {
        isSealed = false;
        timer?.Dispose();
        lock (writing)
        {
            Flush();
            closed = true;
            file?.Dispose();
        }
    }

    T Get<T>(Dictionary<string, T> values, string key, T fallback)
    {
        Asked?.Invoke(key);
        return values.GetValueOrDefault(key, fallback);
    }

    SaveData? TakeChanges()
    {
        lock (gate)
        {
            if (!changed)
                return null;
            changed = false;
            return new() { Ints = new(data.Ints), Floats = new(data.Floats), Strings = new(data.Strings) };
        }
    }

    void Set<T>(Dictionary<string, T> values, string key, T value) where T : IEquatable<T>
    {
        bool known = values.TryGetValue(key, out var old);
        if (isSealed || (known && value.Equals(old)))
            return;
        lock (gate)
        {
            if (!known)
                Delete(key);
            values[key] = value;
            changed = true;
        }
    }
}
