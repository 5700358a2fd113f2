/*
 * Plays the turret game's campaign from scene to scene and checks what each outcome writes to the
 * store. Most tests open a TestBattle at a chosen point of the campaign, let its Defender dig and
 * buy, wait for the victory or defeat canvas, and then continue to the next scene. Saved counters
 * are read only after that, as leaving the battle is part of what is tested. The rest start the
 * loading scene or call Campaign directly on a bare store.
 */
using PocketArcade.Playtest.TurretDefence;
using PocketArcade.Services;
using PocketArcade.TurretDefence;

namespace PocketArcade.Tests.TurretBattle;

public sealed class BattleFlowTests
{
    /// <summary>
    /// Zero tries lead to the tutorial. Skipping it leads to the upgrades and sets the battle
    /// counter to 2, as if battle one had been played, while a returning player's counter is left
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(0, false, "tutorial", 0)]
    [InlineData(0, true, "upgrades", 2)]
    [InlineData(4, false, "upgrades", 0)]
    public void LoadingSendsOnlyAFirstRunToTheTutorial(int tries, bool skip, string scene, int globalBattle)
    {
        var store = new Store();
        store.SetInt("num_trys", tries);
        using var player = Player.Start(TurretDefenceGame.Definition, store: store);
        // The flag has to be set before the wait, since the loading scene moves on during that
        // time.
        player.Scene.Get<scr_tw_LoadingCon>().skipTut = skip;

        player.Wait(1.1f);

        Assert.Equal((scene, globalBattle), (player.Scene.Name, store.GetInt("num_battle_vt")));
    }

    [Fact]
    public void FollowingTheTutorialsHandsWinsItAndLeavesThirtyGems()
    {
        using var battle = TestBattle.Tutorial();
        var hub = QZManager.Of(battle.Player.Game);
        Assert.Equal((true, 1), (hub.HasGameStarted, hub.currentLevel));

        battle.Defender.FollowTutorial();
        Assert.Equal([2, 2], battle.Scene.All<scr_tw_turretCon>().Select(turret => turret.num_txtTurretLevel));
        battle.Player.WaitUntil(() => battle.Con.canvas_VICTORY.Active);
        Assert.Contains("Level 01", battle.Player.Labels);
        // Gold is read when the victory shows and again six seconds later: nothing may be paid out
        // after the win.
        int gold = battle.Gold;
        battle.Player.Wait(6);
        Assert.Equal(gold, battle.Gold);
        Assert.False(hub.HasGameStarted);
        battle.Defender.Continue();

        Assert.Equal(("upgrades", 30), (battle.Scene.Name, battle.Player.Store.GetFloat("num_gemCount")));
        Assert.Equal([2, 1, 2, 1], ((string[])["num_level", "num_battle", "num_battle_vt", "num_trys"]).Select(battle.Saved));
        Assert.Equal((1, 0), (battle.Saved("Level1_DefendedWave3"), battle.Saved("Level1_DefendedWave4")));
    }

    [Fact]
    public void ANewcomerWhoDawdlesOverTheFirstHandStillKeepsEveryHeart()
    {
        using var battle = TestBattle.Tutorial();
        battle.Defender.Dig(PathHints.TutorialPath.Skip(1).Select(cell => battle.Defender.BlockAt(cell.Row, cell.Column)));
        var hand = battle.Con.Get<scr_tw_tutorial>().tutHand2;
        battle.Player.WaitUntil(() => hand.Active);
        // The player leaves the hand untouched for 15 seconds, and the first wave must still cost
        // no heart once it is over.
        battle.Player.Wait(15);
        battle.Player.Tap(hand);

        battle.Player.WaitUntil(() => battle.Waves.currentWaveIndex > 0, timeout: 60);
        Assert.Equal(battle.Con.blueBasehealth_Max, battle.Con.num_blueBasehealth);
    }

    [Fact]
    public void BuyingNothingLosesTheTutorialWhichThenStartsAgain()
    {
        using var battle = TestBattle.Tutorial();
        battle.Defender.Dig();

        battle.Player.WaitUntil(() => battle.Con.canvas_DEFEAT.Active, timeout: 90);

        Assert.Contains("Wave 2", battle.Player.Labels);
        // Wave 1 counts as defended but not as untouched: it was survived, though not without
        // loss.
        Assert.Equal((1, 0), (battle.Saved("Level1_DefendedWave1"), battle.Saved("Level1_UntouchedWave1")));
        battle.Defender.Continue();
        // The count of tries stays 0, the value that makes the loading scene choose the tutorial
        // again, while noonTrys goes up to 2.
        Assert.Equal(("tutorial", 0, 2), (battle.Scene.Name, battle.Saved("num_trys"), battle.Saved("noonTrys")));
    }

    // A newcomer meets the first real battle at try 1 and the second from try 2, the guided board being try 3.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(1, 4)]
    [InlineData(2, 2)]
    [InlineData(2, 3)]
    [InlineData(2, 5)]
    public void TheShortestPathStillBuysABowBeforeTheFirstWaveAndCheapBowsWinTheFirstBattles(int number, int tries)
    {
        // The tutorial counts as battle one overall, so battle 1 of this stage is number 2 of the
        // campaign.
        using var battle = new TestBattle(battle: number, globalBattle: number + 1, tries: tries);

        battle.Defender.Dig(PathPlanner.Shortest(battle.Scene));

        // Waves wait for the first bow, so the gold checked next is what the player holds before
        // any enemy comes.
        Assert.False(battle.Waves.firstBowSpawned_canStartWaves);
        Assert.True(battle.Gold >= BowKind.All[0].Price, $"{battle.Gold} gold");
        battle.Defender.DefendAsNewcomer();
        Assert.True(battle.Con.battleWON, $"lost in wave {battle.Waves.currentWaveIndex + 1}");
    }

    [Fact]
    public void LeavingTheTutorialBySpaceStillCountsItAsBattleOne()
    {
        using var battle = TestBattle.Tutorial();

        battle.Player.Key(Key.Space);
        battle.Player.WaitForScene("upgrades", timeout: 2);

        Assert.Equal(2, battle.Saved("num_battle_vt"));
    }

    [Fact]
    public void ContinuingTwiceCreditsTheGemsAndTheTryOnce()
    {
        using var battle = new TestBattle(tries: 4, save: store => store.SetFloat("num_gemCount", 10));
        battle.Gems.CollectGem(25);

        battle.Player.Key(Key.Space);
        // The second press comes before the scene has changed. Counted twice, the result would be
        // 60 gems and 6 tries in place of 35 and 5.
        battle.Player.Key(Key.Space);
        battle.Player.WaitForScene("upgrades", timeout: 2);

        Assert.Equal((35, 5), (battle.Player.Store.GetFloat("num_gemCount"), battle.Saved("num_trys")));
    }

    /// <summary>
    /// NaN and negative gems count as 0, so 25 remain. Infinity is cut to MostSaved before the 25
    /// are added, so the sum may exceed that limit. Tries stop at int.MaxValue but count on from a
    /// negative value, -3 to -2.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, int.MaxValue, 25, int.MaxValue)]
    [InlineData(-3.5f, -3, 25, -2)]
    [InlineData(float.PositiveInfinity, 0, Campaign.MostSaved + 25, 1)]
    public void AbsurdSavedGemsAndTriesStillTakeTheBattlesGems(float gems, int tries, float gemsAfter, int triesAfter)
    {
        using var battle = new TestBattle(tries: tries, save: store => store.SetFloat("num_gemCount", gems));
        battle.Gems.CollectGem(25);

        battle.Player.Key(Key.Space);
        battle.Player.WaitForScene("upgrades", timeout: 2);

        Assert.Equal((gemsAfter, triesAfter), (battle.Player.Store.GetFloat("num_gemCount"), battle.Saved("num_trys")));
    }

    [Fact]
    public void CountsAtTheTopOfTheRangeStayThereThroughDefeatsAndVictories()
    {
        var store = new Store();
        foreach (string key in (string[])["num_battle_vt", "num_level", "noonTrys"])
            store.SetInt(key, int.MaxValue);
        store.SetInt("num_battle", 5);

        Campaign.RecordDefeat(store);
        Assert.Equal(int.MaxValue, store.GetInt("noonTrys"));

        // Battle 5 is the last of its stage, so the next is battle 1. The stage would go up by
        // one, but is already at the top and must not wrap to a negative number.
        Campaign.RecordVictory(store, stage: 3);
        Assert.Equal([int.MaxValue, int.MaxValue, 1],
            ((string[])["num_battle_vt", "num_level", "num_battle"]).Select(key => store.GetInt(key)));
    }

    /// <summary>
    /// Battle 4 leads to battle 5 of the same stage, and battle 5 to battle 1 of the next. A saved
    /// 9 lies past the end and acts like 5.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 5)]
    [InlineData(5, 4, 1)]
    [InlineData(9, 4, 1)]
    public void AVictoryAdvancesTheCampaignAndCannotTurnIntoADefeat(int number, int nextStage, int nextBattle)
    {
        using var battle = new TestBattle(stage: 3, number, globalBattle: 9, save: store => store.SetInt("noonTrys", 3));
        battle.Waves.waves = ["A"];
        // A purse of -100 cannot pay for a bow, and the test buys none, so this single short wave
        // is won on an empty board.
        battle.Gold = -100;
        battle.Defender.Dig();
        battle.Player.WaitUntil(() => battle.Con.battleWON);

        // Emptying the hearts after the win would normally mean defeat. The wait gives a late
        // defeat time to show itself.
        battle.Con.num_blueBasehealth = 0;
        battle.Player.Wait(6.1f);

        Assert.Equal((true, false), (battle.Con.canvas_VICTORY.Active, battle.Con.canvas_DEFEAT.Active));
        Assert.Equal([nextStage, nextBattle, 10, 1],
            ((string[])["num_level", "num_battle", "num_battle_vt", "noonTrys"]).Select(battle.Saved));
    }

    /// <summary>
    /// Numbers outside 1 to 5 are moved to the nearer end: 9 plays as 5 and 0 as 1.
    /// </summary>
    [Theory]
    [InlineData(9, 5)]
    [InlineData(0, 1)]
    public void ADamagedSavedBattlePlaysAsTheNearestBattleOfTheStage(int saved, int played)
    {
        using var battle = new TestBattle(battle: saved);
        var waves = battle.Waves;
        string[][] handMade = [waves.B1WaveStrings, waves.B2WaveStrings, waves.B3WaveStrings, waves.B4WaveStrings, waves.B5WaveStrings];

        Assert.Equal(handMade[played - 1], waves.waves);
        Assert.Contains($"Battle {played} of 5", battle.Player.Labels);
    }

    [Fact]
    public void WithoutUpgradesALateBattleIsLostButStillPaysGems()
    {
        using var battle = new TestBattle(stage: 3, battle: 3, globalBattle: 9, tries: 12);
        battle.Defender.Dig();

        battle.Defender.Defend();
        Assert.True(battle.Con.battleLOST);
        battle.Defender.Continue();

        Assert.True(battle.Player.Store.GetFloat("num_gemCount") > 0);
        // A defeat pays gems but leaves the campaign where it was, at battle 9.
        Assert.Equal(9, battle.Saved("num_battle_vt"));
    }
}
