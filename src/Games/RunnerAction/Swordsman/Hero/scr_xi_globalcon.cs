namespace PocketArcade.RunnerAction.Swordsman;

/// <summary>The arena's controller on "con". The arena keeps no score, so it has nothing to do.</summary>
public sealed class scr_xi_globalcon : Behaviour
{
}
