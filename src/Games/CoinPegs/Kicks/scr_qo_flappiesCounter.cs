namespace PocketArcade.CoinPegs;

/// <summary>Marks the plate that shows how many kicks are left. The controller writes the number.</summary>
public sealed class scr_qo_flappiesCounter : Behaviour;
