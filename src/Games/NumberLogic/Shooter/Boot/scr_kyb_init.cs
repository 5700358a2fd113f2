namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Marks the game as running at 60 frames a second, which the engine's clock always does.</summary>
public sealed class scr_kyb_init : Behaviour;
