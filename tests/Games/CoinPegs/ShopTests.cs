/*
 * Buys pegs with the two shop buttons and checks where they land, what they cost and how the price
 * climbs. Each test sets the money or grants an offer, presses through TestLevel.Buy and reads the
 * places, the balance and the button's next price.
 */
using PocketArcade.CoinPegs;

namespace PocketArcade.Tests.CoinPegsRules;

public sealed class ShopTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachButtonFillsTheHolderFromItsOwnSideUntilItIsFull(bool newArt)
    {
        using var level = new TestLevel(Progress.EndlessLevel, newArt: newArt);
        level.Con.num_totalMoney = 100;

        // Building the array runs the purchases in this order, right, left, right, and the third
        // peg takes the middle.
        float[] places = [.. new[] { level.RightButton, level.LeftButton, level.RightButton }
            .Select(button => level.Buy(button).Node.Position.X)];
        level.Buy(level.LeftButton);

        Assert.Equal([1, -1, 0], places);
        // Each button raises only its own price: the right one charged 10 and then 13. The fourth
        // purchase found no room, so it cost nothing and left the price at 13.
        Assert.Equal((100 - 10 - 10 - 13, 13), (level.Con.num_totalMoney, level.LeftButton.num_pegCost));
        Assert.Contains("FULL", level.Player.Labels);
    }

    [Theory]
    [InlineData(20, 23)]
    [InlineData(21, 26)]
    [InlineData(40, 47)]
    [InlineData(159, 168)]
    [InlineData(160, 171)]
    public void ThePriceRisesByTheStepOfItsBand(int price, int next)
    {
        using var level = new TestLevel();
        // Money equal to the price, so one purchase leaves exactly 0.
        level.Con.num_totalMoney = level.LeftButton.num_pegCost = price;

        level.Buy(level.LeftButton);

        // The steps are 3 up to 20, 5 from 21, 7 by 40, 9 up to 159 and 11 from 160.
        Assert.Equal((0, next), (level.Con.num_totalMoney, level.LeftButton.num_pegCost));
    }

    [Fact]
    public void AGrantedOfferGivesOneFreePeg()
    {
        using var level = new TestLevel(store: TestLevel.Saved((CoinKeys.RewardedVideos, 1)));

        level.LeftButton.Node.Child("RV_free").Get<scr_qo_RVbutton>().GRANT_REWARD = true;
        level.Player.Wait(0.5f);

        Assert.Equal((1, 1, 0), level.SlotCounts);
        Assert.Equal((8, 10), (level.Scene.All<scr_jb_peg>()[^1].peg_number, level.LeftButton.num_pegCost));
    }
}
