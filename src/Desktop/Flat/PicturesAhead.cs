using Resolution = PocketArcade.Desktop.SpritePainter.Resolution;

namespace PocketArcade.Desktop;

/// <summary>
/// Rasterises pictures in the background before they are shown, so that opening a page or a panel does not stutter.
/// </summary>
sealed class PicturesAhead
{
    Dictionary<Resolution, Lazy<byte[]>> pending = [];

    /// <summary>Begins on these pictures, and gives up on any that were asked for earlier.</summary>
    public void Begin(IEnumerable<Resolution> wanted)
    {
        var batch = pending = wanted.Distinct().ToDictionary(key => key, key => new Lazy<byte[]>(() => Rasterise(key)));
        Task.Run(() =>
        {
            foreach (var picture in batch.Values.TakeWhile(_ => Volatile.Read(ref pending) == batch))
                _ = picture.Value;
        });
    }

    /// <summary>A picture's pixels: ready made if it was foreseen, and otherwise made now.</summary>
    public byte[] PixelsOf(Resolution key) => pending.TryGetValue(key, out var picture) ? picture.Value : Rasterise(key);

    static byte[] Rasterise(Resolution key) => key.Sprite.Rasterise(key.Width, key.Height);
}
