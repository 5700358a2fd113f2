namespace PocketArcade.CoinPegs;

/// <summary>Marks the goal display that the endless scene does without.</summary>
public sealed class scr_qo_endlessGoalHide : Behaviour;
