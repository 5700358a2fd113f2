/*
 * Runs one frame loop for a buy button: it derives a state from the money and the holder's free
 * slot, settles the rewarded free peg, redraws price and face, and only then looks for a tap. The
 * money and the tutorial flags live on the scene's controller and are read afresh instead of being
 * cached, so buttons that share it stay in agreement. OnStart must have run first, since State
 * reads the controller. Subclasses draw the face and improve the free peg, while pricing and
 * spawning stay here.
 */
namespace PocketArcade.CoinPegs;

/// <summary>What every kind of buy button shares: the price, the purchase, the free peg on offer and the hints.</summary>
public abstract class PegShopButton : Behaviour
{
    public required Template peg_prefab;
    public required int spawning_peg_type;
    public required int num_pegCost;
    public bool thisIsleftButton = true;

    public required Node colorRec;
    public required Color col_dark;
    public required SpriteRenderer newColorRec, newArtPegBase;
    public required Label newArtPegCostTxt;
    public required SpriteRenderer spr_ColorRecIcon;
    public required Node moneyBar;

    /// <summary>The hints to buy, and then to place, the left button's first peg (2) and the right button's (3).</summary>
    public required Node tut2, tut2point1, tut3, tut3point1;

    /// <summary>What the next purchase adds to the price of the left and of the right button.</summary>
    public int incrementL = 3, incrementR = 3;
    public int incrementMulti = 1;
    public bool tut2Shown, tut2point1Shown, tut3Shown, tut3point1Shown;

    scr_qo_globalCon con = null!;
    scr_qo_soundsCon sounds = null!;
    Label tmp_pegCost = null!;
    Node? obj_RV_free;
    Color start_color, col_active, col_activeEmission;
    int IsRVsTest2_pulled;

    /// <summary>
    /// A full holder outranks the money, so the button reads FULL even to a player who could pay.
    /// </summary>
    public ShopState State => FreeSlot is null ? ShopState.HolderFull : CanAfford ? ShopState.Affordable : ShopState.TooDear;

    /// <summary>
    /// With no money at all nothing can be bought, even at a price of 0.
    /// </summary>
    bool CanAfford => con.num_totalMoney >= num_pegCost && con.num_totalMoney != 0;
    Vector3? FreeSlot => PegHolder.FreeSlot(con, thisIsleftButton);
    scr_qo_RVbutton? Offer => obj_RV_free?.Get<scr_qo_RVbutton>();

    protected override void OnStart()
    {
        (con, sounds) = (Scene.Controller, Scene.SoundHub);
        IsRVsTest2_pulled = Store.GetInt(CoinKeys.RewardedVideos);
        incrementMulti = Store.GetInt(CoinKeys.PriceIncrement, 1);

        colorRec.Parent!.Active = !Game.NewArt;
        newColorRec.Node.Active = Game.NewArt;
        start_color = Get<MeshRenderer>().Color;
        var panel = colorRec.Get<MeshRenderer>();
        (col_active, col_activeEmission) = (panel.Color, panel.Emission);
        tmp_pegCost = Game.NewArt ? newArtPegCostTxt : Node.Child("$_peg_cost").Get<Label>();

        tut2.Active = tut2point1.Active = tut3.Active = tut3point1.Active = false;
        // In the tutorial the node stays null, so Offer is null too and the offer methods do
        // nothing.
        if (!con.IsTutorial)
            obj_RV_free = Node.Child("RV_free");
    }

    protected override void OnFrame()
    {
        var state = State;
        // The slot is tested before TakeReward is called, so a reward that arrives while the
        // holder is full is not taken until there is room for its peg.
        if (FreeSlot is { } slot && Offer?.TakeReward() == true)
            GiveFreePeg(slot);
        else if (state == ShopState.TooDear)
            OfferFreePeg();
        else
            ShowOffer(false);
        ShowPrice(state);
        ShowFace(state);
        if (con.IsBeginner)
            Teach(state);

        // CanAfford is asked instead of the state, so that a tap on a full holder still reaches
        // Buy and gets its sound.
        if (CanAfford && WasTapped())
            Buy();
        if (Input.PointerReleased)
            Get<MeshRenderer>().Color = start_color;
    }

    protected abstract void ShowFace(ShopState state);

