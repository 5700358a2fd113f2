namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>Marks the whole model of a figure, as against its broken pieces.</summary>
public sealed class scr_full_model : Behaviour;
