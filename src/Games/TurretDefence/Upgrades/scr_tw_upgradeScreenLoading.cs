namespace PocketArcade.TurretDefence;

/// <summary>Copies the saved values into the screen's controller, before the bow list reads them.</summary>
public sealed class scr_tw_upgradeScreenLoading : Behaviour
{
    protected override int StepOrder => -1;

    protected override void OnCreate()
    {
        var con = Get<scr_tw_globalConUpgrade>();
        con.num_level = Store.GetInt("num_level", 2);
        con.num_battle = Store.GetInt("num_battle", 1);
        con.num_battle_vt = Store.GetInt("num_battle_vt", 1);
        con.num_gemCount = Store.GetFloat("num_gemCount", 25);

        con.num_fireRate = Store.GetFloat(MenuKeys.BowLevel(1), 1);
        con.cost_fireRate = Store.GetFloat("cost_fireRate", 50);
        con.upgradeTimes_fireRate = Store.GetFloat("upgradeTimes_fireRate", 2);

        con.num_baseHealth = Store.GetFloat("num_baseHealth", 3);
        con.cost_baseHealth = Store.GetFloat("cost_baseHealth", 10);
        con.upgradeTimes_baseHealth = Store.GetFloat("upgradeTimes_baseHealth", 10);

        con.num_arrowDamage = Store.GetFloat("num_arrowDamage", 1);
        con.cost_arrowDamage = Store.GetFloat("cost_arrowDamage", 10);
        con.upgradeTimes_arrowDamage = Store.GetFloat("upgradeTimes_arrowDamage", 10);

        con.num_goldProdPerSec = Store.GetFloat("num_goldProdPerSec", 0.5f);
        con.cost_goldProdPerSec = Store.GetFloat("cost_goldProdPerSec", 25);
        con.upgradeTimes_goldProdPerSec = Store.GetFloat("upgradeTimes_goldProdPerSec", 5);
    }
}
