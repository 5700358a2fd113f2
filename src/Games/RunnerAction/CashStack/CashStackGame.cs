namespace PocketArcade.RunnerAction.CashStack;

/// <summary>The cash-stack scene's entry in the arcade: a clip staged from the keyboard, with no end of its own.</summary>
public static class CashStackGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "cash-stack",
        Title = "Cash Stack",
        Goal = "A staged scene: cash stacks light up, drop and burst into bills, and are pushed into the vault.",
        Controls = "Q and W light the two groups, E drops the stacks, R starts the push, F sounds the alarm. Return starts again.",
        Icon = CashArt.Icon,
        Scenes = [new("vault", VaultScene.Build)],
    };
}
