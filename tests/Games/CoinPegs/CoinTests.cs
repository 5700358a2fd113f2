/*
 * Follows a dropped coin to its end: paid, destroyed, lost beside the bank, stuck, or multiplied
 * to the limit. Each test builds a TestLevel with the few pieces it needs and then reads the
 * controller's totals. PlayDrop carries a drop through to its end, while Drop hands back the coin
 * in play, so that a test can move it or let it hang before FinishDrop or a wait.
 */
using PocketArcade.CoinPegs;

namespace PocketArcade.Tests.CoinPegsRules;

public sealed class CoinTests
{
    /// <summary>
    /// A coin of 2 hits a peg of power 3, which adds 8, and arrives as 10. The piggy doubles that
    /// to a score of 20 in both scenes; the money is the same 20 in a level, but 10 times rank 3 in
    /// the endless scene.
    /// </summary>
    [Theory]
    [InlineData(2, 20)]
    [InlineData(Progress.EndlessLevel, 30)]
    public void ThePiggyMultipliesTheScoreButInTheEndlessSceneTheRankMultipliesTheMoney(int scene, int money)
    {
        using var level = new TestLevel(scene, () => [PegTemplates.Fixed(0, 2, power: 3)]);
        (level.Con.num_startingCoin, level.Con.num_piggyMulti, level.Con.num_rank) = (2, 2, 3);

        level.PlayDrop();

        Assert.Equal((20, money, money), (level.Con.num_LevelScore, level.Con.num_totalMoney, level.Con.num_best));
        Assert.Contains($"+{money}$", level.Player.Labels);
    }

    [Fact]
    public void ASawEndsTheDropWithNothing()
    {
        using var level = new TestLevel(pieces: () => [PegTemplates.Saw(0, 2)]);
        // A value other than zero beforehand, so that the check shows the saw clearing it.
        level.Con.num_lastMoney = 3;

        level.PlayDrop();

        Assert.Equal((0, 0), (level.Con.num_totalMoney, level.Con.num_lastMoney));
        Assert.Empty(level.Scene.All<scr_jb_coin>());
    }

    [Fact]
    public void ACoinThatMissesThePiggyBankEndsItsDropUnpaid()
    {
        using var level = new TestLevel();

        level.Drop().Node.Position = new(5, 0, 0);
        level.FinishDrop();

        Assert.Equal(0, level.Con.num_totalMoney);
    }

    [Fact]
    public void APaidCoinFallingAwayDoesNotEndTheNextDrop()
    {
        using var level = new TestLevel();
        level.PlayDrop();

        // Without gravity the second coin stays in play while the first falls out of the scene,
        // which leaves one coin to wait for.
        level.Drop().Get<Body2D>().GravityScale = 0;
        level.Player.WaitUntil(() => level.Scene.All<scr_jb_coin>().Length == 1);

        Assert.True(level.CoinInPlay);
    }

    [Fact]
    public void AStuckCoinWinsALevel()
    {
        using var level = new TestLevel(pieces: Ledge);

        level.Drop();
        level.Player.WaitUntil(() => level.Con.GoalReached, timeout: 10);

        Assert.True(level.Con.geniusStuff_done);
    }

    [Fact]
    public void EveryStuckCoinIsPaidOnceInTheEndlessScene()
    {
        using var level = new TestLevel(Progress.EndlessLevel, Ledge);

        level.PlayDrop();
        level.PlayDrop();
        // Time enough for a coin to be paid again by mistake; the total must stay at one for each
        // of the two.
        level.Player.Wait(3);

        Assert.Equal(2, level.Con.num_totalMoney);
        Assert.Empty(level.Scene.All<scr_jb_coin>());
    }

    // Neither of these scenes has a kick deck for the multiplier to look up.
    [Theory]
    [InlineData(1)]
    [InlineData(Progress.EndlessLevel)]
    public void MultiplyingStopsAtTheLargestNumber(int scene)
    {
        // Two to the power of 40 is far beyond an int. Score and money start at 1, so that adding
        // the capped result must stop at the limit too and not wrap to a negative sum.
        using var level = new TestLevel(scene, () => [PegTemplates.Multiplier(0, 2, power: 40)]);
        (level.Con.num_startingCoin, level.Con.num_piggyMulti, level.Con.num_LevelScore) = (3, 2, 1);
        level.Con.num_totalMoney = 1;

        level.PlayDrop();

        Assert.Equal((int.MaxValue, int.MaxValue), (level.Con.num_LevelScore, level.Con.num_totalMoney));
    }

    [Fact]
    public void ACoinAtRestWearsAGiftAway()
    {
        // A hit takes the coin's value off the gift, so single hits of a small coin could not use
        // up 300 points in four seconds; lying on it has to.
        using var level = new TestLevel(pieces: () => [Gifts.Upgrading(1, new(0, 4), 300, type: 1, PegTemplates.Fixed(1, 0, 1))]);
        var gift = level.Scene.Get<scr_qo_gift>();

        level.Drop();

        level.Player.WaitUntil(() => gift.num_gift == 0, timeout: 4);
    }

    [Fact]
    public void AllBonusCoinsPayAndAreClearedAway()
    {
        using var level = new TestLevel(board: new() { PipeX = 1.37f, LeftPrice = 99, RightPrice = 99, IsBonus = true });

        level.Drop();
        // The bonus coins do not all arrive together, so the sum is read only when none is left.
        level.Player.WaitUntil(() => level.Scene.All<scr_jb_coin>().IsEmpty);

        Assert.Equal(15, level.Con.num_totalMoney);
        Assert.Null(level.Scene.FindNamed("segment(Clone)"));
    }

    /// <summary>
    /// A flat bar under the pipe, on which a coin comes to rest. The level calls this method
    /// itself, so each level gets a node of its own.
    /// </summary>
    static IEnumerable<Node> Ledge() => [new Node("ledge").At(0, 3).With(new BoxCollider2D { Size = new(2, 0.2f) })];
}
