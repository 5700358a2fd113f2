namespace PocketArcade.CoinPegs;

/// <summary>A box on the board that the coin wears down. Once broken it is offered in the gift bar, and then unwraps.</summary>
public sealed class scr_qo_gift : Behaviour
{
    const float SaveSeconds = 0.25f;
    const float UnwrapDelay = 0.5f;
    const float UnwrapShakeSeconds = 0.5f, UnwrapShake = 0.65f;
    const int NotSaved = -1, PickedGet = 0, PickedClaim = 1;

    /// <summary>The hit points left; 0 when it is broken.</summary>
    public required int num_gift;

    /// <summary>The number in this gift's saved keys. No other gift of the game may have it.</summary>
    public required int gift_save_numeral;
    public required Node FX_brokenVibratingRings, FX_giftUnwrap, FX_giftHit, FX_RingsEnd, FX_unwrapEnd;
    public required Node pinkBox;
    public required Sprite spr_getPic, spr_claimPic, spr_claimPicHighGoal;

    /// <summary>Rings round whatever the gift would change, shown while it is on offer.</summary>
    public Node[] FX_whirls = [];

    public bool gift_broken;
    public bool getOfferPicked, ClaimOfferPicked;

    /// <summary>Whether it has been unwrapped, in this visit to the level or an earlier one.</summary>
    public bool finalThingsDone;

    scr_dropCoinButton coinButton = null!;
    Node gift_pivot = null!;
    Label[] faces = [];
    string pointsKey = "", choiceKey = "";
    bool finalAniDone;
    float finalTimer, save_timer;

    /// <summary>Whether the contents are due. A gift that was broken but never decided has none.</summary>
    public bool IsOpen => finalThingsDone && IsDecided;

    bool IsDecided => ClaimOfferPicked || getOfferPicked;

    public void Pick(bool claimed)
    {
        (ClaimOfferPicked, getOfferPicked) = (claimed, !claimed);
        Store.SetInt(choiceKey, claimed ? PickedClaim : PickedGet);
    }

    protected override void OnCreate()
    {
        (pointsKey, choiceKey) = (CoinKeys.GiftPoints(gift_save_numeral), CoinKeys.GiftChoice(gift_save_numeral));
        gift_pivot = Node.Child("gift_pivot");
        if (Store.GetInt(pointsKey, num_gift) is var saved and not NotSaved)
            num_gift = Math.Clamp(saved, 0, num_gift);
        if (num_gift == 0)
            RestoreFinished();
    }

    protected override void OnStart()
    {
        coinButton = Scene.DropButton;
        faces = [.. Enumerable.Range(1, 4).Select(face => gift_pivot.Child($"txt_gift_val{face}").Get<Label>())];
        FX_brokenVibratingRings.Active = FX_giftUnwrap.Active = FX_RingsEnd.Active = FX_unwrapEnd.Active = false;
    }

    protected override void OnFrame()
    {
        SaveNowAndThen();
        if (num_gift > 0)
            ShowPoints();
        else if (!finalThingsDone)
            AwaitChoice();
    }

    void RestoreFinished()
    {
        TakeOffBoard();
        FX_giftHit.Active = Node.Child("sunRays_initial").Active = false;
        Finish();
        int choice = Store.GetInt(choiceKey, NotSaved);
        (ClaimOfferPicked, getOfferPicked) = (choice == PickedClaim, choice == PickedGet);
    }

    void SaveNowAndThen()
    {
        save_timer += Time.Delta;
        if (save_timer <= SaveSeconds)
            return;
        Store.SetInt(pointsKey, num_gift);
        save_timer = 0;
    }

    void ShowPoints()
    {
        foreach (var face in faces)
            face.Show($"{num_gift}");
    }

    void AwaitChoice()
    {
        if (!gift_broken)
            Break();
        if (!coinButton.coinButtonActive)
            return;
        if (!finalAniDone)
            JoinTheBar();
        finalTimer += Time.Delta;
        if (finalTimer > UnwrapDelay && IsDecided)
            Unwrap();
    }

    void Break()
    {
        TakeOffBoard();
        ShowPoints();
        FX_brokenVibratingRings.Active = FX_giftUnwrap.Active = true;
        gift_pivot.Animate("gift_broken");
        pinkBox.Animate("pinkBoxBlink");
    }

    void TakeOffBoard()
    {
        (num_gift, gift_broken) = (0, true);
        gift_pivot.Child("gift_model/ribbons").Active = Get<BoxCollider2D>().Enabled = false;
    }

    void JoinTheBar()
    {
        finalAniDone = true;
        gift_pivot.Get<Animator>().Restart("gift_broken");
        Scene.Controller.Get<scr_qo_giftManager>().Register(this);
    }

    void Unwrap()
    {
        Finish();
        FX_unwrapEnd.Active = true;
        Scene.Shake(UnwrapShakeSeconds, UnwrapShake);
    }

    void Finish()
    {
        gift_pivot.Active = FX_brokenVibratingRings.Active = false;
        finalThingsDone = true;
    }
}
