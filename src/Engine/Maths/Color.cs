namespace PocketArcade.Engine;

/// <summary>An sRGB colour with straight alpha, each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Color(Vector4 rgba) : this(rgba.X, rgba.Y, rgba.Z, rgba.W) { }

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color a, Color b) => new(a.Rgba * b.Rgba);

    /// <summary>Scales the brightness and keeps the alpha.</summary>
    public static Color operator *(Color color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A);
}
