/*
 * Checks a feed of five posts that is swiped one post at a time, with votes, shares and a help
 * panel. One test runs a script and compares what its get lines print; the others tap and swipe
 * through the Player and read positions, colours, labels and animator states. The feed opens on
 * post 1, not post 0, and the posts' holder moves while the camera is the fixed mark to compare
 * with. A swipe made while the holder still moves is ignored, so a wait has to follow each swipe
 * before the next.
 */
using PocketArcade.NumberLogic.SocialFeed;

namespace PocketArcade.Tests.SocialFeed;

public sealed class SocialFeedTests : IDisposable
{
    // Every gesture and button, as a player would use them, and what each leaves behind.
    const string Run = """
        wait 0.5
        get scr_yub_con.displayedPost_number
        press 0.5,0.45
        move 0.5,0.5 0.1
        release                                  # 96 px: too short for a swipe
        get scr_yub_con.displayedPost_number
        press 0.5,0.4
        move 0.5,0.6 0.1
        release                                  # up: the next post
        press 0.5,0.6
        move 0.5,0.4 0.1
        release                                  # down while the holder still moves: ignored
        get scr_yub_con.displayedPost_number
        wait 1
        get scr_yub_con.swipe_down
        tap name:upVote
        tap name:downVote                        # one vote a post
        tap name:share_button
        tap name:share_button                    # one share a post
        get scr_yub_con.intVotes_Array
        get scr_yub_con.intShares_Array
        press 0.5,0.6
        move 0.5,0.3 0.1
        release                                  # down: back to the first post shown
        wait 1
        tap name:downVote
        press 0.5,0.6
        move 0.5,0.3 0.1
        release                                  # down again, to the top of the feed
        wait 1
        press 0.5,0.6
        move 0.5,0.3 0.1
        release                                  # past the top: refused
        wait 1
        get scr_yub_con.displayedPost_number
        get scr_yub_con.intVotes_Array
        tap name:help_button
        tap name:helped_button
        tap name:help_button
        get scr_yub_helpSystem.button_tapped
        get scr_yub_helpSystem.helped_button_tapped
        """;

    readonly Player player = Player.Start(SocialFeedGame.Definition);

    scr_yub_con Con => player.Scene.Get<scr_yub_con>();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_scripted_run_swipes_one_post_at_a_time_and_counts_one_vote_and_one_share_a_post()
    {
        var output = new StringWriter();
        using (var script = new Script(player, output))
            script.Run(new StringReader(Run));
        // One entry for each get, in order. The post number stays 1 after the short swipe and is 2
        // after the long one. The two vote lists differ only at index 1, 342 against 341, because
        // the down vote was made after swiping back to post 1.
        string[] expected =
        [
            "1", "1", "2", "false",
            "[128,342,58,910,23]", "[12,40,4,155,1]",
            "0", "[128,341,58,910,23]",
            "true", "true",
        ];
        // Blank entries are dropped and the rest trimmed, so the line ending that the writer uses
        // does not matter.
        Assert.Equal(expected, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.Contains("Sunny Bay", player.Labels);
        // Each move stops within 0.01 of its aim and the next starts from there, so the shortfalls add up.
        Assert.Equal(-10.24f, Con.posts_holder.Position.Y, 0.04f);
    }

    [Fact]
    public void The_posts_hang_a_post_apart_and_the_camera_shows_the_first_one_that_the_labels_name()
    {
        player.Frames(2);
        var posts = player.Scene.Get<scr_yub_posts>().postsArray;
        Assert.Equal(5, posts.Length);
        // Post i hangs at -10.24 times i: post 0 at 0, post 1 at -10.24, post 4 at -40.96.
        Assert.All(posts.Index(), post => Assert.Equal(-10.24f * post.Index, post.Item.Position.Y, 0.001f));
        Assert.Equal(posts[1].Position.Y, player.Scene.Camera.Node.Position.Y, 0.001f);
        // Filtering the labels keeps their order and any repeats, so this asks for each of the
        // three texts once, in this order.
        Assert.Equal(["Pine Peaks", "342", "40"], [.. player.Labels.Where(text => text is "Pine Peaks" or "342" or "40")]);
    }

    [Fact]
    public void A_lit_button_stays_lit_until_the_post_changes_and_the_share_timer_fills_over_sixty_seven_frames()
    {
        player.Frames(2);
        player.Tap(player.Scene.Named("downVote"));
        player.Tap(player.Scene.Named("share_button"));
        Assert.Equal(new Color(1, 0, 0, 1), Face("downVote"));
        Assert.Equal(new Color(0, 1, 0, 1), Face("share_button"));
        Assert.Equal(Color.White, Face("upVote"));

        var timer = player.Scene.Named("shareTimer").Get<SpriteRenderer>();
        // At an even pace 62 of 67 frames fill about 0.93, still short of full; the five frames
        // after them complete it.
        player.Frames(62);
        Assert.InRange(timer.Fill, 0.9f, 0.99f);
        player.Frames(5);
        Assert.Equal(1, timer.Fill);

        // Changing the post puts both buttons back to white and empties the share timer.
        Swipe(up: true);
        Assert.Equal([Color.White, Color.White], [Face("downVote"), Face("share_button")]);
        Assert.Equal(0, timer.Fill);
    }

    [Fact]
    public void The_last_post_refuses_a_swipe_further_and_help_plays_its_cards_once()
    {
        // From post 1, three swipes reach post 4, the last. The fourth has nowhere to go, so the
        // number must stay 4 and not become 5.
        for (int i = 0; i < 4; i++)
            Swipe(up: true);
        Assert.Equal(4, Con.displayedPost_number);
        // The tolerance covers three moves, each of which may stop up to 0.01 short.
        Assert.Equal(player.Scene.Camera.Node.Position.Y, player.Scene.Get<scr_yub_posts>().postsArray[4].Position.Y, 0.04f);

        player.Tap(player.Scene.Named("help_button"));
        player.Tap(player.Scene.Named("helped_button"));
        Assert.Equal("HelpRecIn", player.Scene.Named("help_rec").Get<Animator>().State);
        Assert.Equal("dis2", player.Scene.Named("helped_text").Get<Animator>().State);
        Assert.Equal("dis", player.Scene.Named("helped_button").Get<Animator>().State);
        Assert.Equal(new Color(0, 1, 0, 1), Face("help_button"));
    }

    /// <summary>
    /// A button's colour is on the sprite of its child named "face", not on the button's own node.
    /// </summary>
    Color Face(string button) => player.Scene.Named(button).Child("face").Get<SpriteRenderer>().Color;

    /// <summary>
    /// Drags across a fifth of the screen's height, four times the twentieth that the script shows
    /// to be too short. Up goes from 0.4 to 0.6, since y grows upwards. The second's wait lets the
    /// holder come to rest; without it the next swipe would be ignored.
    /// </summary>
    void Swipe(bool up)
    {
        var (from, to) = up ? (new Vector2(0.5f, 0.4f), new Vector2(0.5f, 0.6f)) : (new Vector2(0.5f, 0.6f), new Vector2(0.5f, 0.4f));
        player.Drag(from * Screen.Size, to * Screen.Size);
        player.Wait(1);
    }
}
