namespace PocketArcade.TurretDefence;

/// <summary>
/// How the upgrade screen writes its counts, levels and prices. From 100,000 on they are cut short to whole thousands,
/// millions or billions, never rounded up, so that no text runs to ten digits or falls back to an exponent.
/// </summary>
public static class Amounts
{
    /// <summary>In its plain form, 30 or 2.5, below 100,000.</summary>
    public static string Text(float amount) => ShortNumber.Of(amount).ToString();

    /// <summary>With two decimals, 0.52, below 100,000.</summary>
    public static string TwoDecimals(float amount) => ShortNumber.Of(amount).ToString("F2", null);
}
