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

    /// <summary>
    /// A colour from hue, saturation and value (brightness), each 0..1. The hue goes round from red through green and blue,
    /// so 1 is red again; saturation and value are clamped.
    /// </summary>
    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1)
    {
        float sixths = (hue - MathF.Floor(hue)) * 6;
        float s = Maths.Clamp01(saturation), v = Maths.Clamp01(value);
        return new(Channel(5), Channel(3), Channel(1), alpha);

        float Channel(float offset)
        {
            float k = (offset + sixths) % 6;
            return v * (1 - s * Maths.Clamp01(MathF.Min(k, 4 - k)));
        }
    }

    /// <summary>The hue, saturation and value, each 0..1; <see cref="FromHsv"/> turns them back. A grey has hue 0.</summary>
    public (float Hue, float Saturation, float Value) ToHsv()
    {
        float max = MathF.Max(R, MathF.Max(G, B)), chroma = max - MathF.Min(R, MathF.Min(G, B));
        float sixths = chroma <= 0 ? 0
            : max == R ? (G - B) / chroma
            : max == G ? (B - R) / chroma + 2
            : (R - G) / chroma + 4;
        float hue = sixths / 6;
        return (hue < 0 ? hue + 1 : hue, max > 0 ? chroma / max : 0, max);
    }

    public static Color operator *(Color a, Color b) => new(a.Rgba * b.Rgba);

    /// <summary>Scales the brightness and keeps the alpha.</summary>
    public static Color operator *(Color color, float factor) =>
        new(color.R * factor, color.G * factor, color.B * factor, color.A);
}
