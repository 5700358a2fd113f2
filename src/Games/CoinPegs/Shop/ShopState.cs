namespace PocketArcade.CoinPegs;

/// <summary>What a buy button has to tell the player.</summary>
public enum ShopState { Affordable, TooDear, HolderFull }
