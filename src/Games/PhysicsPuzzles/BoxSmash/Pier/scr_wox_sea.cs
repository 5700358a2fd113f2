namespace PocketArcade.PhysicsPuzzles.BoxSmash;

/// <summary>Marks the sea; the water's parts carry their own look and colliders.</summary>
public sealed class scr_wox_sea : Behaviour;
