namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>Marks a bot.</summary>
public sealed class scr_qj_bot : Behaviour;
