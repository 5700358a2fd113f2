namespace PocketArcade.RunnerAction.Toys;

/// <summary>A marker component with no behaviour of its own.</summary>
public sealed class scr_hanger : Behaviour;
