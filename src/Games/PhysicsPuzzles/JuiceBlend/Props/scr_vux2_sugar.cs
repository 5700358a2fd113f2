namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A plain sugar cube.</summary>
public sealed class scr_vux2_sugar : BurstingSugar;
