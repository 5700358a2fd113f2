/*
 * Plays the phone-pouring game through a simulated player: the tests press, release, wait or step
 * frames, then read the state of the scene's components. Every test starts its own player and
 * disposes of it, so no scene carries over between them. The small helpers look the scene up again
 * on each call, which lets a test hold on to one controller and recognise a reload by the arrival
 * of another. Some tests write to a component directly, or start from a table without dots, so
 * that a single rule can be checked without a real pour.
 */
using PocketArcade.NumberLogic.PhonePour;

namespace PocketArcade.Tests.PhonePour;

public sealed class PhonePourTests
{
    static readonly Aim Finger = Aim.Fraction(0.5f, 0.25f);

    /// <summary>
    /// The lookup is repeated at each call, so after a reload it gives the new scene's controller.
    /// Keep the result in a local where the old one is needed for comparison.
    /// </summary>
    static scr_global_con_redcircle Con(Player player) => player.Scene.Get<scr_global_con_redcircle>();

    static float Fill(Player player) => player.Scene.Get<scr_vy_timer>().timer_img.Fill;

    /// <summary>
    /// A verdict that is missing from the scene and one that is present but inactive both count as
    /// not shown.
    /// </summary>
    static bool Shown(Player player, string verdict) => player.Scene.FindNamed(verdict) is { Active: true };

    [Fact]
    public void Holding_on_past_the_winning_hold_spills_onto_the_red_and_reloads_two_seconds_later()
    {
        using var player = Player.Start(PhonePourGame.Definition);
        player.Press(Finger);
        player.WaitUntil(() => Con(player).touching_dots, timeout: 3);
        player.WaitUntil(() => Con(player).red_touched, timeout: 6);
        Assert.False(Con(player).timer_done);
        Assert.True(player.Scene.Get<scr_vy_red>().red_touched);

        // Held so that the reload can be seen below as a controller that is no longer this object.
        var lost = Con(player);
        // The finger is never lifted in this test, so an equal count a second later shows that the
        // loss itself stops the pour.
        int phones = player.Scene.CountTagged(Tags.Item);
        player.Wait(1);
        Assert.Equal(phones, player.Scene.CountTagged(Tags.Item));
        Assert.True(Shown(player, "fail"));
        Assert.False(Shown(player, "win"));
        Assert.All(player.Scene.All<scr_vy_dot>(), dot => Assert.False(dot.Get<MeshRenderer>().Enabled));
        Assert.Equal("anim_pay", player.Scene.Get<scr_vy_pay>().Get<Animator>().State);
        Assert.Equal("loose", player.Scene.Get<scr_vy_character>().Get<Animator>().State);

        // One second has already been waited, so the reload must come no later than 2.1 seconds
        // after the loss was seen.
        player.WaitUntil(() => Con(player) != lost, timeout: 1.1f);
        Assert.False(Con(player).red_touched);
        Assert.Equal(0, player.Scene.CountTagged(Tags.Item));
    }

    [Theory]
    [InlineData("phone-pour")]
    [InlineData("phone-pour-cube")]
    public void Letting_go_once_covered_fills_the_ring_and_the_confetti_come_in_turn_before_the_reload(string name)
    {
        using var player = Player.Start(name == "phone-pour" ? PhonePourGame.Definition : PhonePourGame.Cube);
        Assert.False(Con(player).touching_dots);
        player.Press(Finger);
        player.WaitUntil(() => Con(player).touching_dots, timeout: 3);
        player.Release();
        // Nothing more is poured after the release; the phones already dropped have to keep the
        // dots covered until the ring is full.
        player.WaitUntil(() => Con(player).timer_done, timeout: 3.5f);
        Assert.False(Con(player).red_touched);
        Assert.Equal(1, Fill(player));
        // The phones land at 0.3 units a step; none has passed through the table.
        Assert.All(player.Scene.AllTagged(Tags.Item), phone => Assert.True(phone.Position.Y > PourScene.Middle.Y + 0.1f, $"{phone.Position}"));

        // The confetti are timed from here: dollars within two frames, the character by about 1.55
        // seconds and the screen by about 2.55, with a check before each later one that it has not
        // come early.
        var won = Con(player);
        bool Up(string tag) => player.Scene.FindTagged(tag) is not null;
        player.Frames(2);
        Assert.True(Up(Tags.ConfettiDollars));
        Assert.False(Up(Tags.ConfettiCharacter));

        // Knocking the pile away no longer drains the ring.
        foreach (var phone in player.Scene.AllTagged(Tags.Item))
            phone.Destroy();
        player.Wait(1.55f);
        Assert.Equal(1, Fill(player));
        Assert.True(Up(Tags.ConfettiCharacter));
        Assert.False(Up(Tags.ConfettiScreen));
        player.Wait(1);
        Assert.True(Up(Tags.ConfettiScreen));
        Assert.True(Shown(player, "win"));
        Assert.True(player.Scene.Get<scr_vy_tick>().Get<SpriteRenderer>().Color.A >= 1);
        Assert.Same(won, Con(player));
        // The same controller was still in place about 2.55 seconds after the win, so the reload
        // falls between then and roughly 5.05 seconds.
        player.WaitUntil(() => Con(player) != won, timeout: 2.5f);
    }

    [Fact]
    public void With_no_targets_the_table_counts_as_covered_and_wins_on_the_199th_frame()
    {
        // The finger is never pressed here: with an empty list there is no dot left to cover, and
        // the hold runs from the start.
        using var player = Player.Start(PourScene.For(Pours.Dots with { Dots = [] }));
        // Checking on both sides of a single frame pins the win to frame 199 exactly, so a change
        // to the hold time or to how it is summed shows up here.
        player.Frames(198);
        Assert.False(Con(player).timer_done);
        player.Frames(1);
        Assert.True(Con(player).timer_done);
    }

