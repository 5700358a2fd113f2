namespace PocketArcade.CoinPegs;

/// <summary>
/// The controller of the recording scene: a running total that chases the money, and a rank that follows the best payout.
/// </summary>
public sealed class scr_qo_globalCon_CPI : Behaviour
{
    const int RankUnit = 10;

    public required Node coinButton;
    public required Node obj_totalMoney, obj_lastMoney, obj_best, obj_level;
    public required Node bestFX_obj, recBest, rankFX_obj, recRank;
    public required int num_goalMoney;

    public int num_totalMoney, num_lastMoney, num_best;
    public int num_rank = 1;

    /// <summary>Each frame the running total closes one part in this many of its gap to the money.</summary>
    public float goal_spd = 25;

    float incTotal;

    protected override void OnStart()
    {
        ShowBest();
        bestFX_obj.Active = rankFX_obj.Active = false;
    }

    protected override void OnFrame()
    {
        obj_totalMoney.Get<Label>().Show($"{num_totalMoney:D5}$");
        incTotal = incTotal < num_totalMoney ? incTotal + (num_totalMoney - incTotal) / goal_spd : num_totalMoney;
        obj_lastMoney.Get<Label>().Show($"{(long)MathF.Round(incTotal)}/{num_goalMoney}$");

        if (num_lastMoney > num_best)
        {
            num_best = num_lastMoney;
            ShowBest();
            Celebrate(bestFX_obj, recBest, "recBlinkGlow");
        }
        if ((1L << num_rank) * RankUnit - 1 < num_best)
        {
            num_rank++;
            Celebrate(rankFX_obj, recRank, "recRankGlow");
        }
        obj_level.Get<Label>().Show($"{num_rank:D2}");
    }

    void ShowBest() => obj_best.Get<Label>().Text = $"{num_best}$";

    void Celebrate(Node effect, Node frame, string glow)
    {
        effect.PlayEffect();
        frame.Animate(glow);
        Scene.Shake(seconds: 0.5f, amount: 0.075f);
    }
}
