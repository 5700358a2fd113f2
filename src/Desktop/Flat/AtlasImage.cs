namespace PocketArcade.Desktop;

/// <summary>
/// RGBA pixels, top row first, and where in the atlas they lie. They are kept so that a reset atlas refills cheaply.
/// </summary>
sealed class AtlasImage(int width, int height, byte[] pixels)
{
    public int Width => width;
    public int Height => height;
    public Vector2 Size => new(width, height);
    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>The atlas texel of the top-left corner, which holds while <see cref="Generation"/> is the atlas's own.</summary>
    public Vector2 Corner { get; set; }

    public int Generation { get; set; }

    /// <summary>The home of an image that is too large to share one.</summary>
    public Atlas? OwnAtlas { get; set; }

    /// <summary>Whether every pixel is the same.</summary>
    public bool IsPlain { get; } = pixels.AsSpan(4).SequenceEqual(pixels.AsSpan(..^4));

    /// <summary>The atlas texel of a point given in pixels from the image's middle, with y up.</summary>
    public Vector2 Texel(Vector2 fromMiddle) => Corner + Size / 2 + new Vector2(fromMiddle.X, -fromMiddle.Y);
}
