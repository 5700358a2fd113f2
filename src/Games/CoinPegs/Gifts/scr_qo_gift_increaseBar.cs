namespace PocketArcade.CoinPegs;

/// <summary>
/// Contents that upgrade pieces of the board, when the gift is unwrapped and at every later visit to its level.
/// </summary>
public sealed class scr_qo_gift_increaseBar : Behaviour
{
    public required Node[] increasingBars;
    public Node[] FX_whirls = [];

    /// <summary>The number of a <see cref="GiftType"/>.</summary>
    public required int type;
    public bool increased;

    bool IsHighGoalsAndMultipliers;

    protected override void OnStart()
    {
        IsHighGoalsAndMultipliers = Store.GetInt(CoinKeys.HighGoals) == 1;
        OldArt.SetActive(false, FX_whirls);
        ApplyOnceOpen();
    }

    protected override void OnFrame() => ApplyOnceOpen();

    void ApplyOnceOpen()
    {
        if (increased || Get<scr_qo_gift>() is not { IsOpen: true } gift)
            return;
        increased = true;
        var row = GiftType.Of(type);
        var upgrade = gift.getOfferPicked ? row.Get : IsHighGoalsAndMultipliers ? row.HighClaim : row.Claim;
        foreach (var piece in increasingBars)
            upgrade.ApplyTo(piece);
    }
}
