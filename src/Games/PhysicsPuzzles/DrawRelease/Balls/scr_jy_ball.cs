namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>Marks a plain ball of the levels; it does nothing by itself.</summary>
public sealed class scr_jy_ball : Behaviour;
