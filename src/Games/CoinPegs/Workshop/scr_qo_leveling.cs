namespace PocketArcade.CoinPegs;

/// <summary>Marks an object as belonging to levelling. It has no behaviour.</summary>
public sealed class scr_qo_leveling : Behaviour;
