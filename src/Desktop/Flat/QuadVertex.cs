namespace PocketArcade.Desktop;

/// <summary>One corner of a flat shape.</summary>
/// <param name="Tint">Premultiplied, so that an alpha of 0 adds light.</param>
/// <param name="Contour">Zero for a picture; for a distance field, see <see cref="DistanceField.Contour"/>.</param>
readonly record struct QuadVertex(Vector3 Position, Vector2 Texel, Vector4 Tint, Vector3 Contour = default)
{
    public static ReadOnlySpan<int> Layout => [3, 2, 4, 3];

    public static Vector4 TintOf(Color color, float opacity = 1, bool additive = false) =>
        new Vector4(color.R, color.G, color.B, additive ? 0 : 1) * (color.A * opacity);
}
