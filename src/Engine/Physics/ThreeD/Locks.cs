namespace PocketArcade.Engine;

/// <summary>The world axes along and about which the solver may not move a body. Scripts still can.</summary>
[Flags]
public enum Locks
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Move = MoveX | MoveY | MoveZ,
    Turn = TurnX | TurnY | TurnZ,
    All = Move | Turn,
}
