/*
 * Checks how waves are generated and started, and what an enemy does when it dies. The tests work
 * on a real battle: they set gold, waves or route directly, place enemies by their letter, and let
 * time pass between steps. The waves are strings with one letter per enemy, so their make-up can
 * be matched as text. Several expectations depend on the waiting times, because deaths and gem
 * flights finish only seconds after the blow.
 */
using PocketArcade.TurretDefence;

namespace PocketArcade.Tests.TurretBattle;

public sealed class WaveTests
{
    [Theory]
    [InlineData(7, "V{2,4}[DJ]+", "[FG]{8}", "K")]
    [InlineData(8, "V{2,4}[DJB]+", "[FGE]{8}", "L")]
    [InlineData(9, "[VW]{2,4}[DJBF]+", "[FGEX]{8}K", "M")]
    [InlineData(15, "[VWST]{2,4}[DJBFGEX]+", "[FGEXUHYZ]{8}K", "[K-R]{3}")]
    [InlineData(40, "T{2,4}[DJBFGEX]+", "[FGEXUHYZ]{8}K", "[K-R]{3}")]
    [InlineData(6, "V{2,4}[DJ]+", "[FG]{8}", "K")] // a save whose count fell behind must still bring waves
    public void GeneratedWavesFollowFromTheGlobalBattleAlone(int globalBattle, string first, string fourth, string last)
    {
        using var battle = new TestBattle(stage: 3, globalBattle: globalBattle, tries: 10);
        // Differs from the first battle only in its number of tries, which must not affect the
        // waves.
        using var again = new TestBattle(stage: 3, globalBattle: globalBattle, tries: 11);

        // The five waves are joined by spaces. The lookahead holds the first to eight letters,
        // which its own pattern, with two open-ended runs, would not do.
        Assert.Matches($"^(?=.{{8}} ){first} .{{8}} .{{8}} {fourth} {last}$", string.Join(' ', battle.Waves.waves));
        Assert.Equal(battle.Waves.waves, again.Waves.waves);
    }

    [Fact]
    public void WavesAndGoldWaitForATapOnABoxWhileOneCanBeAfforded()
    {
        using var battle = new TestBattle();
        battle.Gold = 15;
        battle.Defender.Dig();
        // Set again so that the figures below do not depend on what the dig did to the gold.
        battle.Gold = 15;
        battle.Player.Wait(3);
        Assert.Equal((0, 15), (battle.Scene.All<scr_tw_enemyCon>().Length, battle.Gold));

        battle.Player.Tap(battle.Scene.All<scr_tw_tBox>().First(box => box.tbox_turret_type > 0));
        battle.Player.Wait(2.1f);

        Assert.Equal((1, 16), (battle.Scene.All<scr_tw_enemyCon>().Length, battle.Gold));
    }

    [Fact]
    public void AWaveWhoseTurnHasPassedWhileItWaitedIsNotStarted()
    {
        using var battle = new TestBattle(save: store => store.SetFloat("num_baseHealth", 50));
        var waves = battle.Waves;

        // On a route of one point each enemy arrives at once, so the count runs ahead of the waves.
        (waves.waves, waves.waypoints) = (["AA", "A"], [Vector3.Zero]);
        waves.SpawnWave(waves.waves[0]);
        battle.Player.Wait(3);

        // The two enemies of "AA" take the base from 50 to 48. Had the wave "A" started as well, a
        // third arrival would have left 47.
        Assert.Equal((true, 48), (battle.Con.battleWON, battle.Con.num_blueBasehealth));
    }

    [Theory]
    [InlineData(1, 1, 1, 2)]
    [InlineData(2, 3, 4, 5)]
    [InlineData(2, 4, 5, 10)]
    [InlineData(3, 1, 7, 15)]
    public void AKilledEnemyDropsItsGemsOnceAndEachCountsOnce(int stage, int number, int globalBattle, float gems)
    {
        using var battle = new TestBattle(stage, number, globalBattle);
        var enemy = battle.Place('1', new(0, 0, -1));
        int reports = 0;
        enemy.OnDeath += _ => reports++;

        enemy.TakeDamage(10, Vector3.Right);
        // A second blow to an enemy already killed must neither report a second death nor drop
        // more gems.
        enemy.TakeDamage(10, Vector3.Right);
        battle.Player.Wait(4.3f);
        Assert.Equal(0, reports);
        battle.Gems.MoveGemsToUI();
        battle.Player.Wait(0.2f);
        // Called again while the gems are still on their way to the counter; counting them twice
        // would double the total.
        battle.Gems.MoveGemsToUI();
        battle.Player.Wait(1);

        Assert.Equal((1, gems, 0), (reports, battle.Gems.num_blueGemCount, battle.Scene.CountTagged("gem")));
    }

    [Fact]
    public void EveryEnemyFallsOverWithoutFlyingApart()
    {
        using var battle = new TestBattle();
        // Places one enemy of each known letter, half a unit apart from x -7, so a newly added
        // letter is covered without changing the test.
        var enemies = scr_tw_enemySpawner.Letters.Select((letter, i) => battle.Place(letter, new(i * 0.5f - 7, 0, -1.5f)))
            .ToList();

        enemies.ForEach(enemy => enemy.TakeDamage(enemy.health, Vector3.Back));
        battle.Player.Wait(0.5f);

        Assert.All(enemies, enemy =>
        {
            var torso = enemy.Node.Child("model/enemyModel/torso");
            // The push is towards negative Z, so the torso must end up behind the node. The lower
            // bound proves a fall; the upper bound and the helmet's distance catch a body that
            // flies apart.
            Assert.InRange(enemy.Node.Position.Z - torso.Position.Z, 0.2f, 3);
            Assert.InRange(Vector3.Distance(enemy.helmet.Position, torso.Position), 0, 1.2f);
        });
    }
}
