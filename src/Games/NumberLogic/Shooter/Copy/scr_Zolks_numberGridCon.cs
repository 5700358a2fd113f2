namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The copy's number grid.</summary>
public sealed class scr_Zolks_numberGridCon(GunStack stack) : NumberGrid(stack);
