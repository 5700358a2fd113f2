namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Marks a mini coin, whose size is that of its template.</summary>
public sealed class scr_kyb_minicoinSize : Behaviour;
