namespace PocketArcade.CoinPegs;

/// <summary>The saved values that carry a player from scene to scene, kept within range whatever the save file holds.</summary>
public static class Progress
{
    public const int LastLevel = 25;
    public const int EndlessLevel = 26;
    public const int LevelsPerStage = 5;

    extension(Store store)
    {
        /// <summary>The level to play. Between its win and the map's continue button, it is the level just finished.</summary>
        public int Level
        {
            get => Math.Clamp(store.GetInt(CoinKeys.ReachedLevel, 1), 1, EndlessLevel);
            set => store.SetInt(CoinKeys.ReachedLevel, Math.Clamp(value, 1, EndlessLevel));
        }

        public int NextLevel => Math.Min(store.Level + 1, EndlessLevel);

        /// <summary>The power of two of the peg that the next level starts with.</summary>
        public int SuperPower
        {
            get => Math.Clamp(store.GetInt(CoinKeys.SuperPower), 0, scr_jb_peg.MaxPower);
            set => store.SetInt(CoinKeys.SuperPower, Math.Clamp(value, 0, scr_jb_peg.MaxPower));
        }
    }

    /// <summary>Whether a level is the set piece that ends its stage.</summary>
    public static bool IsBoss(int level) => level % LevelsPerStage == 0;
}
