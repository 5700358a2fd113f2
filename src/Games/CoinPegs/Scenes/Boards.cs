namespace PocketArcade.CoinPegs;

/// <summary>The board of each level, and of the endless scene.</summary>
public static class Boards
{
    // The lesson needs payouts of 4 or less until two pegs are bought, so nothing stands in the first coins' way.
    static readonly Board Tutorial = new()
    {
        PipeX = -1.18f,
        LeftPrice = 2,
        RightPrice = 4,
        Pieces = () => [PegTemplates.Fixed(-0.3f, 0.9f, power: 1), PegTemplates.Fixed(0.6f, 0.1f, power: 1)],
    };

    static readonly Board[] All =
        [Tutorial, .. StudBoards.All, .. BrickBoards.All, .. TrickBoards.All, .. MazeBoards.All, .. MasterBoards.All];

    public static Board Of(int level) => All[level - 1];
}
