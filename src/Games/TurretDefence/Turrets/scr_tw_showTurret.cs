namespace PocketArcade.TurretDefence;

/// <summary>Marks the part of a turret that is on show. It has no behaviour.</summary>
public sealed class scr_tw_showTurret : Behaviour;
