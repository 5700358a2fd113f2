/*
 * Holds the gem count and, for four upgrades, a value, a price and a counter, and sells them
 * through the button handlers. A handler checks the gems against the price and raises its value,
 * then hands the price and counter to Pay, which takes the gems, works out the next price, saves
 * both and redraws the screen. Subclasses choose the shown level, the key that the fire rate is
 * saved under and whether the screen is the reduced one. The fields must hold their values before
 * OnStart, which draws from them without reading the store.
 */
namespace PocketArcade.TurretDefence;

/// <summary>What both of the screen's controllers do: keep the blue gems, sell four upgrades and start the battle.</summary>
public abstract class UpgradeController : Behaviour
{
    const int BattleScene = 3;
    const float DebugGems = 1000;
    const float CurtainSeconds = 0.5f;

    public required UpgradeTabView view;
    public int num_level, num_battle, num_battle_vt;
    public float num_gemCount;
    /// <summary>
    /// The upgradeTimes counters are the inputs of the PriceSteps curves. They need not start at
    /// zero or one, so they are no plain count of purchases.
    /// </summary>
    public float num_fireRate, upgradeTimes_fireRate = 1, cost_fireRate;
    public float num_baseHealth, upgradeTimes_baseHealth = 1, cost_baseHealth;
    public float num_arrowDamage, upgradeTimes_arrowDamage = 1, cost_arrowDamage;
    public float num_goldProdPerSec, upgradeTimes_goldProdPerSec = 1, cost_goldProdPerSec;

    protected bool firstUpgradeDone;

    /// <summary>
    /// The reduced screen has no arrow damage, no level on its play button and no notification after a purchase.
    /// </summary>
    protected virtual bool IsFullScreen => true;

    /// <summary>The number that the screen calls the player's level.</summary>
    protected abstract int ShownLevel { get; }

    protected override void OnStart()
    {
        view.obj_txtLevel.Text = $"Level {ShownLevel}";
        // D2 pads to two digits, so battle 7 reads LEVEL 07.
        if (IsFullScreen)
            view.obj_txtPlayLevel.Text = $"LEVEL {num_battle_vt:D2}";
        view.ShowStageMap(num_level, num_battle);
        ShowValues();
        RefreshButtons();
    }

    protected override void OnFrame()
    {
        if (!Input.KeyPressed(Key.Space))
            return;
        ChangeGems(DebugGems);
        // No price has changed, so only the lit state of the buttons needs to follow the new
        // count.
        RefreshButtons();
    }

    public void onFireRateButtonPressed()
    {
        // Compares directly instead of through Accepts, so this handler does not play the button's
        // press state.
        if (num_gemCount < cost_fireRate)
            return;
        num_fireRate++;
        // With a price of 50 and a counter of 2, the step is (2 * 1.9 - 2) * 25 / 5 = 9, times
        // five is 45, so the next price is 95 and the counter 3.
        Pay(MenuKeys.FireRatePrice, MenuKeys.FireRateSteps, ref cost_fireRate, ref upgradeTimes_fireRate, PriceSteps.FireRate);
        view.showTurret1.OnShowTurretUpgrade();
        // Comes after num_fireRate has been raised, because the subclasses save that field as it
        // stands.
        OnFireRateBought();
    }

    public void onBaseHealthButtonPressed()
    {
        if (!Accepts(view.obj_baseHealth_btn, cost_baseHealth))
            return;
        FinishFirstUpgradeHint();
        Store.SetFloat(BattleKeys.BaseHealth, ++num_baseHealth);
        // With a price of 10 and a counter of 10, the step is (15 - 5 + 10) / 5 = 4, times five is
        // 20, so the next price is 30.
        Pay(MenuKeys.BaseHealthPrice, MenuKeys.BaseHealthSteps,
            ref cost_baseHealth, ref upgradeTimes_baseHealth, PriceSteps.BaseHealth);
    }

    public void onArrowDamageButtonPressed()
    {
        if (!Accepts(view.obj_arrowDamage_btn, cost_arrowDamage))
            return;
        Store.SetFloat(BattleKeys.ArrowDamage, num_arrowDamage += 0.01f);
        Pay(MenuKeys.ArrowDamagePrice, MenuKeys.ArrowDamageSteps,
            ref cost_arrowDamage, ref upgradeTimes_arrowDamage, PriceSteps.ArrowDamage);
    }

    public void onGoldProdPerSecButtonPressed()
    {
        if (!Accepts(view.obj_goldProdPerSec_btn, cost_goldProdPerSec))
            return;
        FinishFirstUpgradeHint();
        Store.SetFloat(BattleKeys.GoldPerSecond, num_goldProdPerSec += 0.02f);
        // With a price of 25 and a counter of 5, the curve gives 7.5 / 5 = 1.5, a tie that rounds
        // to the even 2, so the step is 10 and the next price 35.
        Pay(MenuKeys.GoldPerSecondPrice, MenuKeys.GoldPerSecondSteps,
            ref cost_goldProdPerSec, ref upgradeTimes_goldProdPerSec, PriceSteps.GoldPerSecond);
    }

    public void onUpgradePlayButtonPressed() => Run(UpgradePlayButtonPressed());

