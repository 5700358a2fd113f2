namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>Marks the walker model's hips.</summary>
public sealed class scr_xo_playerHips : Behaviour;
