namespace PocketArcade.CoinPegs;

/// <summary>Marks the part of a gift that blinks when it breaks.</summary>
public sealed class scr_qo_giftPinkBox : Behaviour;
