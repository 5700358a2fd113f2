namespace PocketArcade.NumberLogic.SocialFeed;

/// <summary>
/// The feed's controller: a swipe up shows the next post and a swipe down the one before, easing the holder a post's
/// height; the labels under the picture follow the shown post.
/// </summary>
public sealed class scr_yub_con : Behaviour
{
    const float Arrived = 0.01f;
    const float EaseShare = 0.2f;

    public required Node posts_holder;
    public float moveDistance = 10.24f;
    public bool swipe_down;
    public bool swipe_up;
    public Vector3 currentPosition, newPosition;
    public Vector2 start_touch_pos, end_touch_pos;
    public required float minSwipeDis;
    public int displayedPost_number = 1;
    public required string[] textLocation_Array;
    public required Node obj_text_location;
    public required string[] textDescription_Array;
    public required Node obj_text_description;
    public required int[] intVotes_Array;
    public required Node obj_text_votes;
    public required int[] intShares_Array;
    public required Node obj_text_shares;
    public required Node icon_location;

    bool Moving => swipe_down || swipe_up;

    // One pointer stands for the mouse and for a finger, so a touch is read as the pointer.
    protected override void OnFrame()
    {
        if (Input.PointerPressed)
            start_touch_pos = Input.Pointer;
        if (Input.PointerReleased)
            end_touch_pos = Input.Pointer;

        if (end_touch_pos.Y - start_touch_pos.Y > minSwipeDis && Input.PointerReleased && !Moving
            && Shows(displayedPost_number + 1))
        {
            Aim(moveDistance);
            swipe_down = true;
            ChangePost(displayedPost_number + 1);
        }
        if (swipe_down && EaseHolder())
            swipe_down = false;

        if (start_touch_pos.Y - end_touch_pos.Y > minSwipeDis && Input.PointerReleased && !Moving
            && Shows(displayedPost_number - 1))
        {
            Aim(-moveDistance);
            swipe_up = true;
            ChangePost(displayedPost_number - 1);
        }
        if (swipe_up && EaseHolder())
            swipe_up = false;

        ShowLabels();
    }

    // A swipe past the first or the last post is refused, since nothing is known of posts beyond them.
    bool Shows(int post) => post >= 0 && post < textLocation_Array.Length;

    void Aim(float up)
    {
        currentPosition = posts_holder.Position;
        newPosition = currentPosition + new Vector3(0, up, 0);
    }

    // A fifth of the way each frame, whatever the frame's length.
    bool EaseHolder()
    {
        var at = posts_holder.Position;
        posts_holder.Position = at + (newPosition - at) * EaseShare;
        return MathF.Abs(newPosition.Y - posts_holder.Position.Y) < Arrived;
    }

    void ChangePost(int post)
    {
        start_touch_pos = end_touch_pos = Vector2.Zero;
        displayedPost_number = post;
        Get<scr_yub_voteSystem>().button_tapped = false;
        Get<scr_yub_shareSystem>().button_tapped = false;
        obj_text_location.Get<Animator>().Play("location_tap");
        icon_location.Get<Animator>().Play("icon_location_tap");
        obj_text_votes.Get<Animator>().Play("votes_tap");
        obj_text_shares.Get<Animator>().Play("share_tap");
        obj_text_description.Get<Animator>().Play("des_tap");
    }

    void ShowLabels()
    {
        int n = displayedPost_number;
        obj_text_location.Get<Label>().Text = textLocation_Array[n];
        obj_text_description.Get<Label>().Text = textDescription_Array[n];
        obj_text_votes.Get<Label>().Show($"{intVotes_Array[n]}");
        obj_text_shares.Get<Label>().Show($"{intShares_Array[n]}");
    }
}
