namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The copy's gun.</summary>
public sealed class scr_Zolks_shooter : MountedGun<scr_Zolks_numberGridCon>;
