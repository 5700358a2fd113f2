namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Marks the price tag of the buy button.</summary>
public sealed class scr_jb_getGunBtn2 : Behaviour;
