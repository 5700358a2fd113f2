namespace PocketArcade.CoinPegs;

/// <summary>The hint on a gift, which a gift that is already broken does without.</summary>
public sealed class scr_qo_giftTut : Behaviour
{
    protected override void OnStart() => Node.Active = Node.FindAbove<scr_qo_gift>()!.num_gift > 0;
}
