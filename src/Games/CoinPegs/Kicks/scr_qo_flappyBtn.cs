namespace PocketArcade.CoinPegs;

/// <summary>A button that kicks the falling coin.</summary>
public sealed class scr_qo_flappyBtn : Behaviour
{
    /// <summary>Whether kicks are still allowed during this drop.</summary>
    public bool flappyButtonActive = true;
}
