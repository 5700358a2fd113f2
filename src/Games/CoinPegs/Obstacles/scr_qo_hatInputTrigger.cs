namespace PocketArcade.CoinPegs;

/// <summary>A magician's hat: a coin that falls in comes out of another. The coin makes the jump itself.</summary>
public sealed class scr_qo_hatInputTrigger : Behaviour
{
    public required Node hat_output;

    /// <summary>Whether the coin comes out at rest.</summary>
    public bool zero_velecityy = true;
}
