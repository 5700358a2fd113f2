namespace PocketArcade.CoinPegs;

/// <summary>The coin game's saved keys. Saves made by earlier builds rely on every text here.</summary>
public static class CoinKeys
{
    /// <summary>The level that the player has reached; read through <see cref="Progress"/>.</summary>
    public const string ReachedLevel = "progressed_to_level";

    /// <summary>The power of two of the peg that the next level starts with; read through <see cref="Progress"/>.</summary>
    public const string SuperPower = "super_power";

    // The A/B switches, which the boot scene sets at every launch.

    /// <summary>The rewarded-video variant: 0 for the control, 1 for the more generous offers.</summary>
    public const string RewardedVideos = "IsRVsTest2";

    /// <summary>1 for the higher level goals and gift multipliers.</summary>
    public const string HighGoals = "IsHighGoalsAndMultipliers";

    /// <summary>The terms of the merged-peg offer at a stage's end; see <see cref="MergedPegOffer"/>.</summary>
    public const string MergedPegOfferType = "IsEOLmergedPegType";

    /// <summary>1 for the first level's other lesson, which scores its two merges lower.</summary>
    public const string BetterOnboarding = "IsBetterOnboarding";

    /// <summary>Which table of goals the levels use; see <see cref="LevelGoals"/>.</summary>
    public const string LevelGoalType = "IsLevelGoalType";

    /// <summary>0 hides the booster pop-up in the levels; it is on when the key is missing.</summary>
    public const string Booster = "IsBooster";

    /// <summary>1 lets pegs be moved while a coin falls.</summary>
    public const string PegsAlwaysMovable = "IsPegsAlwaysMovable";

    // Milestones and offers, each 1 once reached.

    /// <summary>1 once a merge has been made on the board.</summary>
    public const string FirstMergeDone = "firstMerge_done";

    /// <summary>1 once two pegs of four have been merged on the board.</summary>
    public const string Plus4MergeDone = "plus4Merge_done";

    /// <summary>1 once the first level has set its score bar to zero.</summary>
    public const string ScoreBarReset = "progBarIntroSetZero";

    /// <summary>1 once the wheel has been spun; the first spin wins the best prize.</summary>
    public const string FirstSpinDone = "1st_spin_64";

    /// <summary>1 once a video has unlocked the brick bars for good.</summary>
    public const string BrickBarsUnlocked = "bbRV_claimed";

    /// <summary>1 once the booster pop-up has closed for the first time, after which ads may show.</summary>
    public const string AdsStarted = "start_showing_ads";

    /// <summary>Whether the merged peg at a stage's end was claimed: 0 after the offer was declined.</summary>
    public const string MergedPegClaimed = "EOL_peg_claimed";

    // The booster.

    /// <summary>The price of the booster's next upgrade.</summary>
    public const string BoosterPrice = "num_upgradeCost";

    /// <summary>How full the booster's upgrade bar is.</summary>
    public const string BoosterProgress = "upgradeProg";

    /// <summary>The value of the coin that a drop starts with.</summary>
    public const string StartingCoin = "num_startingCoin";

    /// <summary>The piggy bank's multiplier.</summary>
    public const string PiggyMultiplier = "num_piggyMulti";

    /// <summary>The step by which a shop button's peg price grows; 1 when missing.</summary>
    public const string PriceIncrement = "incrementMulti";

    // The snapshot of a level's numbers, written four times a second.

    /// <summary>The money that the player holds.</summary>
    public const string TotalMoney = "totalMoney";

    /// <summary>The best score.</summary>
    public const string Best = "best";

    /// <summary>The player's rank.</summary>
    public const string Rank = "rank";

    /// <summary>The progress that the next rank needs.</summary>
    public const string RankUpGoal = "rankUpGoal";

    /// <summary>The progress towards the next rank.</summary>
    public const string RankProgress = "rankProgress";

    /// <summary>The level's score so far.</summary>
    public const string LevelScore = "levelScore";

    /// <summary>The score that wins the level.</summary>
    public const string LevelScoreGoal = "levelScoreGoal";

    /// <summary>The kicks that the player holds.</summary>
    public const string Kicks = "num_flappies";

    /// <summary>The price of a peg from the right-hand shop button.</summary>
    public const string RightPegPrice = "pegRcost";

    /// <summary>The price of a peg from the left-hand shop button.</summary>
    public const string LeftPegPrice = "pegLcost";

    /// <summary>How many pegs the board snapshot holds.</summary>
    public const string TotalPegs = "totalPegs";

    /// <summary>The position, tilt and power of the board snapshot's peg <paramref name="index"/>, from 0.</summary>
    public static (string X, string Y, string Z, string Tilt, string Power) Peg(int index) =>
        ($"xx{index}", $"yy{index}", $"zz{index}", $"colliderRot{index}", $"power{index}");

    /// <summary>Nonzero once the bomb with this save number has gone off.</summary>
    public static string BombExploded(int numeral) => $"bombExploded{numeral}";

    /// <summary>The points left in the gift with this save number.</summary>
    public static string GiftPoints(int numeral) => $"gift{numeral}";

    /// <summary>Which of its two offers the gift with this save number was opened with.</summary>
    public static string GiftChoice(int numeral) => $"ClaimedForGift{numeral}";

    /// <summary>Whether a level has been played; the test button that restarts the tutorial clears it.</summary>
    public static string LevelPlayed(int level) => $"level_{level}_played";
}
