namespace PocketArcade.CoinPegs;

/// <summary>Hides eight trimmings of the kick deck in every A/B variant of the goals but the first.</summary>
public sealed class scr_qo_flappyOFF_AB : Behaviour
{
    public required Node a, b, c, d, e, f, g, h;

    protected override void OnStart()
    {
        if (Store.GetInt(CoinKeys.LevelGoalType, 1) != 0)
            OldArt.SetActive(false, a, b, c, d, e, f, g, h);
    }
}
