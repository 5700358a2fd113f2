/*
 * Reads the save in OnCreate and writes stage, battle, health, gold rate and bow levels into the
 * controllers, with limits that keep a damaged save in range.
 */
namespace PocketArcade.TurretDefence;

/// <summary>Copies the saved stage and upgrades into the battle's controllers before any of them starts.</summary>
public sealed class scr_tw_game_loading : Behaviour
{
    const float MinGoldPerSecond = 0.01f, MaxGoldPerSecond = 60;

    protected override void OnCreate()
    {
        var battle = Get<scr_tw_globalCon>();
        battle.num_level = Store.GetInt(BattleKeys.Stage, 1, 1, Campaign.LastBattle);
        battle.num_battle = Campaign.SavedBattle(Store);
        battle.blueBasehealth_Max = Store.GetFloat(BattleKeys.BaseHealth, 3, 1, Campaign.MostSaved);
        // Turns gold per second into seconds per gold: 0.5 becomes 2. The lower limit of 0.01
        // rules out division by zero.
        Get<scr_tw_goldCon>().goldRate = 1 / Store.GetFloat(BattleKeys.GoldPerSecond, 0.5f, MinGoldPerSecond, MaxGoldPerSecond);

        float[] bowLevels = Get<scr_tw_tboxTouch>().num_fireRate_T;
        for (int i = 0; i < bowLevels.Length; i++)
            bowLevels[i] = Store.GetFloat(BattleKeys.BowLevel(i + 1), 1, 1, Campaign.MostSaved);
    }
}
