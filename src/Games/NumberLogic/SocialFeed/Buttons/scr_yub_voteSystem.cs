namespace PocketArcade.NumberLogic.SocialFeed;

/// <summary>The vote buttons: one vote a shown post, up or down, which lights its button until the post changes.</summary>
public sealed class scr_yub_voteSystem : Behaviour
{
    public bool button_tapped;
    public required Node upVote, downVote;

    scr_yub_con con = null!;

    protected override void OnStart() => con = Get<scr_yub_con>();

    protected override void OnFrame()
    {
        if (button_tapped)
            return;
        FeedButtons.Paint(upVote, Color.White);
        FeedButtons.Paint(downVote, Color.White);
    }

    public void upVote_tapped() => Vote(upVote, new Color(0, 1, 0, 1), +1);

    public void downVote_tapped() => Vote(downVote, new Color(1, 0, 0, 1), -1);

    void Vote(Node button, Color lit, int by)
    {
        if (button_tapped)
            return;
        button_tapped = true;
        FeedButtons.Paint(button, lit);
        con.intVotes_Array[con.displayedPost_number] += by;
    }
}
