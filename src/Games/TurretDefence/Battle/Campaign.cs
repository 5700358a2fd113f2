namespace PocketArcade.TurretDefence;

/// <summary>The order of the battles, and the saved progress through them.</summary>
public static class Campaign
{
    public const int TutorialScene = 1;
    public const int UpgradeScene = 2;
    public const int TutorialStage = 1;
    public const int HandMadeStage = 2;
    public const int BattlesPerStage = 5;
    public const int FirstGeneratedBattle = 7;

    /// <summary>The highest battle and stage that a save may claim; each start regenerates the battles before it.</summary>
    public const int LastBattle = 9_999;

    /// <summary>The most that a save may claim of a currency, price, level or count, which keeps every sum finite.</summary>
    public const float MostSaved = 1e9f;

    /// <summary>The try whose board is fixed and shows a path to follow.</summary>
    public const int GuidedTry = 3;

    const int FirstBattleAfterTutorial = 2;
    const float TutorialGems = 30;

    /// <summary>Saves what a finished tutorial leaves, however it was finished or skipped.</summary>
    public static void FinishTutorial(Store store)
    {
        store.SetFloat(BattleKeys.Gems, TutorialGems);
        store.SetInt(BattleKeys.Tries, 1);
        store.SetInt(BattleKeys.Stage, HandMadeStage);
        store.SetInt(BattleKeys.GlobalBattle, Math.Max(store.GetInt(BattleKeys.GlobalBattle), FirstBattleAfterTutorial));
    }

    /// <summary>The saved battle of the stage, kept within the stage even if the save was damaged.</summary>
    public static int SavedBattle(Store store) => store.GetInt(BattleKeys.Battle, 1, 1, BattlesPerStage);

    public static void RecordVictory(Store store, int stage)
    {
        store.SetInt(BattleKeys.DefeatsInARow, 1);
        CountUp(store, BattleKeys.GlobalBattle);
        if (stage == TutorialStage)
            return;
        int battle = SavedBattle(store);
        if (battle == BattlesPerStage)
        {
            CountUp(store, BattleKeys.Stage);
            store.SetInt(BattleKeys.Battle, 1);
        }
        else
        {
            store.SetInt(BattleKeys.Battle, battle + 1);
        }
    }

    public static void RecordDefeat(Store store) => CountUp(store, BattleKeys.DefeatsInARow);

    /// <summary>Credits a battle's gems and counts the try, won or lost.</summary>
    public static void HandIn(Store store, float gems)
    {
        store.SetFloat(BattleKeys.Gems, store.GetFloat(BattleKeys.Gems, 0, 0, MostSaved) + gems);
        CountUp(store, BattleKeys.Tries);
    }

    // A count at the top of the range stays there rather than wrapping round to the lowest.
    static void CountUp(Store store, string key) => store.SetInt(key, Maths.Saturate(store.GetInt(key, 1) + 1L));
}
