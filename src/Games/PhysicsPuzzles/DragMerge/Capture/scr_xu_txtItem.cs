namespace PocketArcade.PhysicsPuzzles.DragMerge;

/// <summary>Marks the caption over the bench; it has nothing to do of its own.</summary>
public sealed class scr_xu_txtItem : Behaviour;
