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

    static readonly Board Plain = new()
    {
        PipeX = 0.1f,
        LeftPrice = 5,
        RightPrice = 5,
        Money = 10,
        Pieces = () =>
        [
            PegTemplates.Fixed(0, 2.6f, power: 2), PegTemplates.Fixed(-1.2f, 1.4f, power: 3), PegTemplates.Fixed(1.2f, 1.4f, power: 3),
            PegTemplates.Multiplier(0, 0.1f, power: 1), PegTemplates.Saw(-1.6f, -0.2f), PegTemplates.RoundWall(1.6f, -0.2f),
        ],
    };

    public static Board Of(int level) => level == scr_qo_globalCon.TutorialLevel ? Tutorial : Plain;
}
