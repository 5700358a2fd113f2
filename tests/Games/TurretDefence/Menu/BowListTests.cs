/*
 * Checks the bows tab of the upgrade screen: prices, card unlocks, the bow shown on the tower and
 * the info bar. The screen is opened over a prepared store, and taps drive it as a player would.
 * Results are compared both on the labels and in the store, since the main tab and the bows tab
 * show the same first bow. Bows count from 1 and card types from 0, so type 0 belongs to bow 2.
 */
namespace PocketArcade.Tests.TurretMenu;

public sealed class BowListTests
{
    [Fact]
    public void BothTabsRaiseTheSameFirstBowAtTheirOwnPrices()
    {
        using var menu = TestMenu.OnBowsTab(1000);
        menu.Player.Tap(menu.Bows.obj_fireRate_btn[1]);
        menu.TapAndSettle(menu.Tabs.UI_main_btn);
        menu.Player.Tap(menu.View.obj_fireRate_btn);
        menu.TapAndSettle(menu.Tabs.UI_bow_btn);
        menu.Player.Tap(menu.Bows.obj_fireRate_btn[1]);

        // Three purchases raise the shared level from 1 to 4, but the tabs keep separate prices:
        // the main tab still asks 50 after the first purchase here, and its own price then goes to
        // 95.
        Assert.Equal((4, 1000 - 25 - 50 - 70), (menu.Store.GetFloat("num_fireRate1"), menu.Store.GetFloat("num_gemCount")));
        Assert.Equal((95, 210), (menu.Store.GetFloat("cost_fireRate"), menu.Store.GetFloat("cost_fireRate1")));
        Assert.All([menu.View.obj_txt_fireRate, menu.Bows.obj_txt_fireRate[1], menu.View.showTurret1.obj_txtTurretLevel],
            label => Assert.Equal("4", label.Text));
    }

    [Fact]
    public void TheLastCardOffersTheUnlockAndTheBowThenSellsLevels()
    {
        // The 65 gems cover the unlock at 40 and one level at 25, with nothing left for a second
        // level.
        using var menu = TestMenu.OnBowsTab(65, ("currentCards_ofType0", 3));
        var (bows, button) = (menu.Bows, menu.Bows.obj_fireRate_btn[2]);
        Assert.Equal(("3/4", 0.75f, false), (bows.txt_cardCount_ofType[0].Text, bows.img_progBar_ofType[0].Fill, button.IsLive));

        bows.cardIncrement_ofType(0);
        Assert.Equal(("40", false), (bows.obj_txt_cost_fireRate[2].Text, bows.cardProgBar_ofType[0].Active));
        // With its four cards complete, bow 2 no longer counts as locked here, although the unlock
        // has not been paid for yet.
        Assert.Equal(3, menu.Cards.GetLowestLockedBow());

        menu.Player.Tap(button);
        Assert.Equal(1, menu.Store.GetInt("info_turretUnlocked_ofType2"));

        // A card that was still in the air must not bring the unlock price back.
        bows.cardIncrement_ofType(0);
        Assert.Equal("25", bows.obj_txt_cost_fireRate[2].Text);
        menu.Player.Tap(button);
        menu.Player.Tap(button);

        menu.Player.Restart("menu", menu.Store);
        // The restart reads everything back from the store: the third tap, made with 0 gems, must
        // not have raised level 2 or the price of 115.
        Assert.Equal((0, 2, 115), (menu.Con.num_gemCount, menu.Bows.num_fireRate[2], menu.Bows.cost_fireRate[2]));
    }

    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    public void TheBubbleAlsoAnnouncesAnAffordableUnlock(float gems, bool shown)
    {
        var store = TestMenu.Saved(gems, ("currentCards_ofType1", 5));
        // Puts the first bow's upgrade out of reach, so only the unlock at 60 gems can bring up
        // the bubble.
        store.SetFloat("cost_fireRate1", 500);
        using var menu = new TestMenu(store);
        Assert.Equal(shown, menu.View.noti_bubble.Active);
    }

    [Fact]
    public void ArrowsAndPicturesPutOneBowOnTheTower()
    {
        using var menu = TestMenu.OnBowsTab(0);
        // Starts from bow 1, so stepping back wraps round to 8 and stepping on from 8 wraps to 1.
        foreach (var (control, bow) in new[] { ("btn_prev_bow", 8), ("btn_next_bow", 1), ("picture5", 5), ("btn_next_bow", 6) })
        {
            menu.Player.Tap(menu.Player.Scene.Named(control));
            // The bow on show is the one whose model stands at height 16. Single also fails if two
            // models are up at once.
            Assert.Equal(bow, menu.Bows.showTurret.Skip(1).Single(model => model.Node.Position.Y == 16).bow);
            Assert.Equal(($"{10 + 5 * bow}", bow != 1), (menu.Bows.obj_info_goldCost.Text, menu.Bows.group_info_lock.Active));
        }
    }

    [Fact]
    public void TheInfoBarJittersAfterAnUpgradeAndComesBackExactly()
    {
        using var menu = TestMenu.OnBowsTab(25);
        var bar = menu.Bows.info_BAR.Node;
        var rest = bar.Position;
        menu.Player.Tap(menu.Bows.obj_fireRate_btn[1]);
        Assert.InRange(Vector3.Distance(rest, bar.Position), 0.001f, 2.5f);
        menu.Player.Wait(0.15f);
        // Exact equality, with no tolerance: a small leftover offset would add up over many
        // upgrades.
        Assert.Equal(rest, bar.Position);
    }
}
