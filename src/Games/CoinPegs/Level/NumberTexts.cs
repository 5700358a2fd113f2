namespace PocketArcade.CoinPegs;

/// <summary>How money, coins and pegs write their numbers. Large ones are cut short, never rounded.</summary>
public static class NumberTexts
{
    extension(Label label)
    {
        public void ShowMoney(int amount, string prefix = "") =>
            label.ShowShort(prefix, ShortNumber.Of(amount, from: 100_000, units: "kM"), "$");

        public void ShowCoinValue(int value) => label.ShowShort("", ShortNumber.Of(value, from: 10_000, units: "k"));

        /// <summary>Blank for a multiplier of 1.</summary>
        public void ShowMultiplier(int factor)
        {
            if (factor > 1)
                label.Show($"x{factor}");
            else
                label.Text = "";
        }

        public void ShowPegValue(int value) => label.ShowShort("+", ShortNumber.Of(value, from: 1_000, units: "K"));
    }
}
