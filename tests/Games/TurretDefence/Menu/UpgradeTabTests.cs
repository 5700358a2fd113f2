/*
 * Checks the main tab of the upgrade screen, along with its hints, its progress display and its
 * ways out. A test saves a few values, opens the screen over them, taps, and compares labels,
 * active nodes and the store. Several tests then restart the menu on the same store, to tell what
 * is saved for good from what only lasts while the screen is open. Three layouts are used: the
 * full one, a reduced one and an older one with its own controller.
 */
using PocketArcade.Services;
using PocketArcade.TurretDefence;

namespace PocketArcade.Tests.TurretMenu;

public sealed class UpgradeTabTests
{
    [Theory]
    [InlineData("fireRate", "num_fireRate1", 8, "8", new[] { 50, 95, 235, 515, 985, 1690, 2680, 4000 })]
    [InlineData("baseHealth", "num_baseHealth", 10, "10", new[] { 10, 30, 55, 80, 110, 140, 175, 215 })]
    [InlineData("arrowDamage", "num_arrowDamage", 1.07f, "1.07", new[] { 10, 20, 35, 50, 65, 80, 95, 115 })]
    [InlineData("goldProdPerSec", "num_goldProdPerSec", 0.64f, "0.64/sec", new[] { 25, 35, 45, 55, 70, 85, 105, 130 })]
    public void PricesClimbAcrossVisitsUntilTheGemsRunOut(string upgrade, string key, float value, string text, int[] prices)
    {
        // The gems cover exactly the first seven prices, for the fire rate 6250 in all, so the
        // eighth is shown but cannot be paid. Battle 7 is needed because the arrow damage group is
        // locked below it.
        using var menu = new TestMenu(TestMenu.Saved(prices.SkipLast(1).Sum(), ("num_battle_vt", 7)));

        foreach (var (purchase, price) in prices.Index())
        {
            // Leaves and returns after three purchases, so the fourth price must come from the
            // store.
            if (purchase == 3)
                menu.Player.Restart("menu", menu.Store);
            // Found again on each turn, since the restart builds new nodes.
            var button = menu.Player.Scene.Named($"obj_{upgrade}_btn");
            Assert.Equal($"{price}", button.Child("obj_txt_COST").Get<Label>().Text);
            Assert.Equal(purchase < 7 ? "active" : "inactive", button.Get<Animator>().State);
            menu.Player.Tap(button);
        }

        // The eighth tap must change nothing: no gems are left, and the unpaid price stays saved.
        Assert.Equal((0, prices[^1]), (menu.Store.GetFloat("num_gemCount"), menu.Store.GetFloat("cost_" + upgrade)));
        Assert.Equal(value, menu.Store.GetFloat(key), tolerance: 1e-4f);
        Assert.Equal(text, menu.Player.Scene.Named("obj_txt_" + upgrade).Get<Label>().Text);
    }

    [Fact]
    public void LargeSavedValuesAreCutShortWithoutAnExponent()
    {
        var store = TestMenu.Saved(1e9f, ("num_battle_vt", 7), ("bowBtn_unfolding_done", 1));
        foreach (var (key, value) in ((string, float)[])[("num_fireRate1", 1e9f), ("cost_fireRate", 123_456_789),
            ("num_baseHealth", 250_000), ("cost_baseHealth", 99_999), ("num_goldProdPerSec", 1e9f), ("num_fireRate2", 5e7f)])
            store.SetFloat(key, value);
        using var menu = new TestMenu(store);

        string Value(string upgrade) => menu.Player.Scene.Named("obj_txt_" + upgrade).Get<Label>().Text;
        string Price(string upgrade) => menu.Player.Scene.Named($"obj_{upgrade}_btn").Child("obj_txt_COST").Get<Label>().Text;
        // Millions are written as whole M, so 123,456,789 becomes 123M.
        Assert.Equal(("1000M", "1000M", "123M"), (menu.View.obj_txt_gemCount.Text, Value("fireRate"), Price("fireRate")));
        // 250,000 is shortened to 250K, while 99,999 is still written in full.
        Assert.Equal(("250K", "99999", "1000M/sec"), (Value("baseHealth"), Price("baseHealth"), Value("goldProdPerSec")));
        menu.TapAndSettle(menu.Tabs.UI_bow_btn);
        Assert.Contains("50M", menu.Player.Labels);
        // Looks for the "E+" that .NET puts into large floats by default, in all labels and not
        // just those checked above.
        Assert.DoesNotContain(menu.Player.Labels, text => text.Contains("E+"));
    }

    /// <summary>
    /// Both results are even multiples of 5, 2 × 5 and 8 × 5. Sending halves always up or always
    /// down would change one of the two, so the pair pins rounding to even.
    /// </summary>
    [Fact]
    public void APriceStepHalfwayBetweenTwoGoesToTheEvenOne() =>
        Assert.Equal((10, 40), (PriceSteps.GoldPerSecond(5), PriceSteps.GoldPerSecond(15)));

