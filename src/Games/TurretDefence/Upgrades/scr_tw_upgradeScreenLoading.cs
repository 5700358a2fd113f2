/*
 * Fills the fields of the controller from the store in OnCreate, so that OnStart methods can use
 * them without reading the store themselves. Each upgrade has three saved numbers, its value, its
 * next price and its counter, and each read names a default for a new player and the limits of the
 * value.
 */
namespace PocketArcade.TurretDefence;

/// <summary>Copies the saved values into the screen's controller, before the bow list reads them.</summary>
public sealed class scr_tw_upgradeScreenLoading : Behaviour
{
    protected override int StepOrder => -1;

    protected override void OnCreate()
    {
        // Asks for this one controller type; the older controller keeps its scene's values and is
        // not filled here.
        var con = Get<scr_tw_globalConUpgrade>();
        con.num_level = Store.GetInt(BattleKeys.Stage, 2, 1, Campaign.LastBattle);
        con.num_battle = Campaign.SavedBattle(Store);
        con.num_battle_vt = Store.GetInt(BattleKeys.GlobalBattle, 1, 1, Campaign.LastBattle);
        con.num_gemCount = Store.GetFloat(BattleKeys.Gems, 25, 0, Campaign.MostSaved);

        // The fire rate is bow 1's level, under the same key that the controller writes after a
        // purchase.
        con.num_fireRate = Store.GetFloat(BattleKeys.BowLevel(1), 1, 0, Campaign.MostSaved);
        con.cost_fireRate = Store.GetFloat(MenuKeys.FireRatePrice, 50, 0, Campaign.MostSaved);
        // Price and counter belong together. The price is a running sum that is never worked out
        // again from the counter, so changing one default without the other shifts the whole
        // curve.
        con.upgradeTimes_fireRate = Store.GetFloat(MenuKeys.FireRateSteps, 2, 0, Campaign.MostSaved);

        con.num_baseHealth = Store.GetFloat(BattleKeys.BaseHealth, 3, 0, Campaign.MostSaved);
        con.cost_baseHealth = Store.GetFloat(MenuKeys.BaseHealthPrice, 10, 0, Campaign.MostSaved);
        con.upgradeTimes_baseHealth = Store.GetFloat(MenuKeys.BaseHealthSteps, 10, 0, Campaign.MostSaved);

        con.num_arrowDamage = Store.GetFloat(BattleKeys.ArrowDamage, 1, 0, Campaign.MostSaved);
        con.cost_arrowDamage = Store.GetFloat(MenuKeys.ArrowDamagePrice, 10, 0, Campaign.MostSaved);
        con.upgradeTimes_arrowDamage = Store.GetFloat(MenuKeys.ArrowDamageSteps, 10, 0, Campaign.MostSaved);

        con.num_goldProdPerSec = Store.GetFloat(BattleKeys.GoldPerSecond, 0.5f, 0, Campaign.MostSaved);
        con.cost_goldProdPerSec = Store.GetFloat(MenuKeys.GoldPerSecondPrice, 25, 0, Campaign.MostSaved);
        con.upgradeTimes_goldProdPerSec = Store.GetFloat(MenuKeys.GoldPerSecondSteps, 5, 0, Campaign.MostSaved);
    }
}
