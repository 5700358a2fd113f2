namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The level's gun.</summary>
public sealed class scr_kyb_shooter : MountedGun<scr_kyb_numberGridCon>;