    /// <summary>Adds to the blue gems, or takes from them, and shows and saves the count.</summary>
    public void ChangeGems(float amount)
    {
        // Nothing is clamped here, so a caller that passes a negative amount must first check that
        // the gems cover it.
        num_gemCount += amount;
        view.obj_txt_gemCount.Text = Amounts.Text(num_gemCount);
        Store.SetFloat(BattleKeys.Gems, num_gemCount);
    }

    /// <summary>Whether the gems cover a button's price. If they do, the button plays its press.</summary>
    public bool Accepts(Node button, float price)
    {
        if (num_gemCount < price)
            return false;
        button.Get<Animator>().Restart(MenuStates.Pressed);
        return true;
    }

    public void RefreshButtons()
    {
        RefreshButton(view.obj_fireRate_btn, cost_fireRate);
        RefreshButton(view.obj_baseHealth_btn, cost_baseHealth);
        if (IsFullScreen)
            RefreshButton(view.obj_arrowDamage_btn, cost_arrowDamage);
        RefreshButton(view.obj_goldProdPerSec_btn, cost_goldProdPerSec);
    }

    /// <summary>Lights a button if the gems cover its price, and dims it otherwise.</summary>
    public void RefreshButton(Node button, float price)
    {
        // Gems equal to the price are enough, the same boundary as in the purchase checks, so a
        // freshly refreshed button is lit exactly when a press would buy.
        bool affordable = num_gemCount >= price;
        button.Get<SpriteRenderer>().Sprite = affordable ? view.spr_btn_active : view.spr_btn_inactive;
        button.Get<Animator>().RestIn(affordable ? MenuStates.Affordable : MenuStates.TooDear);
    }

    /// <summary>The bow list has raised bow 1, which this tab sells as the fire rate.</summary>
    public virtual void OnFirstBowRaised(float level) { }

    /// <summary>Saves the new fire rate, which the two controllers keep under different keys.</summary>
    protected abstract void OnFireRateBought();

    protected void ShowValues()
    {
        view.obj_txt_gemCount.Text = Amounts.Text(num_gemCount);
        (view.obj_txt_fireRate.Text, view.obj_txt_cost_fireRate.Text) = (Amounts.Text(num_fireRate), Amounts.Text(cost_fireRate));
        (view.obj_txt_baseHealth.Text, view.obj_txt_cost_baseHealth.Text) = (Amounts.Text(num_baseHealth), Amounts.Text(cost_baseHealth));
        if (IsFullScreen)
            (view.obj_txt_arrowDamage.Text, view.obj_txt_cost_arrowDamage.Text) =
                (Amounts.TwoDecimals(num_arrowDamage), Amounts.Text(cost_arrowDamage));
        view.obj_txt_goldProdPerSec.Text = $"{Amounts.TwoDecimals(num_goldProdPerSec)}/sec";
        // Only the text is rounded, with halves going up; the purchase check uses the field
        // itself. A price of 12.5 would show as 13.
        view.obj_txt_cost_goldProdPerSec.Text = Amounts.Text(MathF.Round(cost_goldProdPerSec, MidpointRounding.AwayFromZero));
    }

    /// <summary>
    /// On the full screen the arrow and the lock belong to no single finger, so hiding either
    /// finger takes them down as well.
    /// </summary>
    protected void HideHint(Node finger)
    {
        finger.Active = false;
        if (IsFullScreen)
            view.obj_tutArrowUpgrade.Active = view.blueLock_initial.Active = false;
    }

    /// <summary>
    /// Reached from the base health and gold handlers. The flag spares later purchases the hiding
    /// and the save.
    /// </summary>
    void FinishFirstUpgradeHint()
    {
        if (firstUpgradeDone)
            return;
        HideHint(view.obj_tutFingerUpgrade);
        Store.SetInt(MenuKeys.FirstUpgradeDone, 1);
        firstUpgradeDone = true;
    }

    /// <summary>
    /// The refs lead to the controller's own fields, so ShowValues and RefreshButtons, which read
    /// those fields, already see the new price. They must therefore come after the price has
    /// changed.
    /// </summary>
    void Pay(string priceKey, string stepsKey, ref float price, ref float counter, Func<float, float> priceStep)
    {
        // The gems are taken before the price goes up, so the player pays the price that was
        // shown.
        ChangeGems(-price);
        // The postfix increment passes the counter as it was before this purchase and leaves it
        // one higher for the next.
        price += priceStep(counter++);
        Store.SetFloat(priceKey, price);
        Store.SetFloat(stepsKey, counter);
        ShowValues();
        RefreshButtons();
        if (IsFullScreen)
            Get<scr_tw_bowMenu>().notification_state(view.noti_bubble);
    }

    /// <summary>
    /// Runs as a coroutine: half a second for the button's press, half a second for the curtains,
    /// then the battle loads, about one second after the tap.
    /// </summary>
    IEnumerable<Wait> UpgradePlayButtonPressed()
    {
        view.animator_UpgradePlayBtn.Play(MenuStates.PlayPressed);
        yield return Wait.Seconds(CurtainSeconds);
        view.animator_canvasDown.Play("transition_down");
        view.animator_canvasUp.Play("transition_up");
        yield return Wait.Seconds(CurtainSeconds);
        Scene.Load(BattleScene);
    }
}