    [Fact]
    public void Return_starts_the_round_again_in_the_middle_of_a_pour()
    {
        using var player = Player.Start(PhonePourGame.Definition);
        player.Press(Finger);
        player.Wait(0.4f);
        var pouring = Con(player);
        Assert.True(player.Scene.CountTagged(Tags.Item) > 0);
        player.Release();
        player.Key(Key.Return);
        player.Frames(1);
        // A different controller, an empty table and an empty ring together show a full restart
        // and not just a stopped pour.
        Assert.NotSame(pouring, Con(player));
        Assert.Equal(0, player.Scene.CountTagged(Tags.Item));
        Assert.Equal(0, Fill(player));
    }

    [Fact]
    public void A_dot_moves_the_count_once_each_way_as_it_is_covered_and_bared()
    {
        using var player = Player.Start(PourScene.For(Pours.Dots with { Dots = [new(0.5f, 0.5f), new(-0.5f, -0.5f)] }));
        var dot = player.Scene.All<scr_vy_dot>()[0];
        player.Frames(1);
        // The count starts at minus the number of dots and rises by one for each covered dot, so
        // two bare dots give -2.
        Assert.Equal(-2, Con(player).touching_dot_count);
        // Only a change between zero and some phones may move the count. Going 1, 2, 1 leaves it
        // at -1, the first 0 takes it back to -2, the second 0 changes nothing, and the last 1
        // brings -1 again.
        int[] phonesInside = [1, 2, 1, 0, 0, 1];
        int[] counts = [-1, -1, -1, -2, -2, -1];
        for (int i = 0; i < phonesInside.Length; i++)
        {
            // The number of phones inside is written directly, and the frame that follows lets the
            // dot compare it with its earlier state.
            dot.trigger_count = phonesInside[i];
            player.Frames(1);
            Assert.Equal(counts[i], Con(player).touching_dot_count);
            Assert.Equal(phonesInside[i] != 0 ? Palette.Leaf : Color.White, dot.Get<MeshRenderer>().Materials[0]);
        }
        // The second dot stays bare throughout, so the count never gets to 0 and the table is not
        // covered.
        Assert.False(Con(player).touching_dots);
    }

    [Fact]
    public void With_no_delay_a_phone_drops_each_frame_and_letting_go_stops_it_and_slows_the_figure_to_a_stand()
    {
        using var player = Player.Start(PhonePourGame.Definition);
        player.Scene.Get<scr_item_spawner>().spawning_rate = 0;
        player.Press(Finger);
        player.Frames(1);
        // Taken after the first frame, so the check on the next ten holds whatever that frame
        // itself dropped.
        int first = player.Scene.CountTagged(Tags.Item);
        player.Frames(10);
        Assert.Equal(first + 10, player.Scene.CountTagged(Tags.Item));
        player.Frames(5);
        var character = player.Scene.Get<scr_vy_character>();
        Assert.Equal(1, character.anim_time);

        player.Release();
        Assert.False(Con(player).spawner_on);
        int dropped = player.Scene.CountTagged(Tags.Item);
        var animator = character.Get<Animator>();
        // The collection expression runs the query once and in order, so each element is the speed
        // after one more frame.
        float[] speeds = [.. Enumerable.Range(0, 16).Select(_ =>
        {
            player.Frames(1);
            return animator.GetFloat("animSpeed");
        })];
        Assert.Equal(dropped, player.Scene.CountTagged(Tags.Item));
        // The speed starts at 1 and loses about 0.07 a frame: 0.93 after the first, about 0.02
        // after the fourteenth, and exactly 0 from the fifteenth, which the sixteen samples just
        // cover.
        Assert.Equal(0.93f, speeds[0], 3);
        Assert.Equal(0, speeds[^1]);
        // Each speed is paired with the one after it: it may never rise, nor drop by more than one
        // step. The extra 0.0001 allows for float rounding.
        Assert.All(speeds.Zip(speeds.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.0701f));
    }

    [Fact]
    public void A_phone_that_spills_after_the_win_leaves_the_win_on_show_and_the_loss_reloads_first()
    {
        using var player = Player.Start(PourScene.For(Pours.Dots with { Dots = [] }));
        player.WaitUntil(() => Con(player).timer_done, timeout: 4);
        var won = Con(player);
        player.Wait(2);
        var phone = player.Scene.Get<scr_item_spawner>().phone_prefab;
        // Spawned to the side of the table's middle and a little above it, so that it comes down
        // on the red without any pouring.
        var spilled = player.Scene.Spawn(phone, PourScene.Middle + new Vector3(1.8f, 0.6f, 0));
        spilled.Tag = Tags.Item;
        player.WaitUntil(() => Con(player).red_touched, timeout: 1);
        // The reload is timed from the spill and not from the win, which by now lies more than two
        // seconds back.
        float spilledAt = player.Seconds;
        player.Wait(0.5f);
        Assert.True(Shown(player, "win"));
        Assert.False(Shown(player, "fail"));
        Assert.Equal("win", player.Scene.Get<scr_vy_character>().Get<Animator>().State);
        Assert.Same(won, Con(player));
        player.WaitUntil(() => Con(player) != won, timeout: 2);
        Assert.InRange(player.Seconds - spilledAt, 1.9f, 2.1f);
    }
}
