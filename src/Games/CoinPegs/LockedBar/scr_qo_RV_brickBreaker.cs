namespace PocketArcade.CoinPegs;

/// <summary>A row of bricks that the coin never marks, so that it only shows its number: the preview of a locked bar.</summary>
public sealed class scr_qo_RV_brickBreaker : BrickRow;
