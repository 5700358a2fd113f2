namespace PocketArcade.CoinPegs;

/// <summary>Gives a level's starting peg the power carried over from the level before.</summary>
public sealed class scr_qo_initialPeg : Behaviour
{
    protected override void OnStart() => Get<scr_jb_peg>().PegTwoPower = Store.SuperPower;
}
