namespace PocketArcade.CoinPegs;

/// <summary>The label on the piggy bank: what it multiplies payouts by, blank while that is 1.</summary>
public sealed class scr_qo_piggyMultiVal : Behaviour
{
    Label tmp = null!;
    scr_qo_globalCon con = null!;

    protected override void OnStart() => (tmp, con) = (Get<Label>(), Scene.Controller);

    protected override void OnFrame() => tmp.ShowMultiplier(con.num_piggyMulti);
}
