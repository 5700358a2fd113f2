/*
 * Assembles the screen between battles and connects its parts to a controller. The private
 * constructor creates the backdrop, both tabs, the tab bar and the curtains; each static Build
 * method then adjusts that layout if it must, and starts the controller. Build and BuildReduced go
 * through RunFromSaves, while BuildOlder supplies its own starting numbers. All three end in Run,
 * which adds the controller to con and binds the parts to it. View is the one place where layout
 * parts are matched to the fields the controller drives.
 */
namespace PocketArcade.TurretDefence;

/// <summary>Builds the screen between battles, in its full, reduced and older forms.</summary>
public sealed class UpgradeScene
{
    public const string Name = "upgrades";

    /// <summary>The name of the gear. The app decides what it opens.</summary>
    public const string SettingsButton = "upgradeScreenGear";

    readonly Node con;
    readonly MenuBackdrop backdrop;
    readonly UpgradesTab upgrades;
    readonly BowsTab bows;
    readonly TabBar bar;
    readonly Curtains curtains;

    UpgradeScene(Scene scene)
    {
        con = scene.Add("con").Tagged(BattleTags.Con);
        backdrop = new(scene);
        // The tabs and the bar share this canvas and are created from left to right, so the bar is
        // drawn above both tabs.
        var canvas = scene.AddCanvas();
        (upgrades, bows, bar) = (new(canvas), new(canvas), new(canvas));
        curtains = new(scene, opening: true);
    }

    public static void Build(Scene scene) => new UpgradeScene(scene).RunFromSaves(reduced: false);

    public static void BuildReduced(Scene scene)
    {
        // The layout changes come before RunFromSaves, so the controller starts with the parts
        // already in their reduced places.
        var screen = new UpgradeScene(scene);
        var tab = screen.upgrades;
        tab.Damage.Root.Active = tab.Dimmer.Active = tab.Arrow.Active = false;
        tab.FireRateFinger.Active = true;
        tab.Play.Node.Child("caption").At(50, 10);
        // Worked out before the card moves: its x is -262, and Left × -262 gives a shift of +262,
        // which brings it to x 0. The finger hangs from the tab and not from the card, so it needs
        // the same shift to stay on the button.
        var toMiddle = Vector3.Left * tab.FireRate.Root.LocalPosition.X;
        tab.FireRate.Root.LocalPosition += toMiddle;
        tab.FireRateFinger.LocalPosition += toMiddle;
        screen.RunFromSaves(reduced: true);
    }

    public static void BuildOlder(Scene scene)
    {
        var screen = new UpgradeScene(scene);
        screen.upgrades.Dimmer.Active = screen.upgrades.Arrow.Active = screen.upgrades.Finger.Active = false;
        // The calculator goes on con before the controller does, as the loading component does in
        // RunFromSaves. Keep that order, since either controller may look for its neighbour when
        // it starts.
        screen.con.Add(new scr_tw_calculator());
        screen.Run(new scr_tw_globalConUpgradeV1
        {
            view = screen.View(),
            num_level = 2,
            num_battle = 1,
            num_battle_vt = 2,
            num_gemCount = 200,
            num_fireRate = 1,
            upgradeTimes_fireRate = 2,
            cost_fireRate = 50,
            num_baseHealth = 3,
            upgradeTimes_baseHealth = 10,
            cost_baseHealth = 10,
            num_arrowDamage = 1,
            upgradeTimes_arrowDamage = 10,
            cost_arrowDamage = 10,
            num_goldProdPerSec = 0.5f,
            upgradeTimes_goldProdPerSec = 5,
            cost_goldProdPerSec = 25,
        });
    }

    void RunFromSaves(bool reduced)
    {
        con.Add(new scr_tw_upgradeScreenLoading());
        // The view is set in the initializer, so the controller already has it when Run adds it to
        // con. Only the flag differs between the full and the reduced form.
        Run(new scr_tw_globalConUpgrade { view = View(), QNZ_v1 = reduced });
    }

    void Run(UpgradeController controller)
    {
        // The controller must be on con before its button handlers are bound. The bar comes last
        // because it links both tabs and the backdrop.
        upgrades.Bind(con.Add(controller));
        bows.Bind(con, backdrop);
        bar.Bind(con, upgrades, bows, backdrop);
    }

    /// <summary>
    /// A new object on each call, though it points at the same nodes. Markers keep their empty
    /// index 0 here, so the controller can index them by stage number.
    /// </summary>
    UpgradeTabView View() => new()
    {
        obj_txtLevel = upgrades.Map.Level,
        obj_txtPlayLevel = upgrades.PlayLevel,
        obj_txtBattle = upgrades.Map.Battle,
        obj_txt_gemCount = bar.Gems,
        obj_lvlNumbers = upgrades.Map.Markers,
        obj_levelRing1 = upgrades.Map.OuterRing,
        obj_levelRing2 = upgrades.Map.InnerRing,
        obj_lvlRingBGdark = upgrades.Map.Backing,

        obj_txt_fireRate = upgrades.FireRate.Value,
        obj_txt_baseHealth = upgrades.Health.Value,
        obj_txt_arrowDamage = upgrades.Damage.Value,
        obj_txt_goldProdPerSec = upgrades.Gold.Value,
        obj_txt_cost_fireRate = upgrades.FireRate.Price,
        obj_txt_cost_baseHealth = upgrades.Health.Price,
        obj_txt_cost_arrowDamage = upgrades.Damage.Price,
        obj_txt_cost_goldProdPerSec = upgrades.Gold.Price,
        obj_fireRate_btn = upgrades.FireRate.Buy.Node,
        obj_baseHealth_btn = upgrades.Health.Buy.Node,
        obj_arrowDamage_btn = upgrades.Damage.Buy.Node,
        obj_goldProdPerSec_btn = upgrades.Gold.Buy.Node,
        spr_btn_active = MenuArt.PriceLit,
        spr_btn_inactive = MenuArt.PriceDimmed,

        obj_tutFingerUpgrade = upgrades.Finger,
        obj_tutArrowUpgrade = upgrades.Arrow,
        blueLock_initial = upgrades.Dimmer,
        obj_tutFingerFRUpgrade = upgrades.FireRateFinger,
        group_arrowDamage = upgrades.Damage.Root,
        group_lockedArrowDamage = upgrades.LockedDamage,
        noti_bubble = bar.Bubble,
        showTurret1 = backdrop.Bows[1],
        animator_UpgradePlayBtn = upgrades.Play.Get<Animator>(),
        animator_canvasDown = curtains.Lower,
        animator_canvasUp = curtains.Upper,
    };
}
