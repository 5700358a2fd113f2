namespace PocketArcade.CoinPegs;

/// <summary>
/// The big peg of the win screen. It saves what the board's pegs merge into, and counts up to it as they fly in.
/// </summary>
public sealed class scr_qo_mockFinalPeg : Behaviour
{
    const float CountDelay = 1.5f;
    const float StepSeconds = 0.15f;

    public required MeshRenderer colliderMesh, baseMesh;
    public required SpriteRenderer pegSprite, newArtPegBase, sunRay;
    public required Sprite newArtSunRay;

    /// <summary>Shown until the count is over.</summary>
    public required Node fx;

    /// <summary>Played at every step of the count.</summary>
    public required Node fx2;

    public int PegTwoPower;
    public int peg_number;
    public int peg_TwoPower_calculated = 9;

    PegDisplay display = null!;
    Node win_text = null!;
    bool newArt;

    protected override void OnStart()
    {
        newArt = Game.NewArt;
        display = new(Node, colliderMesh, baseMesh);
        win_text = Scene.Tagged(Tags.WinText).Hidden();
        pegSprite.Node.Active = newArtPegBase.Node.Active = newArt;
        if (newArt)
            ShowNewArt();
        else
            (sunRay.Order, baseMesh.Enabled) = (0, true);

        Store.SuperPower = peg_TwoPower_calculated = BoardMerge.Power(Scene);
        Run(CountUp());
    }

    void ShowNewArt()
    {
        display.UseSprite(pegSprite);
        sunRay.Sprite = newArtSunRay;
        foreach (var peg in BoardMerge.LivePegs(Scene))
            peg.MovePegSpriteUpSortOrder();
    }

    IEnumerable<Wait> CountUp()
    {
        PegTwoPower = Math.Min(PegTwoPower, peg_TwoPower_calculated);
        peg_number = display.Show(PegTwoPower);
        yield return Wait.Seconds(CountDelay);
        while (PegTwoPower < peg_TwoPower_calculated)
        {
            yield return Wait.Seconds(StepSeconds);
            peg_number = display.Show(++PegTwoPower);
            fx2.PlayEffect();
        }
        fx.Active = false;
        if (!newArt)
            win_text.Active = win_text.Get<Label>().Enabled = true;
    }
}
