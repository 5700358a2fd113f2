namespace PocketArcade.NumberLogic.Shooter;

/// <summary>What the player carries: three number holders, the crosses between them and the gun on top.</summary>
public sealed record GunStack(Node Bottom, Node Middle, Node Top, Node BottomCross, Node TopCross, Node Shooter);
