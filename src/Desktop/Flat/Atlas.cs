using Silk.NET.OpenGL;

namespace PocketArcade.Desktop;

/// <summary>
/// A texture that holds images, packed on shelves. When it is full it starts again with what is still being drawn,
/// and when that happens twice running it doubles.
/// </summary>
sealed class Atlas(Gpu gpu, int width, int height) : IDisposable
{
    public const int LargestImage = 2048;

    const int Border = 2;
    const int LargestSide = 8192;
    const int CrowdedFrames = 2;
    const int ShelfStep = 8;

    static readonly byte[] Blank = new byte[(LargestImage + 2 * Border) * Border * 4];

    readonly List<(int Top, int Height, int Used)> shelves = [];
    int generation = 1;
    long framesSinceReset = CrowdedFrames;

    public uint Texture { get; private set; } = gpu.NewTexture(width, height);
    public Vector2 Size { get; private set; } = new(width, height);

    /// <summary>An atlas with room for just this image.</summary>
    public static Atlas Around(Gpu gpu, AtlasImage image) =>
        new(gpu, image.Width + 2 * Border, ShelfHeight(image.Height + 2 * Border));

    bool drawnFrom;

    /// <summary>How many images were written into this texture after the frame had drawn from it.</summary>
    public int WritesAfterDrawing { get; private set; }

    public void BeginFrame()
    {
        framesSinceReset++;
        drawnFrom = false;
    }

    /// <summary>Notes that a draw call samples the texture, which a later write in the same frame has to wait for.</summary>
    public void DrawnFrom() => drawnFrom = true;

    /// <summary>Gives an image a place unless it has one. False when there is no room.</summary>
    public bool TryPlace(AtlasImage image)
    {
        if (image.Generation == generation)
            return true;
        int width = image.Width + 2 * Border, height = image.Height + 2 * Border;
        if (FindRoom(width, height) is not var (x, y))
            return false;

        if (drawnFrom)
            WritesAfterDrawing++;
        gpu.Gl.BindTexture(TextureTarget.Texture2D, Texture);
        Write(x, y, width, Border, Blank);
        Write(x, y + height - Border, width, Border, Blank);
        Write(x, y, Border, height, Blank);
        Write(x + width - Border, y, Border, height, Blank);
        Write(x + Border, y + Border, image.Width, image.Height, image.Pixels);
        (image.Corner, image.Generation) = (new(x + Border, y + Border), generation);
        return true;
    }

    public void Reset()
    {
        if (framesSinceReset < CrowdedFrames && Size.X < Math.Min(LargestSide, gpu.Gl.GetInteger(GetPName.MaxTextureSize)))
        {
            Size *= 2;
            gpu.Gl.DeleteTexture(Texture);
            Texture = gpu.NewTexture((int)Size.X, (int)Size.Y);
        }
        framesSinceReset = 0;
        generation++;
        shelves.Clear();
    }

    public void Dispose() => gpu.Gl.DeleteTexture(Texture);

    static int ShelfHeight(int height) => (height + ShelfStep - 1) / ShelfStep * ShelfStep;

    (int X, int Y)? FindRoom(int width, int height)
    {
        height = ShelfHeight(height);
        int top = 0;
        for (int i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (height <= shelf.Height && height * 3 >= shelf.Height * 2 && shelf.Used + width <= Size.X)
            {
                shelves[i] = shelf with { Used = shelf.Used + width };
                return (shelf.Used, shelf.Top);
            }
            top += shelf.Height;
        }
        if (top + height > Size.Y)
            return null;
        shelves.Add((top, height, width));
        return (0, top);
    }

    void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels) => gpu.WriteTexels(x, y, width, height, pixels);
}
