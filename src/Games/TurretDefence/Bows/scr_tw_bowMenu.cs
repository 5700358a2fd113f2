/*
 * Keeps the state of each bow: its level, price, cards and whether it is unlocked. OnCreate loads
 * this from the store and draws each tile. PriceOf decides what a tile offers: an upgrade, an
 * unlock or, while it is null, only the progress of the cards. A press on a price button pays,
 * runs Upgrade or Unlock, saves and redraws, while cards arrive from scr_tw_bowCardSpawner through
 * cardIncrement_ofType. Some tables go by bow number and others by card type, so the index has to
 * be converted between them.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The list of eight bows: collects their cards, unlocks them and raises their levels for blue gems.</summary>
public sealed partial class scr_tw_bowMenu : Behaviour
{
    /// <summary>The first bow that takes cards. The card tables begin with it.</summary>
    public const int FirstCardBow = 2;

    public const float FirstPrice = 25, FirstCounter = 2;

    const float ShakeSeconds = 0.1f;
    const float UpgradeShake = 2.5f, UnlockShake = 5;

    // By bow number; entry 0 is not a bow.
    public required float[] num_fireRate, upgradeTimes_fireRate, cost_fireRate;
    public required Label[] obj_txt_fireRate, obj_txt_cost_fireRate;
    public required Node[] obj_fireRate_btn;
    public required scr_tw_upgradeShowTurret[] showTurret;
    public required Color[] info_color_ofType;
    public bool[] info_turretUnlocked_ofType = new bool[BowModels.Count + 1];

    // By card type: the bow number less FirstCardBow.
    public int[] currentCards_ofType = new int[BowModels.Count - 1];
    public required int[] maxCards_ofType;
    public required float[] unlockCost_ofType;
    public required SpriteRenderer[] img_progBar_ofType;
    public required Label[] txt_cardCount_ofType;
    public required Node[] cardProgBar_ofType, upgradeBtn_ofType, obj_cardLock_ofType, obj_fireRateTxt_ofType;

    public required Node img_upgradeFinger;

    UpgradeController con = null!;
    bool upgradeFinger_Shown;

    protected override void OnCreate()
    {
        con = Get<UpgradeController>();
        // Must come before the loop, since both LoadUpgrades and PriceOf depend on these flags.
        MenuKeys.LoadUnlockedBows(Store, info_turretUnlocked_ofType);
        for (int bow = 1; bow <= BowModels.Count; bow++)
        {
            if (info_turretUnlocked_ofType[bow])
                LoadUpgrades(bow);
            // Loaded before ShowTile, which compares the count with the cards needed.
            if (bow >= FirstCardBow)
                currentCards_ofType[bow - FirstCardBow] = Store.GetInt(MenuKeys.Cards(bow - FirstCardBow));
            ShowTile(bow);
        }
        ShowBow(1);
    }

    protected override void OnStart()
    {
        upgradeFinger_Shown = Store.GetInt(MenuKeys.BowHintDone) == 1;
        if (upgradeFinger_Shown)
            img_upgradeFinger.Active = false;
    }

    /// <summary>The price of a bow's next level, or of its unlock once its cards are full. Null until then.</summary>
    public float? PriceOf(int bow) =>
        info_turretUnlocked_ofType[bow] ? cost_fireRate[bow] : HasAllCards(bow) ? unlockCost_ofType[bow - FirstCardBow] : null;

    public void OnFireRateButtonPressed()
    {
        var button = Input.Selected!;
        int bow = button.Get<scr_tw_bowMenu_upgradeBtn>().button_N;
        if (PriceOf(bow) is not { } price || !con.Accepts(button, price))
            return;

        // Pays the price found above; Upgrade raises cost_fireRate, so asking PriceOf again
        // afterwards would give the next price.
        con.ChangeGems(-price);
        if (info_turretUnlocked_ofType[bow])
            Upgrade(bow);
        else
            Unlock(bow);
        // After an upgrade this is the raised price. After an unlock it is the price the table
        // already held, now saved for the bow's first upgrade.
        Store.SetFloat(MenuKeys.BowPrice(bow), cost_fireRate[bow]);
        ShowTile(bow);
        // The payment leaves fewer gems, so the buttons of the other bows may have become too dear
        // as well.
        RefreshButtons();
        OnBowPicPressedOnUnlock(bow);
    }

    /// <summary>Shows the bubble exactly when some bow's button is affordable.</summary>
    public void notification_state(Node bubble) =>
        bubble.Active = Enumerable.Range(1, BowModels.Count).Any(bow => con.num_gemCount >= PriceOf(bow));

    public void RefreshButtons()
    {
        for (int bow = 1; bow <= BowModels.Count; bow++)
        {
            if (PriceOf(bow) is { } price)
                con.RefreshButton(obj_fireRate_btn[bow], price);
        }
    }

    /// <summary>
    /// Changes the value and its label only; saving the level is left to Upgrade.
    /// </summary>
    public void SetLevel(int bow, float level) => (num_fireRate[bow], obj_txt_fireRate[bow].Text) = (level, Amounts.Text(level));

    public void cardIncrement_ofType(int type)
    {
        int bow = type + FirstCardBow;
        SaveCard(type);
        ShowTile(bow);
        // The card buyer has its own table of bows not to deal, and this entry stops further cards
        // for a full bow, though it is still locked here.
        if (HasAllCards(bow))
            Get<scr_tw_bowCardSpawner>().info_turretUnlocked_ofType[bow] = true;
    }

    /// <summary>Counts one more card without showing it.</summary>
    public void SaveCard(int type)
    {
        // Nothing on screen is touched, so the card buyer can also call this while the game quits
        // or the scene is torn down.
        Store.SetInt(MenuKeys.Cards(type), ++currentCards_ofType[type]);
        Log.Info($"save---currentCards_ofType{type}value={currentCards_ofType[type]}");
    }

    public void BlinkColorAnimation(int lockIndex) =>
        PictureOf(lockIndex).Get<Animator>().Restart(MenuStates.CardBlink(lockIndex));

    /// <summary>
    /// The count can pass the maximum: three cards for the same bow may be in flight when one is
    /// missing, which ends two above it.
    /// </summary>
    bool HasAllCards(int bow) => currentCards_ofType[bow - FirstCardBow] >= maxCards_ofType[bow - FirstCardBow];

    /// <summary>
    /// The picture is found through the lock, as both hang under the same parent.
    /// </summary>
    Node PictureOf(int bow) => obj_cardLock_ofType[bow - FirstCardBow].Parent!.Child("bowPic");

    void LoadUpgrades(int bow)
    {
        // The model in the info panel gets the same level, so that the two agree from the start.
        num_fireRate[bow] = showTurret[bow].num_txtTurretLevel =
            Store.GetFloat(BattleKeys.BowLevel(bow), 1, 1, Campaign.MostSaved);
        cost_fireRate[bow] = Store.GetFloat(MenuKeys.BowPrice(bow), FirstPrice, 0, Campaign.MostSaved);
        upgradeTimes_fireRate[bow] = Store.GetFloat(MenuKeys.BowUpgrades(bow), FirstCounter, 0, Campaign.MostSaved);
        Log.Info($"Load=cost_fire{bow}/value={cost_fireRate[bow]}");
    }

    void Upgrade(int bow)
    {
        FinishHint();
        // The step is looked up with the counter before it goes up, and is multiplied by the bow
        // number: a step of 10 makes bow 3 dearer by 30.
        cost_fireRate[bow] += PriceSteps.FireRate(upgradeTimes_fireRate[bow]) * bow;
        Store.SetFloat(BattleKeys.BowLevel(bow), ++num_fireRate[bow]);
        Store.SetFloat(MenuKeys.BowUpgrades(bow), ++upgradeTimes_fireRate[bow]);
        if (bow == 1)
            con.OnFirstBowRaised(num_fireRate[bow]);
        info_BAR.Shake(ShakeSeconds, UpgradeShake);

        // The level-up effect appears where the model stands, so that has to come on stage first.
        ShowBow(bow);
        showTurret[bow].OnShowTurretUpgrade();
    }

    void Unlock(int bow)
    {
        // From here on PriceOf gives the upgrade price instead of the unlock price, which the
        // ShowTile that follows relies on.
        info_turretUnlocked_ofType[bow] = true;
        Store.SetInt(MenuKeys.BowUnlocked(bow), 1);

        // Its cards may have been completed on an earlier visit, which the card buyer does not know.
        Get<scr_tw_bowCardSpawner>().info_turretUnlocked_ofType[bow] = true;
        info_sunRay.Restart(MenuStates.UnlockRays);
        info_BAR.Shake(ShakeSeconds, UnlockShake);
    }

    void FinishHint()
    {
        if (upgradeFinger_Shown)
            return;
        // Only an upgrade gets here, not an unlock. The flag in scr_tw_MainStuff allows the card
        // buyer to show its green finger.
        upgradeFinger_Shown = Get<scr_tw_MainStuff>().start_showing_green_finger = true;
        img_upgradeFinger.Active = false;
        Store.SetInt(MenuKeys.BowHintDone, 1);
    }

    void ShowTile(int bow)
    {
        SetLevel(bow, num_fireRate[bow]);
        if (bow >= FirstCardBow)
            ShowCards(bow);
        // Without a price the button keeps its old text and state; ShowCards has already hidden it
        // in favour of the card bar.
        if (PriceOf(bow) is not { } price)
            return;
        obj_txt_cost_fireRate[bow].Text = Amounts.Text(price);
        con.RefreshButton(obj_fireRate_btn[bow], price);
    }

    void ShowCards(int bow)
    {
        int type = bow - FirstCardBow;
        txt_cardCount_ofType[type].Text = $"{currentCards_ofType[type]}/{maxCards_ofType[type]}";
        // The cast matters: 3 of 8 cards gives 0.375, where whole numbers would give 0 until the
        // bow is full.
        img_progBar_ofType[type].Fill = (float)currentCards_ofType[type] / maxCards_ofType[type];
        // Button and card bar hang on the same test, so exactly one of them is showing.
        upgradeBtn_ofType[type].Active = PriceOf(bow) is not null;
        cardProgBar_ofType[type].Active = PriceOf(bow) is null;
        if (!info_turretUnlocked_ofType[bow])
            return;

        // These changes go one way, as no bow is locked again. The blinking is switched off and
        // the picture gets its full colour.
        obj_cardLock_ofType[type].Active = upgradeBtn_ofType[type].Child("unlockTag").Active = false;
        obj_fireRateTxt_ofType[type].Active = true;
        PictureOf(bow).Get<Animator>().Enabled = false;
        PictureOf(bow).Get<SpriteRenderer>().Color = info_color_ofType[bow].WithAlpha(1);
    }
}
