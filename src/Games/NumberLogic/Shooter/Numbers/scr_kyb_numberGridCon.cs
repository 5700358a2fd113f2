namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The level's number grid.</summary>
public sealed class scr_kyb_numberGridCon(GunStack stack) : NumberGrid(stack);
