namespace PocketArcade.CoinPegs;

/// <summary>How money, coins and pegs write their numbers. Large ones are cut short, never rounded.</summary>
public static class NumberTexts
{
    const int Thousand = 1_000;
    const int Million = 1_000_000;

    extension(Label label)
    {
        public void ShowMoney(int amount, string prefix = "")
        {
            var (count, unit) = amount switch
            {
                < 100 * Thousand => (amount, ""),
                < 10 * Million => (amount / Thousand, "k"),
                _ => (amount / Million, "M"),
            };
            label.Show($"{prefix}{count}{unit}$");
        }

        public void ShowCoinValue(int value)
        {
            var (count, unit) = value < 10 * Thousand ? (value, "") : (value / Thousand, "k");
            label.Show($"{count}{unit}");
        }

        /// <summary>Blank for a multiplier of 1.</summary>
        public void ShowMultiplier(int factor)
        {
            if (factor > 1)
                label.Show($"x{factor}");
            else
                label.Text = "";
        }

        public void ShowPegValue(int value)
        {
            var (count, unit) = value < Thousand ? (value, "") : (value / Thousand, "K");
            label.Show($"+{count}{unit}");
        }
    }
}
