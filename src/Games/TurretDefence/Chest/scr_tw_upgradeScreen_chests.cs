/*
 * Pays green gems for defended waves, one wave for each press of the chest. LoadRecords copies the
 * saved flags of two battles into arrays, and UpdateChestText offers the first wave that is
 * defended but not collected. GiveNextReward marks that wave as collected and saves the mark
 * before any gem is counted; the gems then fly to the counter, and each sprite that lands adds its
 * share through ChangeGems. What has not landed yet stands in owedGems, which is added to the
 * saved count when the game quits or the object is destroyed.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The chest: each press pays green gems for one defended wave of the previous or the current battle.</summary>
public sealed class scr_tw_upgradeScreen_chests : Behaviour
{
    const int Rows = 2, Waves = 5, Slots = Rows * Waves;
    const int FirstPayingBattle = 2;
    const int GemsPerSprite = 5;
    const float SpriteGapSeconds = 0.05f;
    const float FlightSeconds = 0.25f;

    public required Button chestButton;
    public required Label tmp_chestText, tmp_greenGemCount;
    public int num_greenGemCount;

    // Row 0 is the previous battle and row 1 the current one; the columns are waves.
    public bool[,] defendedWaveRewards = new bool[Rows, Waves], untouchedWaveRewards = new bool[Rows, Waves];
    public bool[,] collectedDefended = new bool[Rows, Waves], collectedUntouched = new bool[Rows, Waves];
    /// <summary>
    /// Indexed by column. Keep each entry a multiple of GemsPerSprite, because the sprite count is
    /// a whole-number division: 12 gems would send 2 sprites and pay only 10.
    /// </summary>
    public int[] defendedWaveGems = [10, 15, 20, 25, 30];

    /// <summary>Recorded, but never paid.</summary>
    public int[] untouchedWaveGems = [20, 25, 30, 35, 40];

    public required Node gemSpritePrefab, chestPosition, gemCounterPosition, chestFinger;
    public required Sprite spr_chest_bnw;

    /// <summary>
    /// The slot at which the next press starts its search; it only moves forward, past the slot
    /// just paid.
    /// </summary>
    int currentRewardIndex;
    int currentLevel;
    bool start_showing_chest_finger;

    // Marked as collected, but still on their way to the counter.
    int owedGems;

    public bool IsPaying => owedGems > 0;

    protected override void OnCreate()
    {
        num_greenGemCount = Store.GetInt(MenuKeys.GreenGems);
        tmp_greenGemCount.Text = Amounts.Text(num_greenGemCount);
        currentLevel = Store.GetInt(BattleKeys.GlobalBattle, 1, 1, Campaign.LastBattle);
        // The order matters: the records need currentLevel to know their battles, and the chest
        // text needs the records.
        LoadRecords();
        chestButton.Clicked += GiveNextReward;
        UpdateChestText();
        // The text update above ran while the finger was still disallowed and so hid it.
        // AllowFinger therefore sets the flag and shows the finger itself; later updates follow
        // the flag.
        if (Store.GetInt(MenuKeys.BowsTabRevealed) == 1)
            AllowFinger();
    }

    protected override void OnQuit() => SaveOwedGems();

    protected override void OnDestroy() => SaveOwedGems();

    /// <summary>Adds to the green gems, or takes from them, and shows and saves the count.</summary>
    public void ChangeGems(int amount)
    {
        num_greenGemCount += amount;
        tmp_greenGemCount.Text = Amounts.Text(num_greenGemCount);
        Store.SetInt(MenuKeys.GreenGems, num_greenGemCount);
        Get<scr_tw_bowCardSpawner>().RefreshButton();
    }

    /// <summary>
    /// Slots 0 to 4 belong to the battle before currentLevel and 5 to 9 to currentLevel. At level 3
    /// they stand for battles 2 and 3; at level 2 the first five would be battle 1 and are dropped;
    /// at level 1 nothing is left. The arrays keep false for dropped slots, since LoadRecords goes
    /// through this filter too.
    /// </summary>
    IEnumerable<Reward> RewardsFrom(int firstSlot) => Enumerable.Range(firstSlot, Slots - firstSlot)
        .Select(slot => new Reward(slot, Battle: currentLevel - 1 + slot / Waves))
        .Where(reward => reward.Battle >= FirstPayingBattle);

    bool IsAvailable(Reward reward) =>
        defendedWaveRewards[reward.Row, reward.Column] && !collectedDefended[reward.Row, reward.Column];

    void LoadRecords()
    {
        foreach (var reward in RewardsFrom(0))
        {
            var (row, column) = (reward.Row, reward.Column);
            defendedWaveRewards[row, column] = Store.GetInt(reward.DefendedKey) == 1;
            untouchedWaveRewards[row, column] = Store.GetInt(reward.UntouchedKey) == 1;
            collectedDefended[row, column] = Store.GetInt(MenuKeys.Collected(reward.DefendedKey)) == 1;
            collectedUntouched[row, column] = Store.GetInt(MenuKeys.Collected(reward.UntouchedKey)) == 1;
        }
    }

    void AllowFinger()
    {
        start_showing_chest_finger = true;
        Log.Info($"bowBtn_unfolding_done=1{start_showing_chest_finger}");
        chestFinger.Active = AreRewardsAvailable();
        if (chestFinger.Active)
            Log.Info("wrong");
    }

    bool AreRewardsAvailable()
    {
        foreach (var reward in RewardsFrom(0))
        {
            bool defended = defendedWaveRewards[reward.Row, reward.Column],
                collected = collectedDefended[reward.Row, reward.Column];
            Log.Info($"Checking Level {reward.Battle}, Wave {reward.Wave}: "
                + $"Defended: {defended}, Collected: {collected} => Available: {IsAvailable(reward)}");
            if (IsAvailable(reward))
            {
                Log.Info("Reward Available!");
                return true;
            }
        }
        Log.Info("No Rewards Available.");
        return false;
    }

    void UpdateChestText()
    {
        // Searches from slot 0, while a press searches from currentRewardIndex. Both find the same
        // wave, because the slots a press has passed were collected or not available.
        if (RewardsFrom(0).FirstOrDefault(IsAvailable) is { } next)
        {
            tmp_chestText.Text =
                $"Claim {defendedWaveGems[next.Column]} gems!\nWave {next.Wave} Defended!\n(Level {next.Battle})";
            chestButton.Get<Animator>().RestIn(MenuStates.ChestFull);
            chestFinger.Active = start_showing_chest_finger;
            return;
        }
        Close("No rewards to\nClaim");
        chestButton.Get<Animator>().RestIn(MenuStates.ChestEmpty);
        chestButton.Get<SpriteRenderer>().Sprite = spr_chest_bnw;
        tmp_chestText.Color = Color.Grey;
    }

    /// <summary>
    /// Also disables the button, and no method here enables it again.
    /// </summary>
    void Close(string message)
    {
        tmp_chestText.Text = message;
        chestFinger.Active = chestButton.Interactable = false;
    }

    void GiveNextReward()
    {
        if (RewardsFrom(currentRewardIndex).FirstOrDefault(IsAvailable) is not { } reward)
        {
            Close("No rewards left!");
            return;
        }

        int gems = defendedWaveGems[reward.Column];
        currentRewardIndex = reward.Slot + 1;
        GrantReward(gems, $"Defended Wave {reward.Wave} (Level {reward.Battle})");
        collectedDefended[reward.Row, reward.Column] = true;
        // The mark is written and flushed before the sprites start, so that leaving in mid-flight
        // cannot make the same wave payable again after a restart.
        Store.SetInt(MenuKeys.Collected(reward.DefendedKey), 1);
        Store.Flush();
        UpdateChestText();
        Run(AnimateGemsFlyingToCounter(gems / GemsPerSprite));
    }

    // The count is saved as it stands; the flying sprites add the reward.
    void GrantReward(int gemAmount, string rewardType)
    {
        Log.Info($"Player received {gemAmount} green gems for {rewardType}!");
        Store.SetInt(MenuKeys.GreenGems, num_greenGemCount);
    }

    IEnumerable<Wait> AnimateGemsFlyingToCounter(int gemCount)
    {
        // The whole reward is owed before the first sprite leaves. The button stays usable
        // meanwhile, so a second press can start another run of this; adding instead of assigning
        // lets both share the field.
        owedGems += gemCount * GemsPerSprite;
        for (int i = 0; i < gemCount; i++)
        {
            var gem = Scene.Copy(gemSpritePrefab, chestPosition.Position, Quaternion.Identity, gemSpritePrefab.Parent);
            gem.Active = true;
            FlyGemToCounter(gem);
            yield return Wait.Seconds(SpriteGapSeconds);
        }
    }

    /// <summary>
    /// The gems count only on landing. The sprite is destroyed first, then its five gems are
    /// credited.
    /// </summary>
    void FlyGemToCounter(Node gem) => gem.MoveTo(gemCounterPosition.Position, FlightSeconds).Eased(Ease.Linear).Then(() =>
    {
        gem.Destroy();
        UpdateGemCounter(GemsPerSprite);
    });

    void UpdateGemCounter(int gemsGranted)
    {
        // Moves the amount from owed to counted, so the sum of both stays what the player is due.
        owedGems -= gemsGranted;
        ChangeGems(gemsGranted);
    }

    /// <summary>
    /// Adds what is still in the air. If one of three sprites of a 15-gem reward has landed, 5 are
    /// counted and the other 10 are added here. Clearing the debt lets quit and destroy both call
    /// this without paying twice.
    /// </summary>
    void SaveOwedGems()
    {
        if (IsPaying)
            Store.SetInt(MenuKeys.GreenGems, num_greenGemCount += owedGems);
        owedGems = 0;
    }

    /// <summary>A chest slot and the battle whose wave it stands for, with the saved keys of that wave.</summary>
    sealed record Reward(int Slot, int Battle)
    {
        /// <summary>
        /// Slot 7 gives row 1 and column 2, which is wave 3 of the current battle, worth 20 gems.
        /// </summary>
        public int Row => Slot / Waves;
        public int Column => Slot % Waves;
        public int Wave => Column + 1;
        public string DefendedKey => BattleKeys.DefendedWave(Battle, Wave);
        public string UntouchedKey => BattleKeys.UntouchedWave(Battle, Wave);
    }
}