    /// <summary>Called on a tap with enough money, even if the holder is full.</summary>
    protected virtual void OnPressed() { }

    /// <summary>Improves a free peg, in the A/B variant that is generous with them.</summary>
    protected abstract void UpgradeFreePeg(scr_jb_peg peg);

    protected void LightOldPanel(bool lit) =>
        colorRec.Get<MeshRenderer>().Paint(lit ? col_active : col_dark, lit ? col_activeEmission : col_dark);

    void ShowPrice(ShopState state)
    {
        spr_ColorRecIcon.Enabled = moneyBar.Active = state == ShopState.Affordable;
        if (state == ShopState.HolderFull)
            tmp_pegCost.Text = "FULL";
        else
            tmp_pegCost.Show($"{num_pegCost}$");
    }

    void Buy()
    {
        OnPressed();
        // A ref, so that the new step lands in the public field of this button's side.
        ref int step = ref thisIsleftButton ? ref incrementL : ref incrementR;
        // A null from StepAt stays null through the multiplication and keeps the old step. At
        // price 20 a step of 3 remains 3; at 38 with a multiplier of 2 it becomes 10. A tap that
        // buys nothing leaves the price alone, so repeating this does not raise the step further.
        step = StepAt(num_pegCost) * incrementMulti ?? step;
        if (Offer is { GRANT_REWARD: true })
            return;
        if (FreeSlot is not { } slot)
        {
            sounds.audio_source_reg.Play(sounds.sfx_pegBuyFull);
            return;
        }

        SpawnPeg(slot);
        con.num_totalMoney -= num_pegCost;
        con.obj_totalMoney.Animate("totalMoney_negativeBob");
        num_pegCost = num_pegCost.Plus(step);
        sounds.audio_source_reg.Play(sounds.sfx_pegBuy);
    }

    static int? StepAt(int price) => price switch { <= 20 => null, < 40 => 5, < 80 => 7, < 160 => 9, _ => 11 };

    scr_jb_peg SpawnPeg(Vector3 slot)
    {
        var peg = Spawn(peg_prefab, slot).Get<scr_jb_peg>();
        peg.peg_type = spawning_peg_type;
        return peg;
    }

    void OfferFreePeg()
    {
        // An enabled collider means the offer is already up, which keeps the ad check and the log
        // to one per appearance instead of one per frame.
        if (Offer is not { } offer || offer.Get<BoxCollider>().Enabled)
            return;
        offer.check_if_RV_ad_available = true;
        ShowOffer(true);
        Log.Info("RV_peg_test");
    }

    void GiveFreePeg(Vector3 slot)
    {
        Scene.ShakeForReward();
        ShowOffer(false);
        var peg = SpawnPeg(slot);
        if (IsRVsTest2_pulled == 1)
            UpgradeFreePeg(peg);
        sounds.audio_source_reg.Play(sounds.sfx_pegBuyRV);
    }

    void ShowOffer(bool shown)
    {
        obj_RV_free?.Get<BoxCollider>().Enabled = shown;
        obj_RV_free?.Get<Animator>().SetBool("appear", shown);
    }

    // As soon as the player can pay, the button asks to be tapped; once the money is spent, it asks for the peg to be placed.
    void Teach(ShopState state)
    {
        var (buyHint, placeHint) = thisIsleftButton ? (tut2, tut2point1) : (tut3, tut3point1);
        ref bool buyHintShown = ref thisIsleftButton ? ref tut2Shown : ref tut3Shown;
        ref bool placeHintShown = ref thisIsleftButton ? ref tut2point1Shown : ref tut3point1Shown;
        if (state == ShopState.Affordable && !buyHintShown)
        {
            buyHint.Active = buyHintShown = true;
            con.deactivateCoinButton |= con.IsTutorial;
        }
        else if (state == ShopState.TooDear && buyHintShown && !placeHintShown)
        {
            // TooDear also implies a free slot, so if the purchase filled the holder this hint
            // waits.
            buyHint.Active = false;
            placeHint.Active = placeHintShown = true;
            // The right button's first peg is the last lesson: it ends the tutorial and releases
            // the coin button that the buy hint locked.
            if (!thisIsleftButton)
                (con.tut_over, con.deactivateCoinButton) = (true, false);
        }
    }
}
