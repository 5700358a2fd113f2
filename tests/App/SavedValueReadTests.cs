/*
 * Plants a value in a Store that play itself would not leave there, such as infinity, a negative
 * price or the largest int, then checks what the game makes of it. Some tests call the reading
 * method directly, others start a scene or a TestLevel on that store and look at its components.
 * The store is filled before the scene starts, so the bad value is already there at the first
 * read.
 */
using PocketArcade.CoinPegs;
using PocketArcade.NumberLogic.Shooter;
using ShooterProgress = PocketArcade.NumberLogic.Shooter.Progress;
using PocketArcade.RunnerAction.HexRace;
using PocketArcade.Tests.CoinPegsRules;
using PocketArcade.TurretDefence;

namespace PocketArcade.Tests;

/// <summary>Where a game reads a saved value that its own play could never leave, it makes something playable of it.</summary>
public sealed class SavedValueReadTests
{
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void The_bots_speed_factor_stays_a_speed(float saved)
    {
        var store = new Store();
        store.SetFloat(HexRaceKeys.BotSpeed, saved);
        // NaN cannot slip through, since the default comparer sorts it below every number and so
        // below 0.85.
        Assert.InRange(Difficulty.Read(store), 0.85f, 1.135f);
    }

    /// <summary>
    /// The largest int comes back one lower, so that adding one for the next level cannot overflow;
    /// zero and negatives come back as level 1.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, int.MaxValue - 1)]
    [InlineData(int.MinValue, 1)]
    [InlineData(0, 1)]
    public void The_shooters_level_leaves_room_for_the_next(int saved, int level)
    {
        var store = new Store();
        store.SetInt(SavedKeys.Level, saved);
        store.SetInt(ShooterKeys.Diamonds, -40);
        Assert.Equal(level, ShooterProgress.Level(store));

        using var player = Player.Start(NumberShooterGame.Definition, $"{ShooterProgress.MenuScene}", store);
        player.Wait(0.5f);
        // The saved -40 diamonds must count as none in the menu.
        Assert.Equal(0, player.Scene.Get<scr_jb_menucon>().total_coins);
    }

    [Fact]
    public void A_battle_far_past_the_last_is_the_last()
    {
        var store = new Store();
        store.SetInt(BattleKeys.GlobalBattle, int.MaxValue);
        store.SetInt(BattleKeys.Stage, int.MaxValue);
        store.SetInt(BattleKeys.Battle, -4);
        store.SetFloat(BattleKeys.BaseHealth, float.PositiveInfinity);

        using var player = Player.Start(TurretDefenceGame.Definition, $"{Campaign.TutorialScene}", store);
        player.Wait(1);
        var battle = player.Scene.Get<scr_tw_globalCon>();
        // The overall battle number is held to the last of the campaign, while the saved -4
        // becomes battle 1.
        Assert.Equal((Campaign.LastBattle, 1), (battle.num_battle_vt, battle.num_battle));
        Assert.True(float.IsFinite(battle.blueBasehealth_Max));
    }

    [Fact]
    public void The_booster_neither_pays_to_be_bought_nor_overfills_its_bar()
    {
        var store = TestLevel.Saved((CoinKeys.BoosterPrice, -50));
        store.SetFloat(CoinKeys.BoosterProgress, float.NaN);
        using var level = new TestLevel(store: store);

        level.OpenBooster();
        // A price of -50 would hand out money on buying, so it reads as 1, and a NaN progress
        // reads as an empty bar.
        Assert.Equal((1, 0f), (level.Booster.num_upgradeCost, level.Booster.upgradeProg));
    }

    [Theory]
    [InlineData(99, 20)]
    [InlineData(-3, 0)]
    public void A_gift_keeps_no_more_than_its_hit_points(int saved, int hitPoints)
    {
        var store = TestLevel.Saved(("gift7", saved));
        using var level = new TestLevel(
            pieces: () => [Gifts.PieceOrMoney(7, new(0.3f, 3), 20, PegTemplates.Fixed(-1.5f, 1, 0), money: 300)], store: store);
        // The gift is number 7, hence its key, and is made with 20 hit points: a saved 99 is cut
        // to 20 and a saved -3 is raised to 0.
        Assert.Equal(hitPoints, level.Scene.Get<scr_qo_gift>().num_gift);
        Assert.DoesNotContain($"{saved}", level.Player.Labels);
    }
}
