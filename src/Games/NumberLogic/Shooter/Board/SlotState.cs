namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Whether a slot holds an item.</summary>
public enum SlotState { Empty, Full }
