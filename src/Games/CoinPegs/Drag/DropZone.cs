namespace PocketArcade.CoinPegs;

/// <summary>The bands of the screen, from the bottom up, in which a peg can be let go.</summary>
public enum DropZone
{
    Holder,

    /// <summary>Takes no peg, and shows no marker over the piggy bank.</summary>
    PiggyBank,

    /// <summary>Takes no peg.</summary>
    Funnel,
    Board,
}
