/*
 * Remembers the open tab in menu_shown. A tap recolours the two tab buttons, and only if the tab
 * changes does it slide the panels and refresh the buttons of the tab coming in. SetUpBowsButton
 * decides at start whether the bows can be opened, from a saved flag or the controller's gem
 * count, so that count must be loaded before OnStart runs. The bow menu decides the state of the
 * notification bubble.
 */
namespace PocketArcade.TurretDefence;

/// <summary>
/// The tab bar: slides between the upgrades and the bows, and reveals the bows once the player has gems for them.
/// </summary>
public sealed class scr_tw_MainStuff : Behaviour
{
    public const float GemsToRevealBows = 50;
    const int BowsTab = 2, UpgradesTab = 3;

    public required Node UI_menu_main, UI_menu_bows, UI_main_btn, UI_bow_btn;
    public required Animator animator_bowMenuBtns, txt_bows, txt_upgrade;
    public required Node BG_SunRay_Arrows_main, BG_SunRay_Arrows_bow;
    public required Node obj_bow_icon, obj_bow_locked, img_bowFinger, blurLock;
    public Color UI_spr_active, UI_spr_inactive;
    public bool start_showing_green_finger;

    UpgradeController con = null!;
    scr_tw_bowMenu bowMenu = null!;
    bool firstTapOnBowButton;
    int menu_shown = UpgradesTab;

    protected override void OnStart()
    {
        (con, bowMenu) = (Get<UpgradeController>(), Get<scr_tw_bowMenu>());
        (UI_spr_active, UI_spr_inactive) = (UI_main_btn.Get<SpriteRenderer>().Color, UI_bow_btn.Get<SpriteRenderer>().Color);
        UI_menu_main.Active = true;
        UI_menu_bows.Active = blurLock.Active = false;
        // Highlight repaints both buttons, so it must follow the reading of their scene colours,
        // which become the active and inactive colours.
        Highlight(UpgradesTab);
        SetUpBowsButton();
        start_showing_green_finger |= Store.GetInt(MenuKeys.BowHintDone) == 1;
    }

    public void onClickMainBtn()
    {
        Highlight(UpgradesTab);
        if (menu_shown != UpgradesTab)
        {
            SlideTo(UpgradesTab);
            // The gem count may have changed while the other tab was open, so what is affordable
            // is worked out again.
            con.RefreshButtons();
        }
        bowMenu.notification_state(con.view.noti_bubble);
    }

    public void onClickBowBtn()
    {
        Highlight(BowsTab);
        // OnStart leaves the bows panel inactive, so the first tap switches it on before SlideTo
        // animates it. Later taps find it active, since it leaves by sliding out and is not
        // switched off here.
        if (!firstTapOnBowButton)
        {
            firstTapOnBowButton = UI_menu_bows.Active = true;
            img_bowFinger.Active = blurLock.Active = false;
        }
        if (menu_shown != BowsTab)
        {
            SlideTo(BowsTab);
            bowMenu.RefreshButtons();
            Get<scr_tw_bowCardSpawner>().RefreshButton();
        }
        con.view.noti_bubble.Active = false;
    }

    void SetUpBowsButton()
    {
        bool revealedBefore = Store.GetInt(MenuKeys.BowsTabRevealed) != 0;
        // The saved flag wins over the count: a player who once had 50 gems and spent them keeps
        // the tab.
        bool revealed = revealedBefore || con.num_gemCount >= GemsToRevealBows;
        UI_bow_btn.Get<Button>().Interactable = obj_bow_icon.Active = revealed;
        obj_bow_locked.Active = !revealed;
        if (!revealed)
            return;

        bowMenu.notification_state(con.view.noti_bubble);
        // Only the visit that first reveals the tab goes further. The flag is saved at the reveal
        // and not at the tap, so the finger and blur are not shown on a later visit even if the
        // player left without tapping.
        if (revealedBefore)
            return;
        img_bowFinger.Active = blurLock.Active = true;
        Store.SetInt(MenuKeys.BowsTabRevealed, 1);
    }

    void Highlight(int tab)
    {
        bool bows = tab == BowsTab;
        UI_main_btn.Get<SpriteRenderer>().Color = bows ? UI_spr_inactive : UI_spr_active;
        UI_bow_btn.Get<SpriteRenderer>().Color = bows ? UI_spr_active : UI_spr_inactive;
        (BG_SunRay_Arrows_main.Active, BG_SunRay_Arrows_bow.Active) = (!bows, bows);
    }

    /// <summary>
    /// Plays the animations whatever menu_shown was, so callers check first that the tab really
    /// changes; otherwise the slide would play again on an open tab.
    /// </summary>
    void SlideTo(int tab)
    {
        menu_shown = tab;
        bool bows = tab == BowsTab;
        UI_menu_main.Animate(bows ? MenuStates.UpgradesOut : MenuStates.UpgradesIn);
        UI_menu_bows.Animate(bows ? MenuStates.BowsIn : MenuStates.BowsOut);
        animator_bowMenuBtns.Play(bows ? MenuStates.BowListIn : MenuStates.BowListOut);
        txt_bows.Play(bows ? MenuStates.TitleIn : MenuStates.TitleOut);
        txt_upgrade.Play(bows ? MenuStates.TitleOut : MenuStates.TitleIn);
    }
}
