namespace PocketArcade.CoinPegs;

/// <summary>
/// The endless scene's celebration.
/// Its rank is the piggy bank's multiplier, and it counts up to it picture by picture.
/// </summary>
public sealed class scr_qo_rankUpSreen : Behaviour
{
    const float StartDelay = 0.2f;
    const float CountDelay = 0.7f;
    const float SecondsPerRank = 0.15f;

    public required Label rank_txt;
    public required Node fx, fx2;

    /// <summary>The picture of each rank. The last serves all higher ranks too.</summary>
    public required IReadOnlyList<Sprite> rankPic;
    public required Node spr_rankPic, spr_sunray;
    public required scr_qo_booster booster;
    public required SpriteRenderer sprChar1, sprChar2, sprChar3, sprChar4, sprChar5;
    public required Sprite qPic;

    /// <summary>Runs the count.</summary>
    public bool start;

    /// <summary>The number shown, the rank whose picture is shown, and the rank to count to.</summary>
    public int rank = 1, show_rank = 1, pulled_rank;

    scr_qo_globalCon con = null!;
    float start_timer, show_timer, inc_timer;
    bool start_timer_start, sunray_played;

    protected override void OnStart()
    {
        con = Scene.Controller;
        fx.Active = fx2.Active = false;
        show_rank = pulled_rank = rank = con.num_piggyMulti;
        ShowPicture();
        ShowStrip();
        Get<Animator>().Restart("RankUpIntro");
    }

    protected override void OnFrame()
    {
        rank_txt.Show($"{rank}");
        if (booster.showPopUp)
            pulled_rank = con.num_piggyMulti;
        else if (rank < pulled_rank && !start_timer_start)
            OpenForARise();

        if (start_timer_start)
        {
            start_timer += Time.Delta;
            start |= start_timer > StartDelay;
        }
        ShowPicture();
        if (start)
            Count();
    }

    void OpenForARise()
    {
        Node.Animate("RankUpIntro");
        (start_timer_start, show_rank) = (true, 1);
    }

    void Count()
    {
        if (!sunray_played)
            spr_sunray.Animate("sunray_initial");
        sunray_played = true;
        show_timer += Time.Delta;
        if (show_timer <= CountDelay)
            return;

        fx.Active = true;
        if (show_rank >= pulled_rank)
            EndCount();
        else
            StepUpInTime();
    }

    void StepUpInTime()
    {
        inc_timer += Time.Delta;
        if (inc_timer <= SecondsPerRank)
            return;
        inc_timer = 0;
        show_rank++;
        fx.PlayEffect();
    }

    void EndCount()
    {
        rank = pulled_rank;
        fx.Active = start = start_timer_start = sunray_played = false;
        start_timer = show_timer = 0;
        fx2.PlayEffect();
        ShowStrip();
    }

    void ShowPicture() => spr_rankPic.Get<SpriteRenderer>().Sprite = PictureOf(show_rank);

    // The strip ends at the rank shown, but never begins below rank 1.
    void ShowStrip()
    {
        ReadOnlySpan<SpriteRenderer> strip = [sprChar1, sprChar2, sprChar3, sprChar4, sprChar5];
        int first = Math.Max(show_rank - strip.Length, 0) + 1;
        for (int i = 0; i < strip.Length; i++)
            strip[i].Sprite = first + i <= show_rank ? PictureOf(first + i) : qPic;
    }

    Sprite PictureOf(int someRank) => rankPic[Math.Min(someRank, rankPic.Count - 1)];
}
