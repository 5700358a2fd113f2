namespace PocketArcade.CoinPegs;

// The endless scene's ranks, which are earned by merging and multiply the money.
public sealed partial class scr_qo_globalCon
{
    /// <summary>The y scale of the bar when the next rank is due.</summary>
    public const float FullRankBar = 1.6f;

    const int RankUpGoalStep = 10;
    const int LastDescribedRank = 2;
    const int TopRank = 100;

    public required Node obj_rank, obj_rankNext, obj_rankMulti, obj_rankDescrip;

    /// <summary>Only the endless scene has one.</summary>
    public Node? RankUpScreen;

    /// <summary>The gauge, its frame and its effect. In a level they show the score instead.</summary>
    public required Node rankProgBar, recRank, rankFX_obj;
    public Node? youWon;

    public int num_rank = 1;
    public int num_rankNext = 2;
    public int num_rankProgress;
    public int num_rankUpGoal = RankUpGoalStep;

    Label tmp_rank = null!, tmp_rankNext = null!, tmp_rankMulti = null!;
    bool youWonShownOnce;

    void SetUpRanks()
    {
        (tmp_rank, tmp_rankNext, tmp_rankMulti) = (obj_rank.Get<Label>(), obj_rankNext.Get<Label>(), obj_rankMulti.Get<Label>());
        if (youWon is not null)
        {
            youWon.Get<Renderer>().Enabled = youWon.Child("bg").Get<SpriteRenderer>().Enabled = true;
            youWon.Active = false;
        }
        if (num_rank > LastDescribedRank)
            obj_rankDescrip.Get<Animator>().Enabled = false;
    }

    void ShowTopRankOnce()
    {
        if (num_rank == TopRank && !youWonShownOnce && youWon is not null)
            youWon.Active = youWonShownOnce = true;
    }

    void FollowRank()
    {
        if (num_rankProgress > num_rankUpGoal)
            RankUp();
        tmp_rank.Show($"{num_rank:D2}");
        tmp_rankNext.Show($"{num_rankNext:D2}");
        tmp_rankMulti.Show($"x{num_rank}");
        rankProgBar.LocalScale = rankProgBar.LocalScale.WithY((float)num_rankProgress / num_rankUpGoal * FullRankBar);
    }

    void RankUp()
    {
        RankUpScreen?.Animate("RankUpIntro");
        if (RankUpScreen?.Get<scr_qo_rankUpSreen>() is { } screen)
            (screen.start, screen.rank) = (true, 1);

        ShakeGently();
        recRank.Animate("rankRec_endless");
        rankFX_obj.PlayEffect();

        num_rank++;
        num_rankNext++;
        num_rankProgress = 0;
        num_rankUpGoal += RankUpGoalStep;
    }
}
