using System.Diagnostics;
using Resolution = PocketArcade.Desktop.SpritePainter.Resolution;

namespace PocketArcade.Desktop;

/// <summary>
/// Rasterises pictures in the background before they are shown, so that opening a page or a panel does not stutter,
/// and rasterises there too the larger pictures that a sprite needs as it grows during play.
/// </summary>
sealed class PicturesAhead
{
    Dictionary<Resolution, Lazy<byte[]>> pending = [];
    readonly Dictionary<Resolution, Lazy<byte[]>> growing = [];

    /// <summary>How many pictures were rasterised on the drawing thread while it waited, and in how many milliseconds.</summary>
    public (int Count, double Milliseconds) MadeOnTheSpot { get; private set; }

    /// <summary>Begins on these pictures, and gives up on any that were asked for earlier.</summary>
    public void Begin(IEnumerable<Resolution> wanted)
    {
        growing.Clear();
        var batch = pending = wanted.Distinct().ToDictionary(key => key, key => new Lazy<byte[]>(() => Rasterise(key)));
        Task.Run(() =>
        {
            foreach (var picture in batch.Values.TakeWhile(_ => Volatile.Read(ref pending) == batch))
                _ = picture.Value;
        });
    }

    /// <summary>
    /// Starts making a picture's pixels in the background, unless they are made or being made. One foreseen for the scene
    /// is followed as it is, so that it is put in its place once made, like any other.
    /// </summary>
    public void Want(Resolution key)
    {
        if (growing.ContainsKey(key))
            return;
        if (pending.TryGetValue(key, out var foreseen))
            growing[key] = foreseen;
        else
            Grow(key);
    }

    // Apart from Want, whose every call would otherwise make the closure, as most find the picture already coming.
    void Grow(Resolution key)
    {
        var picture = growing[key] = new(() => Rasterise(key));
        Task.Run(() => _ = picture.Value);
    }

    /// <summary>Adds to the list the pictures asked for with <see cref="Want"/> whose pixels are now made.</summary>
    public void CollectMade(List<Resolution> made)
    {
        foreach (var (key, picture) in growing)
        {
            if (picture.IsValueCreated)
                made.Add(key);
        }
    }

    /// <summary>A picture's pixels: ready made if it was foreseen, and otherwise made now.</summary>
    public byte[] PixelsOf(Resolution key)
    {
        if (growing.Remove(key, out var grown))
            return grown.Value;
        if (pending.TryGetValue(key, out var picture))
            return picture.Value;
        long start = Stopwatch.GetTimestamp();
        var pixels = Rasterise(key);
        MadeOnTheSpot = (MadeOnTheSpot.Count + 1, MadeOnTheSpot.Milliseconds + Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        return pixels;
    }

    static byte[] Rasterise(Resolution key) => key.Sprite.Rasterise(key.Width, key.Height);
}
