namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>What shows the colour to match.</summary>
public enum MatchModel { Lolly, Plum, Eagle }
