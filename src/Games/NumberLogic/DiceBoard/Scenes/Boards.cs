namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>One board: the money that wins it and the tags of its twelve squares, from the walker's first square on.</summary>
public sealed record Board(int Goal, string[] Squares, Color Top, Color Bottom);

/// <summary>The five boards. Each asks for more, and has more penalty squares to push one's luck past.</summary>
public static class Boards
{
    public static readonly Board[] All =
    [
        new(40, ["1", "2", "10", "1", "2", "-2", "1", "2", "10", "1", "2", "-2"], Palette.Sky, Palette.Mint),
        new(100, ["1", "2", "-2", "1", "10", "2", "1", "-2", "2", "10", "1", "-2"], Palette.Violet, Palette.Sky),
        new(200, ["2", "-2", "1", "10", "-2", "2", "1", "2", "-2", "10", "1", "2"], Palette.Pink, Palette.Gold),
        new(400, ["1", "-2", "10", "2", "-2", "1", "10", "-2", "2", "1", "-2", "2"], Palette.Coral, Palette.Gold),
        new(1000, ["10", "-2", "2", "-2", "10", "1", "-2", "2", "10", "-2", "1", "2"], Palette.Mint, Palette.Violet),
    ];
}
