namespace PocketArcade.RunnerAction.FloorCubes;

/// <summary>Marks the place on the player from which loose bricks leave.</summary>
public sealed class scr_brick_shoot_pos : Behaviour;
