namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>The top coin of a plate, which flies with its plate into the bank, or off on its own when the walker collapses.</summary>
public sealed class scr_xo_topCoin : LooseCoin;
