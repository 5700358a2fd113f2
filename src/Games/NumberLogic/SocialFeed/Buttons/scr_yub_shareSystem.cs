namespace PocketArcade.NumberLogic.SocialFeed;

/// <summary>The share button: one share a shown post, after which its timer fills in about a second.</summary>
public sealed class scr_yub_shareSystem : Behaviour
{
    const float FillPerFrame = 0.015f;

    public bool button_tapped;
    public required Node share_button;
    public required Node shareTimer;

    scr_yub_con con = null!;
    SpriteRenderer timer = null!;

    protected override void OnStart()
    {
        con = Get<scr_yub_con>();
        timer = shareTimer.Get<SpriteRenderer>();
    }

    // The fill counts frames, not seconds.
    protected override void OnFrame()
    {
        if (!button_tapped)
        {
            FeedButtons.Paint(share_button, Color.White);
            timer.Fill = 0;
        }
        else if (timer.Fill < 1)
            timer.Fill += FillPerFrame;
    }

    public void share_tapped()
    {
        if (button_tapped)
            return;
        button_tapped = true;
        FeedButtons.Paint(share_button, new Color(0, 1, 0, 1));
        con.intShares_Array[con.displayedPost_number]++;
    }
}
