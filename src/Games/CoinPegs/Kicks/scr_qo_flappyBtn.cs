namespace PocketArcade.CoinPegs;

/// <summary>A button that spends one of the level's kicks to make the falling coin jump to one side.</summary>
public sealed class scr_qo_flappyBtn : Behaviour
{
    const float PressedSeconds = 0.1f;

    public required SpriteRenderer newArtButton;
    public required Node oldOutline;
    public bool thisIsLeftButton = true;

    /// <summary>Whether kicks are still allowed during this drop.</summary>
    public bool flappyButtonActive = true;

    scr_qo_globalCon con = null!;
    scr_dropCoinButton coinBtn = null!;
    MeshRenderer colorRec = null!;
    Color col_active, col_activeEmission;
    bool pressed;
    float pressed_timer;

    protected override void OnStart()
    {
        (con, coinBtn) = (Scene.Controller, Scene.DropButton);
        colorRec = Node.Child("colorRec").Get<MeshRenderer>();
        (col_active, col_activeEmission) = (colorRec.Color, colorRec.Emission);
        newArtButton.Node.Active = Game.NewArt;
        oldOutline.Active = colorRec.Node.Active = !Game.NewArt;
    }

    protected override void OnFrame()
    {
        flappyButtonActive |= coinBtn.coinButtonActive;
        newArtButton.Color = flappyButtonActive ? Color.White : Color.Grey;
        if (!flappyButtonActive)
        {
            colorRec.Paint(Color.Black, Color.Grey);
            return;
        }

        colorRec.Paint(pressed ? Color.White : col_active, col_activeEmission);
        pressed_timer += Time.Delta;
        pressed &= pressed_timer <= PressedSeconds;
        if (WasTapped())
            Press();
    }

    void Press()
    {
        (pressed, pressed_timer, con.hat_ins) = (true, 0, 0);
        Node.Find<Animator>()?.Restart("press");
        var deck = Node.Parent!.Get<scr_qo_groupFlappy>();
        if (con.num_flappies <= 0)
        {
            deck.zeroFlappies = deck.showRVflappyClaim = true;
            return;
        }

        con.num_flappies--;
        deck.flappy_used_once = true;
        if (thisIsLeftButton)
            CoinInPlay()?.flappyL = true;
        else
            CoinInPlay()?.flappyR = true;
    }

    // A coin that has paid keeps its tag while it falls out of the world, but no longer its collider.
    scr_jb_coin? CoinInPlay() =>
        Scene.AllTagged(Tags.Coin).FirstOrDefault(static coin => coin.Get<Collider2D>().Enabled)?.Find<scr_jb_coin>();
}
