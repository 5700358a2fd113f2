/*
 * Checks turrets inside a running battle: burst damage, level-ups, target sharing between snipers
 * and the turning of fixed zones. Each case builds its own battle, gets a turret through Buy and
 * puts enemies at chosen points with Place. Simulated time then passes, and the results are read
 * from the fields of the turret and the enemies.
 */
using PocketArcade.TurretDefence;

namespace PocketArcade.Tests.TurretBattle;

public sealed class TurretTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 3)]
    [InlineData(3, 3, 1)]
    [InlineData(4, 4, 3)]
    [InlineData(5, 20, 1)]
    [InlineData(6, 1, 1)]
    [InlineData(7, 21, 3)]
    [InlineData(8, 41, 1)]
    public void EachBowFiresItsBurstAtItsShareOfFourEnemiesAndThenReloads(int bow, int shots, int targets)
    {
        // High enough for the four enemies to outlive the burst, so the damage can be read from
        // the health they have left.
        const float health = 10_000;
        using var battle = new TestBattle(save: store => store.SetFloat("num_arrowDamage", 2));
        var turret = battle.Buy(bow);
        Assert.Equal(0, battle.Gold);
        turret.fireCountdown = 1;
        var spot = bow == 6 ? new(0, 0, -1.5f) : turret.dotted_circle.Position;
        var enemies = Enumerable.Range(1, 4).Select(i => battle.Place('A', spot + new Vector3(0.05f * i, 0, 0), health)).ToList();

        // The countdown was set to 1, so a value above 2 means the turret has fired and reloaded.
        // The extra second lets shots still under way land.
        battle.Player.WaitUntil(() => turret.fireCountdown > 2);
        battle.Player.Wait(1);

        float[] damage = [.. enemies.Select(enemy => health - enemy.health).Where(lost => lost > 0)];
        // The saved arrow damage of 2 multiplies the bow's own, so bow 7 must take 2 × its damage
        // × 21 from exactly three of the four enemies.
        Assert.Equal(Enumerable.Repeat(2 * BowKind.All[bow - 1].Damage * shots, targets), damage);
    }

    [Theory]
    [InlineData(1, 0.4f + 3 * 0.3f)]
    [InlineData(3, 0.3f + 3 * 0.2f)]
    [InlineData(4, 0.15f + 3 * 0.1f)]
    public void ALevelUpAddsToTheSavedLevelsRateForGood(int bow, float rate)
    {
        using var battle = new TestBattle(save: store => store.SetFloat($"num_fireRate{bow}", 3));
        var turret = battle.Buy(bow);
        // Pays for exactly one level-up, so the second tap must change nothing: level 3 becomes 4
        // and the price rises by 5 once.
        int price = battle.Gold = turret.num_upgradeCost;

        battle.Player.Tap(turret.Node.Child("levelUpSpot"));
        battle.Player.Tap(turret.Node.Child("levelUpSpot"));
        battle.Place('A', turret.dotted_circle.Position, health: 10_000);
        battle.Player.WaitUntil(() => turret.fireCountdown > 0.5f);

        Assert.Equal((4, 0, price + 5), (turret.num_txtTurretLevel, battle.Gold, turret.num_upgradeCost));
        // Level 4 is three steps above the base, for bow 1 0.4 + 3 × 0.3 = 1.3. It is read after a
        // shot, so firing must not undo it.
        Assert.Equal(rate, turret.fireRate, tolerance: 1e-4f);
    }

    [Fact]
    public void SnipersShareOutOnlyTheEnemiesBelowTheirLine()
    {
        using var battle = new TestBattle();
        var (right, left) = (battle.Buy(6, x: 1.5f), battle.Buy(6, x: -1.5f));
        // Keeps both snipers from shooting while their targets are compared.
        right.fireCountdown = left.fireCountdown = 10;

        battle.Place('A', new(0, 0, 2));
        var (outer, inner) = (battle.Place('A', new(-1, 0, -1.2f)), battle.Place('A', new(0.5f, 0, -1.2f)));

        // The enemy at z 2 is passed over. Each sniper takes the farther of the other two: the
        // left one, at x -1.5, aims at x 0.5 and not at -1.
        Assert.Equal((inner.Node, outer.Node), (left.targetEnemy, right.targetEnemy));
    }

    [Theory]
    [InlineData(2, 0.5f, 0)]
    [InlineData(3, 1.5f, 0)]
    [InlineData(5, -0.5f, -1)] // the open road scores higher than a row that is partly wall
    public void ABowWithAFixedZoneIsTurnedTowardsThePath(int bow, float zoneX, float zoneZ)
    {
        using var battle = new TestBattle(tries: 3);
        foreach (var block in battle.Scene.All<scr_tw_block>())
            block.connected = block is { row: 1, column: > 2 };

        var turret = battle.Buy(bow, x: -0.5f);

        Assert.InRange(Vector2.Distance(turret.dotted_circle.Position.XZ, new(zoneX, zoneZ)), 0, 0.01f);
    }
}
