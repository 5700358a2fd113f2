namespace PocketArcade.CoinPegs;

/// <summary>
/// The hub of a level: it holds the numbers that everything else reads and writes, and keeps their texts current.
/// The goal and the win are in the <c>Goal</c> file, the endless scene's ranks in the <c>Rank</c> file.
/// </summary>
public sealed partial class scr_qo_globalCon : Behaviour
{
    public const int TutorialLevel = 1;

    /// <summary>The tutorial's hints last for as long as no payout has been larger than this.</summary>
    const int BeginnerPayout = 4;
    const int GenerousKicksLevel = 2;
    const int GenerousKicks = 30;
    static readonly Vector3 NewArtBestEffectPosition = new(1.61f, -5.2f, -0.09f);

    /// <summary>False in the endless scene, which has ranks in place of a goal.</summary>
    public required bool thisIsALevel;
    public required Node coinButton;
    public required Node obj_totalMoney, obj_lastMoney, obj_best, obj_last;
    public required Node bestFX_obj, recBest;

    public int current_level;
    public int num_totalMoney, num_lastMoney, num_best, num_last;
    public int num_startingCoin = 1;
    public int num_piggyMulti = 1;
    public int num_flappies = 4;

    /// <summary>How many pegs are in each slot of the holder.</summary>
    public int slotCheckLempty, slotCheckMempty, slotCheckRempty;

    // The tutorial's milestones.
    public bool firstPegSpawned, secondPegSpawned;
    public bool tut_over, deactivateCoinButton;
    public bool firstMerge_done, plus4Merge_done;

    public Node obj_internet = null!;
    public Label tmp_totalMoney = null!;

    Label tmp_lastMoney = null!, tmp_best = null!, tmp_last = null!;

    public bool IsTutorial => current_level == TutorialLevel;

    /// <summary>Whether every payout so far has been small, so that the player is still being shown the buttons.</summary>
    public bool IsBeginner => num_best <= BeginnerPayout;

    // Everything else reads the controller as it starts.
    protected override int StepOrder => -10;

    protected override void OnStart()
    {
        current_level = Scene.Index;
        if (current_level == GenerousKicksLevel && Store.GetInt(CoinKeys.RewardedVideos) == 1)
            num_flappies = GenerousKicks;

        BindMoneyTexts();
        SetUpRanks();
        bestFX_obj.Active = rankFX_obj.Active = false;
        if (thisIsALevel)
            SetUpGoal();

        obj_internet = Scene.Tagged(Tags.OfflinePopUp);
        firstMerge_done |= Store.GetInt(CoinKeys.FirstMergeDone) == 1;
        plus4Merge_done |= Store.GetInt(CoinKeys.Plus4MergeDone) == 1;
    }

    protected override void OnFrame()
    {
        if (!IsBeginner)
            deactivateCoinButton = false;
        ShowTopRankOnce();
        ShowMoney();
        if (thisIsALevel)
            FollowGoal();
        else
            FollowRank();
    }

    void BindMoneyTexts()
    {
        tmp_lastMoney = obj_lastMoney.Get<Label>();
        if (Game.NewArt && thisIsALevel && FindNewArtTexts() is { } texts)
        {
            (tmp_totalMoney, tmp_best, tmp_last) = (texts.newArtTotalMoneyText, texts.newArtBestText, texts.newArtLastText);
            bestFX_obj.Position = NewArtBestEffectPosition;
        }
        else
        {
            (tmp_totalMoney, tmp_best, tmp_last) = (obj_totalMoney.Get<Label>(), obj_best.Get<Label>(), obj_last.Get<Label>());
        }
        tmp_best.Text = $"{num_best}$";
    }

    HolderRestUIManager_ZV? FindNewArtTexts()
    {
        var manager = Scene.Find<HolderRestUIManager_ZV>();
        if (manager is null)
            Log.Info("holderRestUIManager is null");
        return manager;
    }

    void ShowMoney()
    {
        tmp_totalMoney.ShowMoney(num_totalMoney);
        if (num_lastMoney > 0)
            tmp_lastMoney.ShowMoney(num_lastMoney, prefix: "+");
        else
            tmp_lastMoney.Text = "";

        if (num_lastMoney > num_best)
            CelebrateBest();
        num_last = num_lastMoney;
        tmp_last.Show($"{num_last}$");
    }

    void CelebrateBest()
    {
        num_best = num_lastMoney;
        tmp_best.Text = $"{num_best}$";
        bestFX_obj.PlayEffect();
        ShakeGently();
        recBest.Animate(thisIsALevel ? "recBlinkGlow" : "bestRec_endless");
    }

    void ShakeGently() => Scene.Shake(seconds: 0.5f, amount: 0.075f);
}
