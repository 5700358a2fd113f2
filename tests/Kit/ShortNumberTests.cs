/*
 * Checks the short forms in which two games write numbers, using tables with values on both sides
 * of the points where a suffix appears or changes: the coin game's texts are read back from one
 * reused label, the turret game's come straight from the strings `Amounts` returns.
 */
using PocketArcade.CoinPegs;
using Amounts = PocketArcade.TurretDefence.Amounts;

namespace PocketArcade.Tests.KitPieces;

/// <summary>The coin and turret games write their numbers with the kit's short form, as they always have.</summary>
public class ShortNumberTests
{
    /// <summary>
    /// Each form shortens from its own point: pegs from 1,000, coins from 10,000 and money from
    /// 100,000. Digits are cut off, not rounded, so 9,999 gives +9K. Of the three, just money goes
    /// on to M, at 10,000,000. Negative amounts stay whole.
    /// </summary>
    [Theory]
    [InlineData(0, "0$", "0", "+0")]
    [InlineData(999, "999$", "999", "+999")]
    [InlineData(1_000, "1000$", "1000", "+1K")]
    [InlineData(9_999, "9999$", "9999", "+9K")]
    [InlineData(10_000, "10000$", "10k", "+10K")]
    [InlineData(99_999, "99999$", "99k", "+99K")]
    [InlineData(100_000, "100k$", "100k", "+100K")]
    [InlineData(1_234_567, "1234k$", "1234k", "+1234K")]
    [InlineData(9_999_999, "9999k$", "9999k", "+9999K")]
    [InlineData(10_000_000, "10M$", "10000k", "+10000K")]
    [InlineData(int.MaxValue, "2147M$", "2147483k", "+2147483K")]
    [InlineData(-250_000, "-250000$", "-250000", "+-250000")]
    public void Coin_game_money_coin_values_and_peg_values(int amount, string money, string coin, string peg)
    {
        var label = new Label { Size = 1 };
        label.ShowMoney(amount);
        Assert.Equal(money, label.Text);
        label.ShowCoinValue(amount);
        Assert.Equal(coin, label.Text);
        label.ShowPegValue(amount);
        Assert.Equal(peg, label.Text);
    }

    /// <summary>
    /// Below 100,000 the two forms differ in their decimals; from there on they agree. 1e20 is
    /// 1E+11 billions, because a float that large is written with an exponent.
    /// </summary>
    [Theory]
    [InlineData(0f, "0", "0.00")]
    [InlineData(2.5f, "2.5", "2.50")]
    [InlineData(0.1f, "0.1", "0.10")]
    [InlineData(99_999.5f, "99999.5", "99999.50")]
    [InlineData(100_000f, "100K", "100K")]
    [InlineData(123_456.7f, "123K", "123K")]
    [InlineData(9_999_999f, "9999K", "9999K")]
    [InlineData(10_000_000f, "10M", "10M")]
    [InlineData(9_999_999_000f, "9999M", "9999M")]
    [InlineData(25_000_000_000f, "25B", "25B")]
    [InlineData(1e20f, "1E+11B", "1E+11B")]
    [InlineData(-5_000_000f, "-5000000", "-5000000.00")]
    public void Turret_game_counts_levels_and_prices(float amount, string text, string twoDecimals)
    {
        Assert.Equal(text, Amounts.Text(amount));
        Assert.Equal(twoDecimals, Amounts.TwoDecimals(amount));
    }
}
