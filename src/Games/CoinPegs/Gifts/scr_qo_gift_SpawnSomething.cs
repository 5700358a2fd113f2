namespace PocketArcade.CoinPegs;

/// <summary>
/// Contents of money, score or a hidden item, given when the gift is unwrapped and at every later visit to its level.
/// </summary>
public sealed class scr_qo_gift_SpawnSomething : Behaviour
{
    /// <summary>The code for one item with CLAIM and another with GET.</summary>
    public const int EitherItem = -1;

    /// <summary>The code for the same item either way, with a share of the goal for CLAIM.</summary>
    public const int ItemAndScore = -2;

    /// <summary>Like <see cref="EitherItem"/>, with <see cref="SmallChange"/> for GET.</summary>
    public const int EitherItemAndChange = -3;
    public const int SmallChange = 10;
    public const int GoalDivisor = 10;

    public required Node spawningItem;
    public Node? spawningItemGET;

    /// <summary>The money that GET gives in place of CLAIM's item, or one of the codes above.</summary>
    public int getMoneyOfferAmount = 300;
    public bool spawned;

    scr_qo_globalCon con = null!;

    protected override void OnStart()
    {
        con = Scene.Controller;
        spawningItem.Active = false;
        spawningItemGET?.Active = false;
        GiveOnceOpen(celebrate: false);
    }

    protected override void OnFrame() => GiveOnceOpen(celebrate: true);

    void GiveOnceOpen(bool celebrate)
    {
        if (spawned || Get<scr_qo_gift>() is not { IsOpen: true } gift)
            return;
        spawned = true;
        if (gift.ClaimOfferPicked)
            GiveClaimed();
        else
            GiveFree(celebrate);
    }

    void GiveClaimed()
    {
        if (getMoneyOfferAmount == ItemAndScore)
            con.num_LevelScore = con.num_LevelScore.Plus(con.num_LevelScoreGoal / GoalDivisor);
        spawningItem.Active = getMoneyOfferAmount is >= EitherItemAndChange and not 0;
    }

    void GiveFree(bool celebrate)
    {
        spawningItem.Active = getMoneyOfferAmount == ItemAndScore;
        spawningItemGET?.Active = getMoneyOfferAmount is EitherItem or EitherItemAndChange;
        int money = getMoneyOfferAmount == EitherItemAndChange ? SmallChange : getMoneyOfferAmount;
        if (money < 0)
            return;
        con.num_totalMoney = con.num_totalMoney.Plus(money);
        if (celebrate)
            con.tmp_totalMoney.Node.Animate("newArt_totalMoney_positiveBob");
    }
}
