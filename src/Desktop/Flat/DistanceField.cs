using System.Runtime.CompilerServices;

namespace PocketArcade.Desktop;

/// <summary>
/// Shapes stored as each texel's distance from their edge, which stay sharp at any size and swell into round outlines.
/// </summary>
static class DistanceField
{
    /// <summary>The distance, in texels either side of the edge, that a field can hold.</summary>
    public const int Spread = 12;

    const float NoHole = 1000;

    /// <summary>
    /// What the quad shader needs to cut a shape from a field, swollen and perhaps hollowed by distances in texels.
    /// </summary>
    public static Vector3 Contour(float pixelsPerTexel, float swell = 0, float hollow = NoHole) =>
        new(pixelsPerTexel * 2 * Spread, Level(-swell), Level(hollow));

    public static AtlasImage Disc(float radius)
    {
        int side = (int)(radius + Spread) * 2;
        float[] depths = new float[side * side];
        for (int i = 0; i < depths.Length; i++)
            depths[i] = radius - (new Vector2(i % side, i / side) - new Vector2((side - 1) / 2f)).Length();
        return Encode(side, side, depths);
    }

    /// <summary>The field of closed outlines that do not cross, given as edges in texels from the top-left.</summary>
    public static AtlasImage Of(int width, int height, List<(Vector2 From, Vector2 To)> edges)
    {
        float[] depths = new float[width * height];
        bool[] crossings = new bool[width * height];
        Array.Fill(depths, Spread * Spread);
        foreach (var (from, to) in edges)
        {
            NoteSquaredDistances(depths, width, from, to);
            NoteCrossings(crossings, width, from, to);
        }

        bool inside = false;
        for (int i = 0; i < depths.Length; i++)
        {
            inside ^= crossings[i];
            depths[i] = MathF.Sqrt(depths[i]) * (inside ? 1 : -1);
        }
        return Encode(width, height, depths);
    }

    static float Level(float depth) => 0.5f + depth / (2 * Spread);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void NoteSquaredDistances(float[] squares, int width, Vector2 from, Vector2 to)
    {
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(Spread), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(Spread), new(width, squares.Length / width));
        var along = to - from;
        var projector = along / MathF.Max(along.LengthSquared(), 1e-12f);
        for (int y = (int)min.Y; y < max.Y; y++)
        {
            for (int x = (int)min.X; x < max.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                float square = (offset - along * float.ClampNative(Vector2.Dot(offset, projector), 0, 1)).LengthSquared();
                squares[y * width + x] = float.MinNative(squares[y * width + x], square);
            }
        }
    }

    // Marks, in each row that the edge crosses, the first texel beyond it.
    static void NoteCrossings(bool[] crossings, int width, Vector2 from, Vector2 to)
    {
        for (int y = (int)MathF.Ceiling(MathF.Min(from.Y, to.Y) - 0.5f); y + 0.5f < MathF.Max(from.Y, to.Y); y++)
        {
            float x = from.X + (to.X - from.X) * (y + 0.5f - from.Y) / (to.Y - from.Y);
            crossings[y * width + (int)MathF.Ceiling(x - 0.5f)] ^= true;
        }
    }

    // The four channels round at different points and the shader averages them, which gives two more bits for large text.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static AtlasImage Encode(int width, int height, float[] depths)
    {
        byte[] pixels = new byte[depths.Length * 4];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = (byte)(Maths.Clamp01(Level(depths[i / 4])) * byte.MaxValue + (i % 4 + 0.5f) / 4);
        return new(width, height, pixels);
    }
}
