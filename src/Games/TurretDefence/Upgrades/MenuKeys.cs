namespace PocketArcade.TurretDefence;

/// <summary>The saved keys that only the upgrade screen uses.</summary>
public static class MenuKeys
{
    public const string GreenGems = "num_greenGemCount";
    public const string FirstUpgradeDone = "firstUpgradeDone";
    public const string FirstFireRateUpgradeDone = "firstFRUpgradeDone";
    public const string BowHintDone = "firstUpgradeFingerFireRate_shown";
    public const string BowsTabRevealed = "bowBtn_unfolding_done";

    /// <summary>The older screen's fire rate, which it alone writes.</summary>
    public const string OlderFireRate = "num_fireRate";

    // The price of each of the first four upgrades, and how many times it has been bought, which sets the next price.
    public const string FireRatePrice = "cost_fireRate", FireRateSteps = "upgradeTimes_fireRate";
    public const string BaseHealthPrice = "cost_baseHealth", BaseHealthSteps = "upgradeTimes_baseHealth";
    public const string ArrowDamagePrice = "cost_arrowDamage", ArrowDamageSteps = "upgradeTimes_arrowDamage";
    public const string GoldPerSecondPrice = "cost_goldProdPerSec", GoldPerSecondSteps = "upgradeTimes_goldProdPerSec";

    public static string BowPrice(int bow) => "cost_fireRate" + bow;

    public static string BowUpgrades(int bow) => "upgradeTimes_fireRate" + bow;

    public static string BowUnlocked(int bow) => "info_turretUnlocked_ofType" + bow;

    /// <param name="type">0 to 6, for bows 2 to 8.</param>
    public static string Cards(int type) => "currentCards_ofType" + type;

    /// <summary>Whether the chest's gems for a wave record, such as <see cref="BattleKeys.DefendedWave"/>, were taken.</summary>
    public static string Collected(string recordKey) => "Collected_" + recordKey;

    /// <summary>Marks bow 1 as unlocked, as it always is, and reads every bow's flag.</summary>
    public static void LoadUnlockedBows(Store store, bool[] unlocked)
    {
        store.SetInt(BowUnlocked(1), 1);
        for (int bow = 0; bow < unlocked.Length; bow++)
            unlocked[bow] = store.GetInt(BowUnlocked(bow)) == 1;
    }
}
