namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Marks the boot's save set-up. There is nothing to write, as every key is read with its default.</summary>
public sealed class scr_kyb_playerPrefs_init : Behaviour;
