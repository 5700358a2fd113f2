namespace PocketArcade.Engine;

/// <summary>A picture that can be rasterised at any resolution. It never changes, so renderers cache it by identity.</summary>
public abstract class Sprite(float width, float height)
{
    /// <summary>The size in the picture's own units, which are pixels when it is put on a canvas as it is.</summary>
    public Vector2 Size { get; } = new(width, height);

    /// <summary>The picture stretched to a pixel size: premultiplied RGBA bytes, top row first.</summary>
    public abstract byte[] Rasterise(int pixelWidth, int pixelHeight);
}
