namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>Marks the big sugar that has fruit inside.</summary>
public sealed class scr_vux2_sugarbig : Behaviour;