    [Theory]
    [InlineData(2, 1, 6, 2, 0.1f)]
    [InlineData(4, 3, 7, 4, 0.5f)]
    [InlineData(12, 5, 56, 10, 0.9f)]
    public void TheScreenShowsHowFarThePlayerHasCome(int stage, int battle, int level, int marker, float fill)
    {
        using var menu = new TestMenu(TestMenu.Saved(0, ("num_level", stage), ("num_battle", battle), ("num_battle_vt", level)));
        var markers = menu.View.obj_lvlNumbers;

        // The ring marks the current stage. Markers 2 and 4 serve stages 2 and 4, but stage 12
        // stands at marker 10, so the numbers on the markers shift for later stages.
        Assert.Equal(markers[marker].Position, menu.View.obj_levelRing2.Node.Position);
        // The fill points to the middle of the battle's fifth of the ring, (2 × battle - 1) / 10:
        // battle 3 gives 0.5.
        Assert.Equal(fill, menu.View.obj_levelRing1.Fill, tolerance: 1e-5f);
        Assert.Equal($"{stage}", markers[marker].Child("LevelNum").Get<Label>().Text);
        // Ticks belong to the markers from index 2 up to the one before the current: with marker 4
        // these are 2 and 3, so two ticks.
        Assert.Equal(marker - 2, markers.Skip(2).Count(node => node.Child("tickSpr").Active));
        // Except leaves the texts that no label shows, so an empty result means all three are on
        // screen.
        Assert.Empty(new[] { $"Level {level}", $"LEVEL {level:00}", $"Battle {battle} of 5" }.Except(menu.Player.Labels));
        Assert.Equal((level >= 7, level < 7), (menu.View.group_arrowDamage.Active, menu.View.group_lockedArrowDamage.Active));
    }

    [Theory]
    [InlineData(false, 24, false, false)]
    [InlineData(false, 50, true, false)]
    [InlineData(true, 30, true, false)]
    [InlineData(true, 50, true, true)]
    public void HintsWaitForEnoughGemsAndEndForGoodWithAPurchase(bool reduced, float gems, bool upgradeHint, bool fireRateHint)
    {
        using var menu = new TestMenu(TestMenu.Saved(gems), reduced ? UpgradeScene.BuildReduced : UpgradeScene.Build);
        (bool, bool) Fingers() => (menu.View.obj_tutFingerUpgrade.Active, menu.View.obj_tutFingerFRUpgrade.Active);
        Assert.Equal((upgradeHint, fireRateHint), Fingers());

        // The space key adds 1000 gems here, enough for both purchases in all the cases.
        menu.Player.Key(Key.Space);
        Assert.Equal(gems + 1000, menu.Store.GetFloat("num_gemCount"));
        menu.Player.Tap(menu.View.obj_baseHealth_btn);
        menu.Player.Tap(menu.View.obj_fireRate_btn);
        Assert.Equal((false, false), Fingers());
        Assert.False(menu.View.blueLock_initial.Active);

        menu.Player.Restart("menu", menu.Store);
        // A hint that was on show when its purchase was made stays away for good. One that had not
        // yet appeared comes up now, since there are gems enough; the fire rate hint does so only
        // in the reduced layout.
        Assert.Equal((!upgradeHint, reduced && !fireRateHint), Fingers());
    }

    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void FiftyGemsRevealTheBowsTabForGood(float gems, bool revealed)
    {
        using var menu = new TestMenu(TestMenu.Saved(gems));
        Assert.Equal((revealed, revealed), (menu.Tabs.blurLock.Active, menu.View.noti_bubble.Active));
        menu.TapAndSettle(menu.Tabs.UI_bow_btn);
        Assert.Equal(revealed, menu.Tabs.UI_menu_bows.Active);
        Assert.False(menu.Tabs.blurLock.Active || menu.View.noti_bubble.Active);

        // With no gems left, only the saved reveal can keep the tab open. The pointing finger must
        // not return.
        menu.Store.SetFloat("num_gemCount", 0);
        menu.Player.Restart("menu", menu.Store);
        Assert.Equal((revealed, false), (menu.Tabs.UI_bow_btn.Get<Button>().Interactable, menu.Tabs.img_bowFinger.Active));
    }

    [Fact]
    public void ThePlayButtonOpensTheBattleAfterASecond()
    {
        using var menu = new TestMenu(new Store());
        menu.Player.Tap(menu.View.animator_UpgradePlayBtn);
        menu.Player.Wait(0.9f);
        Assert.Equal("transition_down", menu.View.animator_canvasDown.State);
        // The menu is still there at 0.9 seconds, so the change must fall between about 0.9 and
        // 1.1 seconds after the tap.
        menu.Player.WaitForScene("battle", timeout: 0.2f);
    }

    [Fact]
    public void TheGearOpensTheServicesSettings()
    {
        using var menu = new TestMenu(new Store());
        menu.Player.Tap(menu.Player.Scene.Named(UpgradeScene.SettingsButton));
        // The settings are reached through the game and not through the menu's scene.
        Assert.True(QZManager.Of(menu.Player.Game).settingManager.content.IsLive);
    }

    [Fact]
    public void TheOlderControllerIgnoresSavesAndKeepsTheFireRateUnderItsOwnKey()
    {
        using var menu = new TestMenu(TestMenu.Saved(7, ("num_level", 9)), UpgradeScene.BuildOlder);
        menu.Player.Tap(menu.View.obj_fireRate_btn);

        // The saved 7 gems and stage 9 play no part: the controller starts from its own figures,
        // and one purchase leaves 150 gems and level 2.
        Assert.Equal((150, 2), (menu.Store.GetFloat("num_gemCount"), menu.Store.GetFloat("num_fireRate")));
        Assert.False(menu.Store.Has("num_fireRate1"));
        Assert.Equal("Level 2", menu.View.obj_txtLevel.Text);
        // Subset takes the larger set first, so the three lines must be in the log, among whatever
        // else is there.
        Assert.Subset(menu.Log.ToHashSet(), new HashSet<string> { "Upgrade 2: 2635", "Upgrade 5: 5305", "Upgrade 20: 191275" });
    }
}
