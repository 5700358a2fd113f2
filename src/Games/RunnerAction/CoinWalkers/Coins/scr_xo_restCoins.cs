namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>A lower coin of a plate, hidden as its plate is handed over, and thrown loose when the walker collapses.</summary>
public sealed class scr_xo_restCoins : LooseCoin;
