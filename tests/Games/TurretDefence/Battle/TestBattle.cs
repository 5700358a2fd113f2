/*
 * Opens the tutorial or a battle from a prepared store and gives tests short ways to its
 * controllers. The constructor writes the campaign counters, starts the player and hands it to a
 * Defender, through which the components are found. Buy and Place put a single bow or enemy on the
 * board without digging or waves.
 */
using PocketArcade.Playtest.TurretDefence;
using PocketArcade.TurretDefence;

namespace PocketArcade.Tests.TurretBattle;

/// <summary>A real battle scene, opened at a point of the campaign.</summary>
sealed class TestBattle : IDisposable
{
    public TestBattle(int stage = 2, int battle = 1, int globalBattle = 2, int tries = 1, Action<Store>? save = null)
    {
        var store = new Store();
        store.SetInt("num_level", stage);
        store.SetInt("num_battle", battle);
        store.SetInt("num_battle_vt", globalBattle);
        store.SetInt("num_trys", tries);
        // Runs after the counters are set, so it can override them, and before the player starts,
        // so the scene opens with these values.
        save?.Invoke(store);
        Player = Player.Start(TurretDefenceGame.Definition, stage == 1 ? "tutorial" : "battle", store);
        Defender = new(Player);
    }

    public Player Player { get; }
    public Defender Defender { get; }
    public Scene Scene => Player.Scene;
    public scr_tw_globalCon Con => Defender.Con;
    public scr_tw_touch Path => Con.Get<scr_tw_touch>();
    public scr_tw_enemySpawner Waves => Con.Get<scr_tw_enemySpawner>();
    public scr_tw_blueGemManager Gems => Con.Get<scr_tw_blueGemManager>();

    public int Gold
    {
        get => Con.Get<scr_tw_goldCon>().num_totalGold;
        set => Con.Get<scr_tw_goldCon>().num_totalGold = value;
    }

    public static TestBattle Tutorial() => new(stage: 1, globalBattle: 1, tries: 0);

    public int Saved(string key) => Player.Store.GetInt(key);

    /// <summary>Buys a bow from a box put on the miner's cell, with just enough gold.</summary>
    public scr_tw_turretCon Buy(int bow, float x = -1.5f)
    {
        // Bows are numbered from 1 here, while the list starts at 0.
        var kind = BowKind.All[bow - 1];
        // Replaces whatever gold there was, so nothing is left over after the purchase.
        Gold = kind.Price;
        Player.Tap(Scene.Spawn(() => BoxTemplate.Build(kind), new(x, BoardGrid.TopY, 0)));
        return Scene.All<scr_tw_turretCon>()[^1];
    }

    /// <summary>An enemy that stands still, outside any wave.</summary>
    public scr_tw_enemyCon Place(char letter, Vector3 at, float? health = null)
    {
        var template = Player.Game.Resources.Get<Template>($"Prefabs/enemy{letter}");
        var enemy = Scene.Spawn(template, at.WithY(BoardGrid.WalkY)).Get<scr_tw_enemyCon>();
        // Set before the enemy's first frame, so that it starts out with this health.
        enemy.maxHealth = health ?? enemy.maxHealth;
        Player.Frames();
        return enemy;
    }

    public void Dispose() => Player.Dispose();
}
