namespace PocketArcade.TurretDefence;

/// <summary>The saved keys that only the upgrade screen uses.</summary>
public static class MenuKeys
{
    public const string GreenGems = "num_greenGemCount";
    public const string FirstUpgradeDone = "firstUpgradeDone";
    public const string FirstFireRateUpgradeDone = "firstFRUpgradeDone";
    public const string BowHintDone = "firstUpgradeFingerFireRate_shown";
    public const string BowsTabRevealed = "bowBtn_unfolding_done";

    public static string BowPrice(int bow) => "cost_fireRate" + bow;

    public static string BowUpgrades(int bow) => "upgradeTimes_fireRate" + bow;

    public static string BowUnlocked(int bow) => "info_turretUnlocked_ofType" + bow;

    /// <param name="type">0 to 6, for bows 2 to 8.</param>
    public static string Cards(int type) => "currentCards_ofType" + type;

    /// <summary>Marks bow 1 as unlocked, as it always is, and reads every bow's flag.</summary>
    public static void LoadUnlockedBows(Store store, bool[] unlocked)
    {
        store.SetInt(BowUnlocked(1), 1);
        for (int bow = 0; bow < unlocked.Length; bow++)
            unlocked[bow] = store.GetInt(BowUnlocked(bow)) == 1;
    }
}
