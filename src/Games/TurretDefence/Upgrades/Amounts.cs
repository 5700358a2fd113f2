namespace PocketArcade.TurretDefence;

/// <summary>
/// How the upgrade screen writes its counts, levels and prices. Large ones are cut short to whole thousands, millions
/// or billions, never rounded up, so that no text runs to ten digits or falls back to an exponent.
/// </summary>
public static class Amounts
{
    const float Thousand = 1_000, Million = 1_000_000, Billion = 1_000_000_000;

    /// <summary>In its plain form, 30 or 2.5, below 100,000.</summary>
    public static string Text(float amount) => Short(amount) ?? $"{amount}";

    /// <summary>With two decimals, 0.52, below 100,000.</summary>
    public static string TwoDecimals(float amount) => Short(amount) ?? $"{amount:F2}";

    static string? Short(float amount)
    {
        var (unit, name) = amount switch
        {
            < 100 * Thousand => (0, ""),
            < 10 * Million => (Thousand, "K"),
            < 10 * Billion => (Million, "M"),
            _ => (Billion, "B"),
        };
        return unit == 0 ? null : $"{MathF.Floor(amount / unit)}{name}";
    }
}
