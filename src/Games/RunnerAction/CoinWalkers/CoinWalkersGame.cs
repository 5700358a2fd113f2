namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>The coin-stack walkers' entry in the arcade: a boot scene, then the levels in order.</summary>
public static class CoinWalkersGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "coin-walkers",
        Title = "Coin Walkers",
        Goal = "Send each walker along its path to the piggy bank with its stack of coins, in an order in which no two bump.",
        Controls = "Tap a walker to send it off. Return starts the level again; F shows the failure screen.",
        Icon = WalkerArt.Icon,
        Layers = WalkerParts.Layers,
        Scenes = [BootScene.Entry, .. Levels.All.Select(LevelScene.Entry)],
    };
}
