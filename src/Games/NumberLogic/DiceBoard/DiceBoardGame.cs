namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>The dice board's entry in the arcade: five boards, each one scene, the first of them scene 0.</summary>
public static class DiceBoardGame
{
    /// <summary>The boards in scene order.</summary>
    public static IReadOnlyList<Board> Boards => DiceBoard.Boards.All;

    public static GameDefinition Definition { get; } = new()
    {
        Name = "dice-board",
        Title = "Dice Board",
        Goal = "Roll, walk the ring and push your luck with multipliers until the money reaches the board's goal.",
        Controls = "Hold and let go of Space to roll. A takes, S adds two to the multiplier, D doubles it. 1-4 open a board, Escape the first.",
        Icon = Icons.Coin,
        Scenes = [.. Boards.Select((board, i) => new SceneEntry($"board-{i}", BoardScene.For(board)))],
    };
}
