/*
 * Build makes the stage, the column of posts and the canvas widgets first, because the controller
 * and its helpers take those nodes as required fields. The vote and share components then join the
 * controller, and the buttons' clicks are wired to their tap methods. The labels start empty and
 * get their words from the controller as it runs. Canvas positions are measured with y growing
 * upward, so the details under the picture have negative values.
 */
namespace PocketArcade.NumberLogic.SocialFeed;

/// <summary>The feed: a column of pictures behind a phone-like frame, with the post's details and buttons under it.</summary>
static class FeedScene
{
    // At rest the view shows one picture: its neighbours begin just past the top and the bottom.
    const float PictureSize = 6, ViewHalfHeight = 7.2f;
    const float MinSwipe = 100;
    const float LocationY = 540, DescriptionY = -470, ButtonsY = -650, HelpY = -845;
    const float TextSize = 44, CountSize = 56;

    static readonly Vector2 VoteSize = new(150, 130), HelpSize = new(330, 110);

    public static void Build(Scene scene)
    {
        // Post 1 is shown first; the camera stands where the holder hangs it.
        var stage = scene.AddStage(new()
        {
            Title = "MY FEED",
            Backdrop = (Palette.Violet.Lighter(0.35f), Palette.Pink.Lighter(0.45f)),
            Camera = StageCamera.Flat(ViewHalfHeight, new(0, -scr_yub_posts.Spacing)),
            Win = null,
            Lose = null,
        });
        // The holder gets its posts only when scr_yub_posts starts. They become its children, so
        // the controller scrolls the whole column by moving this one node.
        var holder = scene.Add("posts_holder").With(new scr_yub_posts
        {
            post_prefab = Post,
            postsSprites_Array = PostArt.Pictures,
        });
        var canvas = stage.Canvas;

        var icon = canvas.Add("icon_location").At(-420, LocationY);
        icon.AddSprite(PostArt.Pin, 70);
        icon.AddAnimator(FeedClips.Tap("icon_location_tap"));
        var location = Text(canvas, "obj_text_location", new(-360, LocationY), 52, TextAlign.Left, "location_tap");
        var description = Text(canvas, "obj_text_description", new(0, DescriptionY), TextSize, TextAlign.Center, "des_tap");
        description.Get<Label>().MaxWidth = 960;
        description.Get<Label>().Wraps = true;

        // Each count sits by its buttons: the votes at -240 are midway between the arrows at -400
        // and -80.
        var up = VoteButton(canvas, "upVote", -400, PostArt.Up);
        var votes = Text(canvas, "obj_text_votes", new(-240, ButtonsY), CountSize, TextAlign.Center, "votes_tap");
        var down = VoteButton(canvas, "downVote", -80, PostArt.Down);
        var share = VoteButton(canvas, "share_button", 200, PostArt.Share);
        var shares = Text(canvas, "obj_text_shares", new(370, ButtonsY), CountSize, TextAlign.Center, "share_tap");
        // The timer's x of 285 is midway between the share button at 200 and its count at 370.
        var timer = ShareTimer(canvas);

        // The spreads make new arrays, so votes and shares are counted in this scene's own copies
        // and not in Posts. The controller checks a swipe against the number of locations alone,
        // then reads all four arrays at the same index, so the others must be at least as long as
        // the locations.
        var con = stage.Con.With(new scr_yub_con
        {
            posts_holder = holder,
            minSwipeDis = MinSwipe,
            textLocation_Array = [.. Posts.Locations],
            obj_text_location = location,
            textDescription_Array = [.. Posts.Descriptions],
            obj_text_description = description,
            intVotes_Array = [.. Posts.Votes],
            obj_text_votes = votes,
            intShares_Array = [.. Posts.Shares],
            obj_text_shares = shares,
            icon_location = icon,
        });
        // Both components must sit on the controller's node: they look it up there when they
        // start, and it looks them up there to clear their button_tapped flags when the post
        // changes.
        var voting = con.Add(new scr_yub_voteSystem { upVote = up.Node, downVote = down.Node });
        var sharing = con.Add(new scr_yub_shareSystem { share_button = share.Node, shareTimer = timer });
        up.Clicked += voting.upVote_tapped;
        down.Clicked += voting.downVote_tapped;
        share.Clicked += sharing.share_tapped;

        AddHelp(scene, canvas);
        stage.Lesson("SWIPE UP", drag: new(0, 300), at: new(300, 0));
    }

