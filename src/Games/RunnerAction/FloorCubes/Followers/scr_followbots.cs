namespace PocketArcade.RunnerAction.FloorCubes;

/// <summary>Marks the group that holds a level's bystanders.</summary>
public sealed class scr_followbots : Behaviour;
