/*
 * Tests the two kick buttons, which push the coin in play. A kick costs one of four, and only
 * during a drop; after a multiplier no further kick counts if one was used before. The tests wait
 * after Drop before they tap, and Kick lets two frames pass so that the result can be read.
 */
using PocketArcade.CoinPegs;

namespace PocketArcade.Tests.CoinPegsRules;

public sealed class KickTests
{
    [Fact]
    public void AKickGoesToTheCoinInPlayAndNotToTheOneThatHasPaid()
    {
        using var level = new TestLevel();
        level.PlayDrop();
        var coin = level.Drop();
        level.Player.Wait(0.3f);
        // The paid coin is still in the scene with the same tag, so the kick has two to choose
        // from.
        Assert.Equal(2, level.Scene.CountTagged(Tags.Coin));

        Kick(level, "leftFlappy_button");

        Assert.True(coin.Get<Body2D>().Velocity is { X: < 0, Y: > 0 });
    }

    [Fact]
    public void KicksRunOutAndCannotBeSpentBetweenDrops()
    {
        using var level = new TestLevel();
        level.Drop();
        level.Player.Wait(0.9f);
        // The place is noted during the drop, so that the same spot can be tapped after it has
        // ended.
        var place = level.Scene.Named("rightFlappy_button").Position;
        level.FinishDrop();
        level.Player.Wait(0.2f);
        level.Player.Tap(place);
        Assert.Equal(4, level.Con.num_flappies);

        level.Drop();
        level.Player.Wait(0.9f);
        // One kick more than there are; the count must stop at zero.
        for (int i = 0; i < 5; i++)
            Kick(level, "rightFlappy_button");

        Assert.Equal((0, true), (level.Con.num_flappies, level.Scene.Get<scr_qo_groupFlappy>().zeroFlappies));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMultiplierAfterAKickEndsKickingForThatDrop(bool kicksFirst)
    {
        using var level = new TestLevel(pieces: () => [Obstacles.TimesBar(new(0, 2), bricks: 16)]);
        var coin = level.Drop();
        level.Player.Wait(0.7f);
        if (kicksFirst)
            Kick(level, "leftFlappy_button");
        // A value of 2 shows that the starting coin of 1 has met the multiplier.
        level.Player.WaitUntil(() => coin.coin_num == 2);

        Kick(level, "leftFlappy_button");

        // Either the first kick counted or the second did, never both.
        Assert.Equal(3, level.Con.num_flappies);
    }

    static void Kick(TestLevel level, string button)
    {
        level.Player.Tap(level.Scene.Named(button));
        level.Player.Frames(2);
    }
}
