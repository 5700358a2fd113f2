namespace PocketArcade.TurretDefence;

/// <summary>How much a purchase adds to an upgrade's price, given the upgrade's counter before it.</summary>
public static class PriceSteps
{
    // Some steps fall exactly between two prices, so the order of these float operations matters.
    public static float FireRate(float t) => InFives((t * (t * 0.95f) - t) * 25 / 5);

    public static float BaseHealth(float t) => InFives((t * (t * 0.15f) + t * -0.5f + 10) / 5);

    public static float ArrowDamage(float t) => InFives((t * (t * 0.05f) + t * -0.3f + 10) / 5);

    public static float GoldPerSecond(float t) => InFives((t * (t * 0.2f) + t * -0.5f + 5) / 5);

    static float InFives(float x) => 5 * (float)Math.Round(x, MidpointRounding.ToEven);
}
