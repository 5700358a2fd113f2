/*
 * Tests the pop-up that sells a higher starting coin and a higher multiplier: after which drops it
 * opens, what purchases cost and raise, and that the level below gets no pointer input meanwhile.
 * Buy and Close tap its buttons and therefore need it open, by OpenBooster or by enough drops. In
 * the endless scene, closing it hands over to the rank screen, which counts up to the new
 * multiplier.
 */
using PocketArcade.CoinPegs;

namespace PocketArcade.Tests.CoinPegsRules;

public sealed class BoosterTests
{
    /// <summary>
    /// The first opening follows drop 3 in both scenes; after that the gap is 10 drops in a level
    /// and 5 in the endless scene.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 3, 13 })]
    [InlineData(Progress.EndlessLevel, new[] { 3, 8, 13 })]
    public void ThePopUpKeepsItsRhythm(int scene, int[] expected)
    {
        using var level = new TestLevel(scene);
        var opened = new List<int>();

        for (int drop = 1; drop <= 13; drop++)
        {
            level.PlayDrop();
            // While the pop-up is open the drop button does nothing, so it has to be closed before
            // the loop can drop again.
            if (!level.Booster.popUpAni_done)
                continue;
            opened.Add(drop);
            Close(level);
            if (scene == Progress.EndlessLevel)
                level.LeaveRankScreen();
        }

        Assert.Equal(expected, opened);
    }

    [Fact]
    public void TenPurchasesRaiseTheCoinNineTimesAndTheMultiplierOnce()
    {
        using var level = new TestLevel();
        level.OpenBooster();
        // Exactly the sum of the first ten prices, 4275, so the eleventh tap finds no money and
        // must change nothing.
        level.Con.num_totalMoney = 5 + 10 + 20 + 40 + 80 + 160 + 320 + 640 + 1000 + 2000;

        Buy(level, times: 11);

        Assert.Equal((10, 2, 0), (level.Con.num_startingCoin, level.Con.num_piggyMulti, level.Con.num_totalMoney));
        var store = level.Player.Store;
        // The default of -1 tells a stored zero from a missing entry.
        Assert.Equal((3000, 0), (store.GetInt(CoinKeys.BoosterPrice), store.GetFloat(CoinKeys.BoosterProgress, -1)));
        Assert.Contains("FREE BOOST", level.Player.Labels);
    }

    [Fact]
    public void TheOpenPopUpKeepsThePointerFromTheLevel()
    {
        using var level = new TestLevel();
        var peg = level.AddPeg(-1.5f, 4);
        var place = peg.Node.Position;
        level.OpenBooster();

        level.Player.Tap(level.Scene.DropButton);
        level.Drag(peg, 1, 1);

        Assert.Equal((3, place), (level.Booster.num_droppedCoin, peg.Node.Position));
    }

    [Fact]
    public void ARiseOfTheMultiplierIsCountedUpAfterThePopUpCloses()
    {
        using var level = new TestLevel(Progress.EndlessLevel);
        var screen = level.Scene.Get<scr_qo_rankUpSreen>();
        level.OpenBooster();
        level.Con.num_totalMoney = 9999;
        Buy(level, times: 20);
        // Twenty purchases on a base of 10, ten steps of 5 and ten of 15, give a price of 210.
        Assert.Equal(10 + 10 * 5 + 10 * 15, level.Booster.num_upgradeCost);

        Close(level);
        // Right after closing, the screen is fully visible but still shows the old rank; the count
        // to 3 takes place during the wait.
        Assert.Equal((1, 1f), (screen.rank, screen.Node.Opacity));
        level.Player.Wait(1.5f);

        Assert.Equal([.. RankArt.Portraits.Skip(1).Take(3), RankArt.Unknown, RankArt.Unknown], Strip(screen));
        Assert.Equal(
            ("3", RankArt.Portraits[3]),
                (screen.rank_txt.Text, level.Scene.Named("profileRankPic").Get<SpriteRenderer>().Sprite));
    }

    [Fact]
    public void RanksBeyondThePicturesShowTheLast()
    {
        using var level = new TestLevel(Progress.EndlessLevel);
        var screen = level.Scene.Get<scr_qo_rankUpSreen>();
        level.OpenBooster();
        level.Con.num_piggyMulti = 27;

        Close(level);
        level.Player.Wait(6);

        // The middle place shows the rank. For 27 it stops at the last picture, 25, with 23 and 24
        // before it, and the places after it repeat 25.
        Assert.Equal(new[] { 23, 24, 25, 25, 25 }.Select(rank => RankArt.Portraits[rank]), Strip(screen));
    }

    static Sprite?[] Strip(scr_qo_rankUpSreen screen) =>
        [screen.sprChar1.Sprite, screen.sprChar2.Sprite, screen.sprChar3.Sprite, screen.sprChar4.Sprite, screen.sprChar5.Sprite];

    static void Buy(TestLevel level, int times)
    {
        for (int i = 0; i < times; i++)
            level.Player.Tap(level.Booster.upgradeBtn);
        level.Player.Wait(0.3f);
    }

    static void Close(TestLevel level)
    {
        level.Player.Wait(0.5f);
        level.Player.Tap(level.Booster.closeBtn);
        level.Player.Wait(0.5f);
    }
}
