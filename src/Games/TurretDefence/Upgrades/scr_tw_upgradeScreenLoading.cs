namespace PocketArcade.TurretDefence;

/// <summary>Copies the saved values into the screen's controller, before the bow list reads them.</summary>
public sealed class scr_tw_upgradeScreenLoading : Behaviour
{
    protected override int StepOrder => -1;

    protected override void OnCreate()
    {
        var con = Get<scr_tw_globalConUpgrade>();
        con.num_level = Store.GetInt(BattleKeys.Stage, 2, 1, Campaign.LastBattle);
        con.num_battle = Campaign.SavedBattle(Store);
        con.num_battle_vt = Store.GetInt(BattleKeys.GlobalBattle, 1, 1, Campaign.LastBattle);
        con.num_gemCount = Store.GetFloat(BattleKeys.Gems, 25, 0, Campaign.MostSaved);

        con.num_fireRate = Store.GetFloat(BattleKeys.BowLevel(1), 1, 0, Campaign.MostSaved);
        con.cost_fireRate = Store.GetFloat("cost_fireRate", 50, 0, Campaign.MostSaved);
        con.upgradeTimes_fireRate = Store.GetFloat("upgradeTimes_fireRate", 2, 0, Campaign.MostSaved);

        con.num_baseHealth = Store.GetFloat(BattleKeys.BaseHealth, 3, 0, Campaign.MostSaved);
        con.cost_baseHealth = Store.GetFloat("cost_baseHealth", 10, 0, Campaign.MostSaved);
        con.upgradeTimes_baseHealth = Store.GetFloat("upgradeTimes_baseHealth", 10, 0, Campaign.MostSaved);

        con.num_arrowDamage = Store.GetFloat(BattleKeys.ArrowDamage, 1, 0, Campaign.MostSaved);
        con.cost_arrowDamage = Store.GetFloat("cost_arrowDamage", 10, 0, Campaign.MostSaved);
        con.upgradeTimes_arrowDamage = Store.GetFloat("upgradeTimes_arrowDamage", 10, 0, Campaign.MostSaved);

        con.num_goldProdPerSec = Store.GetFloat(BattleKeys.GoldPerSecond, 0.5f, 0, Campaign.MostSaved);
        con.cost_goldProdPerSec = Store.GetFloat("cost_goldProdPerSec", 25, 0, Campaign.MostSaved);
        con.upgradeTimes_goldProdPerSec = Store.GetFloat("upgradeTimes_goldProdPerSec", 5, 0, Campaign.MostSaved);
    }
}
