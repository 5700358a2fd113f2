namespace PocketArcade.CoinPegs;

/// <summary>The colours of pegs by power. Neighbouring powers are far apart in hue, so that pairs are easy to spot.</summary>
public static class PegColors
{
    /// <summary>Higher powers share this one's colours.</summary>
    public const int LastPower = 10;

    const float GlowShare = 0.14f;
    const float BaseShare = 0.6f;

    public static readonly IReadOnlyList<Color> Bars =
    [
        Color.Hex(0x45B8FF), Color.Hex(0x6BCB4B), Color.Hex(0xFF9A3C), Color.Hex(0xFF7EB6),
        Color.Hex(0x3DDBB0), Color.Hex(0xFF5A4F), Color.Hex(0xA98BFF), Color.Hex(0xC6E03A),
        Color.Hex(0x3F7BFF), Color.Hex(0xE250E0), Color.Hex(0xFFC93C),
    ];

    public static readonly IReadOnlyList<Color> BarGlows = [.. Bars.Select(color => color * GlowShare)];
    public static readonly IReadOnlyList<Color> Bases = [.. Bars.Select(color => color * BaseShare)];
    public static readonly IReadOnlyList<Color> BaseGlows = [.. Bases.Select(color => color * GlowShare)];

    /// <summary>The place of a power in each table.</summary>
    public static int IndexOf(int power) => Math.Clamp(power, 0, LastPower);
}
