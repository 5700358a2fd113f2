namespace PocketArcade.PhysicsPuzzles.BounceToys;

/// <summary>Marks the flip stack's counter; the piece and the stack pieces need nothing from it.</summary>
public sealed class scr_yh_con : Behaviour;
