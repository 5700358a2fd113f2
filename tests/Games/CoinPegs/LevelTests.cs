/*
 * Tests the frame around the drops: goals, the display of money, the move to the next scene, ranks
 * and the saving of pegs. Most tests set a number on the controller directly and let frames or
 * seconds pass, since the controller reacts to it only as the scene runs.
 */
using PocketArcade.CoinPegs;

namespace PocketArcade.Tests.CoinPegsRules;

public sealed class LevelTests
{
    /// <summary>
    /// The goal depends on the level and both switches together; null means that this combination
    /// sets none.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, 200)]
    [InlineData(25, 2, 1, 91000)]
    [InlineData(4, 1, 0, 600)]
    [InlineData(2, 0, 0, 700)]
    [InlineData(24, 0, 1, 80000)]
    [InlineData(1, 0, 0, null)]
    [InlineData(5, 3, 0, null)]
    public void TheSavedSwitchesChooseTheGoal(int level, int goalType, int highGoals, int? goal) =>
        Assert.Equal(goal,
            LevelGoals.For(level, TestLevel.Saved((CoinKeys.LevelGoalType, goalType), (CoinKeys.HighGoals, highGoals))));

    /// <summary>
    /// Digits are cut off and not rounded: 9,999,999 is still 9999k, and millions begin at
    /// 10,000,000.
    /// </summary>
    [Theory]
    [InlineData(99_999, "99999$")]
    [InlineData(100_000, "100k$")]
    [InlineData(9_999_999, "9999k$")]
    [InlineData(10_000_000, "10M$")]
    public void LargeSumsAreCutShort(int money, string text)
    {
        var label = new Label { Size = 1 };

        label.ShowMoney(money);

        Assert.Equal(text, label.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWinGathersThePegsAndMovesOnAfterTwelveSeconds(bool newArt)
    {
        using var level = new TestLevel(newArt: newArt);
        var peg = level.AddPeg(1, 3);

        level.Con.num_LevelScore = level.Con.num_LevelScoreGoal;
        // Just short of twelve seconds the pegs are gathered but the scene is still the old one;
        // the change must come in the next 0.2 seconds.
        level.Player.Wait(11.9f);
        Assert.Equal(new Vector3(0, 3.1f, 10), peg.Node.Position);

        level.Player.WaitForScene(SceneChain.MergedPeg, timeout: 0.2f);
    }

    [Fact]
    public void TheRankRisesOnlyAboveItsGoalAndLosesTheSurplus()
    {
        using var level = new TestLevel(Progress.EndlessLevel);
        var con = level.Con;

        // Progress equal to the goal of 10 is not enough. With 50 the rank rises once and the
        // other 40 are dropped; carried over, they would pass the new goal of 20 in the second
        // frame.
        con.num_rankProgress = 10;
        level.Player.Frames();
        Assert.Equal(1, con.num_rank);

        con.num_rankProgress = 50;
        level.Player.Frames(2);
        Assert.Equal((2, 0, 20), (con.num_rank, con.num_rankProgress, con.num_rankUpGoal));
    }

    [Fact]
    public void TheTopRanksBannerShowsOnceAndItsButtonPutsItAway()
    {
        using var level = new TestLevel(Progress.EndlessLevel);
        var banner = level.Con.youWon!;

        level.Con.num_rank = 100;
        level.Player.Frames(2);
        Assert.True(banner.Active);

        level.Player.Tap(level.Scene.Get<scr_qo_winContinue>());
        level.Player.Wait(0.5f);
        Assert.True(banner.Active);
        level.Player.Wait(0.3f);
        Assert.False(banner.Active);
        // The rank is still 100 here, so the banner must remember that it has been shown.
        level.Player.Wait(1);
        Assert.False(banner.Active);
    }

    [Fact]
    public void OnlyTheFirstHundredPegsAreSaved()
    {
        using var level = new TestLevel(pieces: () =>
            Enumerable.Range(0, 105).Select(i => PegTemplates.Fixed(10 + i, 0, power: 1)));

        level.Player.Wait(0.3f);

        Assert.Equal(100, level.Player.Store.GetInt(CoinKeys.TotalPegs));
        // Numbering starts at 0, so "power100" would belong to the 101st peg.
        Assert.False(level.Player.Store.Has("power100"));
    }
}
