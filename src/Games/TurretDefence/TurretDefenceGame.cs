/*
 * Describes the game to the arcade: its texts, its named scenes with their build methods, and a
 * template for each enemy kind.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The turret-defence game's entry in the arcade.</summary>
public static class TurretDefenceGame
{
    /// <summary>
    /// Built once, when the class is first used. Resource keys come from each kind's letter, and
    /// ToDictionary throws if two kinds give the same path.
    /// </summary>
    public static GameDefinition Definition { get; } = new()
    {
        Name = "turret-defence",
        Title = "Turret Defence",
        Goal = "Dig a path for gold, line it with bows, and keep five waves of enemies from your castle.",
        Controls = "Drag from the miner to the flag. Tap a box to buy its bow, and a bow to level it up.",
        Icon = BattleArt.Emblem,
        Scenes =
        [
            new("loading", LoadingScene.Build),
            new("tutorial", BattleScene.BuildTutorial),
            new(UpgradeScene.Name, UpgradeScene.Build),
            new("battle", BattleScene.Build),
        ],
        Resources = EnemyKind.All.ToDictionary(
            kind => scr_tw_enemySpawner.TemplatePath(kind.Letter),
            object (kind) => new Template(() => EnemyTemplate.Build(kind))),
    };
}
