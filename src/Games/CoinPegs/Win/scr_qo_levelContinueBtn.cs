namespace PocketArcade.CoinPegs;

/// <summary>The win bar's button. It saves the merged peg as soon as it appears, so that leaving early loses nothing.</summary>
public sealed class scr_qo_levelContinueBtn : Behaviour
{
    public int peg_TwoPower_calculated = 1;

    readonly ContinueTap tap = new(delay: 0.7f);

    protected override void OnStart() => Store.SuperPower = peg_TwoPower_calculated = BoardMerge.Power(Scene);

    protected override void OnFrame()
    {
        if (WasTapped())
            tap.Press(Node);
        if (tap.Advance(Time.Delta))
            Scene.Load(SceneChain.MergedPeg);
    }
}