    /// <summary>
    /// The first picture only fills the template until scr_yub_posts gives each copy its own. With
    /// a spacing of 10.24 and a size of 6, a neighbour's near edge lies 10.24 - 3 = 7.24 from the
    /// view's centre, just outside the half height of 7.2.
    /// </summary>
    static Node Post() => new Node("post").AddSprite(PostArt.Pictures[0], PictureSize).Node;

    /// <summary>
    /// The tap name must be the very one that the controller's ChangePost plays on this node, as
    /// the clip is found by that name.
    /// </summary>
    static Node Text(Node canvas, string name, Vector2 at, float size, TextAlign align, string tap)
    {
        var node = canvas.Add(name).At(at);
        node.AddLabel("", size).Align = align;
        node.AddAnimator(FeedClips.Tap(tap));
        return node;
    }

    /// <summary>
    /// The face starts white because FeedButtons.Paint sets its colour outright: white for idle,
    /// green or red once tapped.
    /// </summary>
    static Button VoteButton(Node canvas, string name, float x, Sprite icon) =>
        canvas.AddButton(name, new(x, ButtonsY), VoteSize.X, Color.White, icon);

    /// <summary>
    /// Two bars of one size share one place, the pale one as the track. Only the mint one is
    /// returned, for the share component to fill from 0; at 0.015 a frame it is full after 67
    /// frames.
    /// </summary>
    static Node ShareTimer(Node canvas)
    {
        canvas.Add("shareTimer back").At(285, ButtonsY - 95).AddSprite(Sprites.Bar(300, 26, Palette.Ink.Lighter(0.5f)));
        var bar = canvas.Add("shareTimer").At(285, ButtonsY - 95).AddSprite(Sprites.Bar(300, 26, Palette.Mint));
        bar.FillMode = FillMode.FromLeft;
        bar.Fill = 0;
        return bar.Node;
    }

    static void AddHelp(Scene scene, Node canvas)
    {
        var help = canvas.AddButton("help_button", new(-250, HelpY), HelpSize, Color.White, "HELP");
        var thanks = canvas.AddButton("helped_button", new(250, HelpY), HelpSize, Color.White, "THANK YOU");

        // The buttons are white, so that a tap's green shows true; their words are ink, edged in white.
        foreach (var button in (Button[])[help, thanks])
            (button.Caption.Color, button.Caption.Outline) = (Palette.Ink, Color.White);
        thanks.Node.AddAnimator(FeedClips.Dis);

        // The card and the thanks text each carry the closed clip, which holds them at zero scale,
        // and the clip that scr_yub_helpSystem plays by name to reveal them.
        var card = canvas.AddPanel("help_rec", new(900, 120));
        card.At(0, 680);
        card.Add("text").AddText("Help is on its way!", 48, maxWidth: 840);
        card.AddAnimator(FeedClips.Closed, FeedClips.HelpRecIn);
        var sent = canvas.Add("helped_text").At(250, HelpY);
        sent.AddLabel("THANKS SENT!", 52, Palette.Gold.Lighter(0.4f));
        sent.AddAnimator(FeedClips.Closed, FeedClips.Dis2);

        scene.Add("help").Add(new scr_yub_helpSystem { help_button = help.Node, help_rec = card, helped_button = thanks.Node, helped_text = sent });
        // The handlers look the component up at the click, through the scene, so they rely on this
        // scene holding a scr_yub_helpSystem.
        help.Clicked += () => scene.Get<scr_yub_helpSystem>().help_tapped();
        thanks.Clicked += () => scene.Get<scr_yub_helpSystem>().helped_tapped();
    }
}
