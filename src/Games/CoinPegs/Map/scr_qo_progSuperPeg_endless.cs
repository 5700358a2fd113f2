namespace PocketArcade.CoinPegs;

/// <summary>Clears the carried peg: the endless scene is started from nothing.</summary>
public sealed class scr_qo_progSuperPeg_endless : Behaviour
{
    protected override void OnCreate() => Store.SuperPower = 0;
}
