/*
 * Checks the conversion between RGB and HSV in both directions, first against known colours and
 * then by sending palette colours there and back.
 */
namespace PocketArcade.Tests.EngineRules;

public class ColourTests
{
    /// <summary>
    /// Hue is a fraction of a full turn. For 0x804040 the value is 128 / 255 = 0.502 and the
    /// saturation (128 - 64) / 128 = 0.5. Greys have no hue and give 0.
    /// </summary>
    [Theory]
    [InlineData(0xFF0000, 0, 1, 1)]
    [InlineData(0xFFFF00, 1 / 6f, 1, 1)]
    [InlineData(0x00FF00, 2 / 6f, 1, 1)]
    [InlineData(0x00FFFF, 3 / 6f, 1, 1)]
    [InlineData(0x0000FF, 4 / 6f, 1, 1)]
    [InlineData(0xFF00FF, 5 / 6f, 1, 1)]
    [InlineData(0x804040, 0, 0.5f, 0.502f)]
    [InlineData(0x808080, 0, 0, 0.502f)]
    [InlineData(0x000000, 0, 0, 0)]
    public void HsvMatchesKnownColoursBothWays(int rgb, float hue, float saturation, float value)
    {
        var (h, s, v) = Color.Hex(rgb).ToHsv();
        Assert.Equal((hue, saturation, value), (h, s, v), Tolerant);
        Rig.Near(Color.Hex(rgb).Rgba.AsVector3(), Color.FromHsv(hue, saturation, value).Rgba.AsVector3(), 0.002f);
    }

    [Fact]
    public void HueWrapsSaturationAndValueClampAndPaletteColoursRoundTrip()
    {
        Assert.Equal(Color.FromHsv(0.25f, 0.6f, 0.8f), Color.FromHsv(1.25f, 0.6f, 0.8f));
        // A hue of -0.7 wraps to 0.3 with a little rounding, hence a distance instead of equality;
        // 3 and 2 clamp to 1.
        Assert.True(Vector4.Distance(Color.FromHsv(0.3f, 1, 1, 0.5f).Rgba, Color.FromHsv(-0.7f, 3, 2, 0.5f).Rgba) < 1e-5f);
        foreach (var color in new[] { Palette.Ink, Palette.Cream, Palette.Gold, Palette.Coral, Palette.Violet, Palette.Mint })
        {
            var (hue, saturation, value) = color.ToHsv();
            Rig.Near(color.Rgba.AsVector3(), Color.FromHsv(hue, saturation, value).Rgba.AsVector3(), 1e-5f);
        }
    }

    /// <summary>
    /// Compares each part on its own, and hue not around the circle: 0 and 1 count as different.
    /// </summary>
    static readonly IEqualityComparer<(float, float, float)> Tolerant = EqualityComparer<(float, float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.002f && MathF.Abs(a.Item2 - b.Item2) < 0.002f
            && MathF.Abs(a.Item3 - b.Item3) < 0.002f);
}
