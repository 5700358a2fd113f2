namespace PocketArcade.TurretDefence;

/// <summary>Marks the panel with the player's level and the stage map.</summary>
public sealed class scr_tw_UpgradeScreenLevelStuff : Behaviour;
