namespace PocketArcade.TurretDefence;

/// <summary>
/// The turret-defence game with the older controller on its upgrade screen. The reduced screen is its last scene.
/// </summary>
public static class OlderUpgradesGame
{
    public static GameDefinition Definition { get; } = TurretDefenceGame.Definition with
    {
        Name = "turret-defence-v1",
        Title = "Turret Defence (older upgrades)",
        Goal = "Spend the older upgrade screen's fixed purse of gems, then hold off five waves.",
        Controls = "Tap a price to buy an upgrade, then BATTLE! " + TurretDefenceGame.Definition.Controls,
        Icon = MenuArt.FullChest,
        Scenes =
        [
            new("loading", scene => LoadingScene.Build(scene, skipTutorial: true)),
            new("tutorial", BattleScene.BuildTutorial),
            new(UpgradeScene.Name, UpgradeScene.BuildOlder),
            new("battle", BattleScene.Build),
            new("upgrades_reduced", UpgradeScene.BuildReduced),
        ],
    };
}
