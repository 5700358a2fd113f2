namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The objects that a level's controller shows, hides and stops.</summary>
public sealed record LevelProps(Node Lifter, Node Shooter, Node Confetti, Node FailUi, Node WinFx, Node PaintSpill, Node Bar);
