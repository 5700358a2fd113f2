namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The copy's controller. Nothing reports diamonds to it, so it calls a win after its first second.</summary>
public sealed class scr_Zolks_con(LevelProps props) : LevelController(props);
