namespace PocketArcade.CoinPegs;

/// <summary>Marks the display that takes the place of the goal in the endless scene.</summary>
public sealed class scr_qo_endlessGoalHide : Behaviour;
