/*
 * Sells upgrades for the booster's pop-up and shows whether the player can pay. While the pop-up
 * is wanted, OnFrame keeps its look in step with the money; a tap then leads to Buy, which takes
 * the price, sets the next one and calls RaiseCoin or RaiseMultiplier. The booster's reward calls
 * those two directly, so they touch neither price nor bar.
 */
namespace PocketArcade.CoinPegs;

/// <summary>
/// The booster's buy button.
/// Nine purchases each add to the coin's value, and the tenth to the piggy bank's multiplier.
/// </summary>
public sealed class scr_qo_boosterUpgradeBtn : Behaviour
{
    /// <summary>
    /// From 5, level prices run 10, 20, 40 and so on to 640, then 1000, 2000, 3000.
    /// </summary>
    const int LastDoubledPrice = 640;
    const int PriceStep = 1000;
    const int EndlessPriceStep = 5;

    public required scr_qo_booster booster;
    public required Sprite spr_inactive;
    public required Node BoosterRV, cross, closeBtn, finger;
    public required Node FX_coin, FX_piggy;

    scr_qo_globalCon con = null!;
    Sprite? spr_active;
    /// <summary>
    /// Null until the first look, so that one is applied whichever way it falls.
    /// </summary>
    bool? lookedAffordable;

    public bool CanAfford => con.num_totalMoney >= booster.num_upgradeCost;

    /// <summary>The price that follows a purchase in a level.</summary>
    public static int NextLevelPrice(int price) => price switch
    {
        < LastDoubledPrice => 2 * price,
        LastDoubledPrice => PriceStep,
        _ => price.Plus(PriceStep),
    };

    /// <summary>
    /// The halving drops fractions: a multiplier of 1 adds 5 to the price, 2 adds 15 and 3 adds 20.
    /// </summary>
    public static int NextEndlessPrice(int price, int multiplier) => price.Plus((multiplier + multiplier / 2) * EndlessPriceStep);

    public void RaiseCoin(int by)
    {
        con.num_startingCoin += by;
        Store.SetInt(CoinKeys.StartingCoin, con.num_startingCoin);
        booster.coinValueMock.Animate("Booster_mockCoin_blink");
        FX_coin.PlayEffect();
    }

    public void RaiseMultiplier()
    {
        con.num_piggyMulti++;
        Store.SetInt(CoinKeys.PiggyMultiplier, con.num_piggyMulti);
        booster.piggyXnMock.Animate("booster_piggyXn_blink");
        FX_piggy.PlayEffect();
        Scene.SoundHub.audio_source_gifts.Play(Scene.SoundHub.sfx_giftRV);
    }

    protected override void OnStart()
    {
        (con, spr_active) = (Scene.Controller, Get<SpriteRenderer>().Sprite);
        FX_coin.Active = FX_piggy.Active = false;
    }

    protected override void OnFrame()
    {
        if (booster.showPopUp)
            ShowWhatCanBeDone(CanAfford);
        if (CanAfford && WasTapped())
            Buy();
    }

    void ShowWhatCanBeDone(bool affordable)
    {
        // Must come before the early return. Closing the pop-up turns this collider off, and
        // reopening it with the same affordability would otherwise leave it off.
        BoosterRV.Get<BoxCollider>().Enabled = !affordable;
        if (lookedAffordable == affordable)
            return;
        lookedAffordable = affordable;
        Get<SpriteRenderer>().Sprite = affordable ? spr_active : spr_inactive;
        BoosterRV.Get<Animator>().SetBool("show", !affordable);
        cross.Animate(affordable ? "booster_crossStart" : "booster_crossBlink");
        closeBtn.Animate(affordable ? "booster_closeStart" : "booster_closeActive");
        finger.Animate(affordable ? "booster_fingerUI" : "booster_fingerUI_start");
    }

    void Buy()
    {
        Scene.SoundHub.audio_source_reg.Play(Scene.SoundHub.sfx_pegBuy);
        Node.Animate("Booster_upgradeBtn_bob");
        int price = booster.num_upgradeCost;
        con.num_totalMoney -= price;
        // Uses the multiplier as it stands before this purchase, even when the purchase goes on to
        // raise it.
        booster.num_upgradeCost = booster.IsEndless ? NextEndlessPrice(price, con.num_piggyMulti) : NextLevelPrice(price);
        Store.SetInt(CoinKeys.BoosterPrice, booster.num_upgradeCost);

        float step = scr_qo_booster.FullUpgradeBar / booster.num_upgradesToFull;
        // Each step is 0.78 / 9, about 0.087, so the limit is about 0.693. Nine purchases bring
        // the bar to about 0.78, and the tenth empties it and raises the multiplier.
        bool barIsFull = booster.upgradeProg > scr_qo_booster.FullUpgradeBar - step;
        booster.upgradeProg = barIsFull ? 0 : booster.upgradeProg + step;
        Store.SetFloat(CoinKeys.BoosterProgress, booster.upgradeProg);
        if (barIsFull)
            RaiseMultiplier();
        else
            RaiseCoin(by: 1);
    }
}
