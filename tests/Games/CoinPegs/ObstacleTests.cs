/*
 * Drops coins onto small boards built for one obstacle and checks what the obstacle does to the
 * coin, the payout or the scene, and in several cases that it works again on the next drop. A test
 * gives TestLevel a function that builds the pieces, lets coins fall from the pipe, and waits in
 * game time for a state before reading the controller, the labels or the node tree.
 */
using PocketArcade.CoinPegs;

namespace PocketArcade.Tests.CoinPegsRules;

public sealed class ObstacleTests
{
    static readonly Vector2 UnderThePipe = new(TestLevel.PipeX, 3);

    [Fact]
    public void ABouncerGivesMoreWithEachHitAndStartsOverAfterTheDrop()
    {
        using var level = new TestLevel(pieces: () => [Obstacles.Bouncer(UnderThePipe)]);
        var bouncer = level.Scene.Get<scr_qo_bouncer>();

        var coin = level.Drop();
        // The bouncer gives 5 first and 5 more with each hit, so a peg_number of 20 means three
        // hits: 5, 10 and 15 on top of the coin's own 1.
        level.Player.WaitUntil(() => bouncer.peg_number == 20);
        Assert.Equal(1 + 5 + 10 + 15, coin.coin_num);

        // Puts the coin to the side of the bouncer, so that the drop can end without further hits.
        coin.Node.Position = new(1.5f, 0, 0);
        level.FinishDrop();
        level.Player.Frames();
        Assert.Contains("+5", level.Player.Labels);
    }

    [Theory]
    [InlineData("times bar", 3)]
    [InlineData("plus bar", 26)]
    [InlineData("cannon", 101)]
    public void AnObstacleCountsOnceInEachDrop(string obstacle, int payout)
    {
        using var level = new TestLevel(pieces: () =>
        [
            obstacle switch
            {
                "times bar" => Obstacles.TimesBar(UnderThePipe, factor: 3),
                "plus bar" => Obstacles.PlusBar(UnderThePipe, amount: 25),
                _ => Obstacles.Cannon(UnderThePipe, heading: 70),
            },
        ]);

        for (int drop = 1; drop <= 2; drop++)
        {
            level.PlayDrop();
            level.Player.Wait(0.3f);
            // A coin starts at 1, so the bars pay 1 x 3 = 3 and 1 + 25 = 26. After the second drop
            // the total must be exactly double, which fails if the obstacle stays spent or counts
            // twice.
            Assert.Equal(drop * payout, level.Con.num_totalMoney);
        }
    }

    [Fact]
    public void ARocketCarriesTheCoinToItsStopInEveryDrop()
    {
        using var level = new TestLevel(pieces: () => [Obstacles.Rocket(UnderThePipe, heading: 180, range: 1.8f)]);

        for (int drop = 0; drop < 2; drop++)
        {
            var coin = level.Drop();
            // The flag is false before the coin touches the rocket too, so the flight has to be
            // seen to begin before its end is awaited.
            level.Player.WaitUntil(() => coin.rocket_up, timeout: 2);
            level.Player.WaitUntil(() => !coin.rocket_up, timeout: 1);
            // A flight of 1.8 to the left from x 0.05 ends near -1.75.
            Assert.InRange(coin.Node.Position.X, -1.9f, -1.4f);
            level.FinishDrop();
        }
    }

    [Fact]
    public void ACoinThatFallsIntoAHatDropsOutOfTheOther()
    {
        // The bar hangs below the exit hat and far from the pipe, so its 9 is added to the coin's
        // 1 only if the coin came out there.
        using var level = new TestLevel(pieces: () =>
            [Obstacles.Hats(new(TestLevel.PipeX, 0), exit: new(-1.5f, 4)), Obstacles.PlusBar(new(-1.5f, 2), amount: 9)]);

        level.PlayDrop();

        Assert.Equal(10, level.Con.num_totalMoney);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABombGoesOffWhenItsDropEndsAndLaterVisitsFindItQuietlyGone(bool shatters)
    {
        using var level = new TestLevel(pieces: () =>
        [
            shatters
                ? Bombs.Shattering(7, UnderThePipe, new(1, 4.5f), new(2, 5))
                : Bombs.Removing(7, UnderThePipe, PegTemplates.RoundWall(1.5f, 4.5f)),
        ]);
        var bomb = level.Scene.Get<scr_qo_bomb>();
        int wallsBefore = level.Scene.CountTagged(Tags.Wall);

        level.Drop();
        level.Player.WaitUntil(() => bomb.bomb_triggered);
        level.Player.Wait(0.5f);
        // Touching the bomb only arms it; it must still be whole half a second later, with the
        // coin in play.
        Assert.False(bomb.bomb_exploded);

        level.FinishDrop();
        level.Player.Frames(2);
        Assert.Equal(1, level.Player.Store.GetInt("bombExploded7"));
        AssertBombAndWallAreGone(withDebris: shatters);
        level.Player.Wait(4.1f);
        AssertBombAndWallAreGone(withDebris: false);

        // The same store goes into the new run, so the saved bombExploded7 must clear bomb and
        // wall without debris or camera shake.
        level.Player.Restart("test", level.Player.Store);
        level.Player.Frames(2);
        AssertBombAndWallAreGone(withDebris: false);
        Assert.Equal(Vector3.Zero, level.Scene.Camera.ShakeOffset);

        void AssertBombAndWallAreGone(bool withDebris)
        {
            Assert.Equal((0, wallsBefore - 1), (level.Scene.CountTagged(Tags.Bomb), level.Scene.CountTagged(Tags.Wall)));
            Assert.Equal(withDebris, level.Scene.Find<scr_qo_meshBrokenPart>() is not null);
        }
    }

    [Fact]
    public void AMoneyBurstLeavesNoCoinBehind()
    {
        using var level = new TestLevel(pieces: () => [Obstacles.MoneyBurst(Vector2.Zero)]);
        // Without this check the wait below would pass at once on a burst that never made a coin.
        Assert.NotNull(level.Scene.FindNamed("burstCoin(Clone)"));

        level.Player.WaitUntil(() => level.Scene.FindNamed("burstCoin(Clone)") is null, timeout: 3);
    }
}
