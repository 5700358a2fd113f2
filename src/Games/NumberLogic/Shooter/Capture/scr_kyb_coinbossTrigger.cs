namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Marks the boss coin's aura. The boss takes its hits itself.</summary>
public sealed class scr_kyb_coinbossTrigger : Behaviour;
