/*
 * Watches the drop button, counts each drop once, and turns full bars into a pop-up. OnFrame moves
 * the bar through CountDrop and SpendFullBar, then hands over to RunPopUp once the coin has
 * landed. The pop-up's buttons work through the public fields: the buy button changes the price
 * and progress, and the cross sets closePopUp. Price and upgrade progress are read from the store
 * at the start, while the drop bar begins afresh from its field.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Fills a bar with every drop. The drop after it is full opens a pop-up that sells a better coin.</summary>
public sealed class scr_qo_booster : Behaviour
{
    /// <summary>The upgrade bar's x scale when the next purchase raises the multiplier.</summary>
    public const float FullUpgradeBar = 0.78f;
    /// <summary>
    /// The arrow takes the higher order from the drop that spends the bar until the pop-up closes.
    /// </summary>
    public const int RestingArrowOrder = 112, BobbingArrowOrder = 3502;

    /// <summary>
    /// Both limits sit below 1 because repeated float steps, such as nine of 1/9, may not add up to
    /// exactly 1. Eight of nine steps give 0.89, which is still under both.
    /// </summary>
    const float Full = 0.99f, LooksFull = 0.95f;
    const int LevelDropsPerFill = 9, EndlessDropsPerFill = 4;
    const int LevelPrice = 5, EndlessPrice = 10;

    // On the drop button.
    public required Node coinProgBar, coinBtnProgBar_outer, coinBtnGlow, coinBtn_filler, coinArrow;
    public required Sprite spr_coinBtnProgBar_outer_full;

    // In the pop-up.
    public required Node darkBG, popUpPanel;
    public required Node newPipeMock, newCoinMock, coinValueMock, piggyMock, piggyXnMock, totalMoneyAreaMock, totalMoneyValueMock;
    public required Node piggyIconMulti, upgradeCost, upgradeProgBar;
    public required Node RV, upgradeBtn, closeBtn;

    /// <summary>
    /// With these starting values the first bar needs two drops, 0.5 to 0.75 to 1, and the third
    /// spends it.
    /// </summary>
    public float coinProg = 0.5f;
    public float num_coinsToFull = 4;
    public int num_droppedCoin;
    public int num_upgradeCost = LevelPrice;
    public float upgradeProg;
    public float num_upgradesToFull = 9;

    /// <summary>Set at the drop that spends a full bar. The pop-up opens once that coin has landed.</summary>
    public bool showPopUp;
    public bool popUpAni_done;

    /// <summary>Asks for the pop-up to close.</summary>
    public bool closePopUp;

    scr_qo_globalCon con = null!;
    scr_dropCoinButton coinBtn = null!;
    Sprite? spr_coinBtnProgBar_outer_starting;
    bool num_droppedCoin_incrementDone, firstFillDone;

    public bool IsEndless => Scene.Index == Progress.EndlessLevel;

    /// <summary>
    /// A missing setting counts as on, and the endless scene ignores the setting.
    /// </summary>
    protected override void OnCreate() => Node.Active = IsEndless || Store.GetInt(CoinKeys.Booster, 1) != 0;

    protected override void OnStart()
    {
        (con, coinBtn) = (Scene.Controller, Scene.DropButton);
        spr_coinBtnProgBar_outer_starting = coinBtnProgBar_outer.Get<SpriteRenderer>().Sprite;
        coinBtnGlow.Active = false;
        // The pop-up's nodes stay active throughout. The intro and outro animate them, and their
        // colliders decide whether they take taps.
        darkBG.Active = popUpPanel.Active = true;
        // Levels and the endless scene share one saved price, so the 5 or 10 applies only when
        // none has been saved.
        num_upgradeCost = Store.GetInt(CoinKeys.BoosterPrice, IsEndless ? EndlessPrice : LevelPrice, 1, int.MaxValue);
        upgradeProg = Store.GetFloat(CoinKeys.BoosterProgress, 0, 0, FullUpgradeBar);
        TakeTaps(false, darkBG, RV, upgradeBtn, closeBtn);
    }

    protected override void OnFrame()
    {
        if (con.GoalReached)
        {
            Node.Active = false;
            return;
        }

        bool coinInPlay = !coinBtn.coinButtonActive;
        if (coinInPlay && !num_droppedCoin_incrementDone)
            CountDrop();
        else if (!coinInPlay && num_droppedCoin_incrementDone && coinProg > LooksFull)
            coinBtnGlow.Active = firstFillDone = true;
        // Remembers whether a coin was in play last frame, so a drop is counted only on its first
        // frame and the glow is lit only on the frame of landing.
        num_droppedCoin_incrementDone = coinInPlay;

        coinProgBar.LocalScale = coinProgBar.LocalScale.WithX(coinProg);
        coinBtn_filler.Get<SpriteRenderer>().Fill = coinProg;
        if (showPopUp && !coinInPlay)
            RunPopUp();
    }

    void CountDrop()
    {
        // The drop that finds the bar full empties it and adds nothing. In the endless scene four
        // drops fill an empty bar and the fifth spends it; in a level it takes nine and the tenth.
        num_droppedCoin++;
        if (coinProg <= Full)
            coinProg += 1 / num_coinsToFull;
        else
            SpendFullBar();
        coinBtnProgBar_outer.Get<SpriteRenderer>().Sprite =
            coinProg > LooksFull ? spr_coinBtnProgBar_outer_full : spr_coinBtnProgBar_outer_starting;
    }

    void SpendFullBar()
    {
        (coinProg, coinBtnGlow.Active) = (0, false);
        num_coinsToFull = IsEndless ? EndlessDropsPerFill : LevelDropsPerFill;
        // A bar that was full from the outset, with no landing seen, is emptied without a pop-up.
        if (!firstFillDone)
            return;
        showPopUp = true;
        ShowArrow("booster_coinArrow_bob", BobbingArrowOrder);
    }

    void RunPopUp()
    {
        // Runs on every frame of the pop-up, so a purchase shows in the labels and bar without any
        // further call.
        totalMoneyValueMock.Get<Label>().Show($"{con.num_totalMoney}$");
        coinValueMock.Get<Label>().Show($"{con.num_startingCoin}$");
        piggyXnMock.Get<Label>().ShowMultiplier(con.num_piggyMulti);
        // Shows the multiplier that the next raise would give.
        piggyIconMulti.Get<Label>().ShowMultiplier(con.num_piggyMulti + 1);
        upgradeCost.Get<Label>().Show($"{num_upgradeCost}$");
        upgradeProgBar.LocalScale = upgradeProgBar.LocalScale.WithX(upgradeProg);
        if (!popUpAni_done)
            Open();
        if (closePopUp)
            Close();
    }

    void Open()
    {
        popUpAni_done = true;
        var sounds = Scene.SoundHub;
        sounds.audio_source_merge.Pitch = 1;
        sounds.audio_source_merge.Play(sounds.sfx_giftMenuPop);
        PlayAll("intro", coinValueState: "Booster_mockCoinVal_intro");
        // RV is left out because the buy button switches that collider itself, according to
        // whether the player can pay.
        TakeTaps(true, darkBG, upgradeBtn, closeBtn);
    }

    void Close()
    {
        // Clearing showPopUp also stops the buy button from switching RV's collider back on after
        // it is turned off below.
        showPopUp = closePopUp = popUpAni_done = false;
        ShowArrow("booster_coinArrow_start", RestingArrowOrder);
        PlayAll("outro", coinValueState: "Booster_mockCoin_outro");
        TakeTaps(false, darkBG, RV, upgradeBtn, closeBtn);

        // The first close starts the ads and saves that they have started; later closes stop here.
        var ads = con.Get<scr_qo_AdsCon>();
        if (ads.start_showing_ads)
            return;
        Store.SetInt(CoinKeys.AdsStarted, 1);
        ads.start_showing_ads = true;
    }

    /// <param name="way">"intro" or "outro", with which the names of the parts' states end.</param>
    void PlayAll(string way, string coinValueState)
    {
        darkBG.Animate($"darkBooster_{way}");
        popUpPanel.Animate($"Booster_panel_{way}");
        foreach (var mock in (ReadOnlySpan<Node>)[newPipeMock, newCoinMock, piggyMock, totalMoneyAreaMock])
            mock.Animate($"Booster_mockPipe_{way}");
        // The coin value's state names do not follow the pattern of the others, so the caller
        // passes the whole name.
        coinValueMock.Animate(coinValueState);
        piggyXnMock.Animate($"booster_piggyXn_{way}");
        totalMoneyValueMock.Animate($"booster_totalMoneyVal_{way}");
    }

    void ShowArrow(string state, int order)
    {
        coinArrow.Animate(state);
        coinArrow.Get<SpriteRenderer>().Order = order;
    }

    static void TakeTaps(bool taken, params ReadOnlySpan<Node> parts)
    {
        foreach (var part in parts)
            part.Get<BoxCollider>().Enabled = taken;
    }
}
