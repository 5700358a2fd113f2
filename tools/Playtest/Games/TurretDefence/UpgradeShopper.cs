/*
 * Works through one visit to the upgrade screen: chest, cards, then single purchases until no
 * offer is affordable, and last the play button. Each purchase is chosen afresh from Offers, which
 * reads the current prices off the game's own controllers. The shopper remembers which tab is
 * open, so taps on either tab's buttons must come after OpenTab. Every buying loop checks that its
 * tap had an effect and fails otherwise, as it would never end if the game ignored the tap.
 */
using PocketArcade.TurretDefence;

namespace PocketArcade.Playtest.TurretDefence;

/// <summary>Spends a player's gems on the turret-defence game's upgrade screen, by pointer.</summary>
public sealed class UpgradeShopper
{
    /// <summary>
    /// Waited when the screen appears and after each change of tab, before anything there is
    /// tapped.
    /// </summary>
    const float SlideSeconds = 0.6f;
    const float PauseSeconds = 0.15f;

    // A purchase is weighed by its price times one of these, and the lightest comes first.
    const float BowWeight = 0.4f, UnlockWeight = 0.2f, HealthWeight = 1.5f, GoldWeight = 1, DamageWeight = 1.5f;

    readonly Player player;
    readonly UpgradeController con;
    readonly scr_tw_bowMenu bows;
    readonly scr_tw_MainStuff tabs;
    /// <summary>
    /// Starts false because a new shopper takes the main tab to be showing. OpenTab trusts this
    /// field and not the screen, so tabs must be changed only through it.
    /// </summary>
    bool onBowsTab;

    UpgradeShopper(Player player)
    {
        this.player = player;
        con = player.Scene.Get<UpgradeController>();
        (bows, tabs) = (con.Get<scr_tw_bowMenu>(), con.Get<scr_tw_MainStuff>());
    }

    bool BowsRevealed => tabs.UI_bow_btn.Get<Button>().Interactable;

    /// <summary>Empties the chest, buys cards, bows and upgrades while the gems last, and starts the next battle.</summary>
    /// <param name="picture">The name for a picture of each tab; none are taken without one.</param>
    public static void Shop(Player player, string? picture = null)
    {
        player.WaitUntil(() => player.Scene.Find<UpgradeController>() is not null);
        player.Wait(SlideSeconds);
        var shopper = new UpgradeShopper(player);
        shopper.Shoot(picture, "upgrades");
        if (shopper.BowsRevealed)
        {
            // The chest and card buttons are tapped next, so their tab must be open. The chest
            // goes first, so that whatever it pays is there for the purchases after it.
            shopper.OpenTab(bowsTab: true);
            shopper.EmptyChest();
            shopper.BuyCards();
            shopper.Shoot(picture, "bows");
        }
        shopper.SpendBlueGems();
        StartBattle(player, shopper);
    }

    /// <summary>Starts the next battle without buying anything.</summary>
    public static void Leave(Player player) => StartBattle(player, new(player));

    static void StartBattle(Player player, UpgradeShopper shopper)
    {
        shopper.OpenTab(bowsTab: false);
        // Read before the tap, whose two frames may already load the scene. Read afterwards, the
        // count could include that load, and the wait would run out looking for another.
        int load = player.Scene.LoadCount;
        player.Tap(shopper.con.view.animator_UpgradePlayBtn);
        player.WaitUntil(() => player.Scene.LoadCount > load, timeout: 2);
    }

    void EmptyChest()
    {
        var chest = con.Get<scr_tw_upgradeScreen_chests>();
        while (chest.chestButton.Interactable)
        {
            player.Tap(chest.chestButton);
            // The tap has run its two frames by now, so paying must have begun.
            if (!chest.IsPaying)
                throw player.Failure("The chest did not pay.");
            player.WaitUntil(() => !chest.IsPaying);
        }
    }

    void BuyCards()
    {
        var buyer = con.Get<scr_tw_bowCardSpawner>();
        while (buyer.CanBuy)
        {
            player.Tap(buyer.buyBowCards_Button);
            if (!buyer.IsDealing)
                throw player.Failure("No cards were dealt.");
            player.WaitUntil(() => !buyer.IsDealing);
        }
    }

    void SpendBlueGems()
    {
        // A health upgrade at 10 gems weighs 10 × 1.5 = 15 and a bow's unlocking at 60 weighs 60 ×
        // 0.2 = 12, so with 60 gems the bow is bought first. With 50 it is filtered out and health
        // wins. MinBy gives null when nothing is affordable, which ends the loop.
        while (Offers().Where(offer => offer.Price <= con.num_gemCount).MinBy(offer => offer.Price * offer.Weight) is { } best)
        {
            float before = con.num_gemCount;
            OpenTab(best.OnBowsTab);
            player.Tap(best.Button);
            if (con.num_gemCount == before)
                throw player.Failure($"{best.Button.Path} sold nothing.");
            player.Wait(PauseSeconds);
        }
    }

    IEnumerable<Offer> Offers()
    {
        var view = con.view;
        yield return new(view.obj_fireRate_btn, con.cost_fireRate, BowWeight);
        yield return new(view.obj_baseHealth_btn, con.cost_baseHealth, HealthWeight);
        yield return new(view.obj_goldProdPerSec_btn, con.cost_goldProdPerSec, GoldWeight);
        if (view.group_arrowDamage.Active)
            yield return new(view.obj_arrowDamage_btn, con.cost_arrowDamage, DamageWeight);
        // Bows are numbered from 1. While their tab is locked none is offered, so SpendBlueGems
        // does not try to open it.
        for (int bow = 1; BowsRevealed && bow <= BowModels.Count; bow++)
        {
            // An owned bow's upgrade weighs twice as much as an unlocking at the same price, so
            // new bows are favoured. A bow without a price is left out.
            float weight = bows.info_turretUnlocked_ofType[bow] ? BowWeight : UnlockWeight;
            if (bows.PriceOf(bow) is { } price)
                yield return new(bows.obj_fireRate_btn[bow], price, weight, OnBowsTab: true);
        }
    }

    void OpenTab(bool bowsTab)
    {
        if (onBowsTab == bowsTab)
            return;
        onBowsTab = bowsTab;
        player.Tap(bowsTab ? tabs.UI_bow_btn : tabs.UI_main_btn);
        player.Wait(SlideSeconds);
    }

    void Shoot(string? picture, string tab)
    {
        if (picture is not null)
            player.Shot($"{picture}-{tab}");
    }

    sealed record Offer(Node Button, float Price, float Weight, bool OnBowsTab = false);
}
