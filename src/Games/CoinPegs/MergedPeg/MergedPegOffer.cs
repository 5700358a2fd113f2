namespace PocketArcade.CoinPegs;

/// <summary>The terms of the merged-peg offer, which the A/B switch <see cref="CoinKeys.MergedPegOfferType"/> chooses.</summary>
public static class MergedPegOffer
{
    /// <summary>Whether claiming doubles the peg, instead of just keeping it.</summary>
    public static bool Doubles(Store store) => store.GetInt(CoinKeys.MergedPegOfferType) == 2;

    /// <summary>The power that is left to a player who declines: none, or that of half the peg.</summary>
    public static int PowerIfDeclined(Store store) =>
        store.GetInt(CoinKeys.MergedPegOfferType) == 0 ? 0 : Math.Max(store.SuperPower - 1, 0);
}
