namespace PocketArcade.CoinPegs;

/// <summary>A row of bricks that adds to or multiplies the coin once a drop.</summary>
public sealed class scr_qo_brickBar : BrickRow;
