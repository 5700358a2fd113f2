namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>Marks the walker's figure; it does nothing of its own.</summary>
public sealed class scr_wq_char : Behaviour;
