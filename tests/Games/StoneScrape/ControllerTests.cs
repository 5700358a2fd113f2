/*
 * Checks how the controller runs a round: which screens show, how health drains and returns, when
 * a win or a break is declared, and which scene each button loads. Each test starts its own player
 * on a named scene, steps it by frames or seconds, and reads or sets the controller's public
 * fields. Where a real touch matters, HoldOnGold chisels through to the gold and leaves the finger
 * down, so the test decides when to release. The last test covers the turning stage of the display
 * scene.
 */
using PocketArcade.PhysicsPuzzles.StoneScrape;
using PocketArcade.Playtest.StoneScrape;

namespace PocketArcade.Tests.StoneScrape;

public sealed class ControllerTests
{
    /// <summary>
    /// The controller's screens are looked up by these tags, so every scene must hold exactly one
    /// node of each, even where the screen stays hidden.
    /// </summary>
    static readonly string[] Tagged =
        [ScrapeTags.NextButton, ScrapeTags.RetryNext, ScrapeTags.RetryDeath, ScrapeTags.Display, ScrapeTags.PlayButton];

    static scr_global_con Con(Player player) => player.Scene.Get<scr_global_con>();

    static IEnumerable<Node> AllNodes(Scene scene) => scene.Roots.SelectMany(root => root.Tree());

    [Fact]
    public void Every_scene_hides_its_five_screens_and_shows_the_play_button_only_in_the_menu()
    {
        foreach (var entry in StoneScrapeGame.Definition.Scenes)
        {
            using var player = Player.Start(StoneScrapeGame.Definition, scene: entry.Name);
            // The nodes are counted before the first frame, so this checks the scene as built, and
            // the checks after the frame see what the controller has made of it.
            var nodes = AllNodes(player.Scene).ToList();
            foreach (string tag in Tagged)
                Assert.Single(nodes, node => node.Tag == tag);
            player.Frames();
            var con = Con(player);
            Assert.False(con.nxtbtn.Active || con.retrybtn_next.Active || con.retrybtn_death.Active);
            Assert.Equal(entry.Name == scr_global_con.MenuScene, con.playbtn.Active);
            Assert.Equal(entry.Name == "display", con.display_nextlvl.Active);
            // A scene may have no confetti at all, and a missing one counts as hidden.
            Assert.False(con.fx_confetti?.Active ?? false);
        }
    }

    [Fact]
    public void The_gold_and_the_sky_redden_from_the_full_health_that_the_controller_gives_it_first()
    {
        using var player = Player.Start(StoneScrapeGame.Definition, scene: "level1");
        player.Frames();
        var gold = player.Scene.Get<scr_gold>();
        // The lower id puts the controller ahead of the gold, so health is already full when the
        // gold first takes it up. In the other order the gold could start from a wrong maximum.
        Assert.True(Con(player).Id < gold.Id);
        Assert.Equal(2, Con(player).health);
        var look = gold.Node.AllBelow<MeshRenderer>().First();
        // The unharmed colour is read before health changes, as the tint is measured from it. With
        // health 1 of 2, the expected colour is red + (full - red) * 0.5, halfway between the two.
        var (full, red) = (look.Color.Rgba, new Vector4(1, 0, 0, 1));
        Con(player).health = 1;
        player.Frames();
        Assert.True(Vector4.Distance(red + (full - red) * 0.5f, look.Color.Rgba) < 0.02f);
        // At no health the sky's top must have reached its reddest colour, within a small distance
        // that allows for rounding or blending.
        Con(player).health = 0;
        player.Frames();
        Assert.True(Vector4.Distance(new(1, 0.4862745f, 0.45490196f, 1), player.Scene.Look.BackdropTop.Rgba) < 0.03f);
    }

    // The ray meets the gold once the stone in front of the cat's middle has fallen, and the finger stays down.
    static scr_global_con HoldOnGold(Player player)
    {
        var con = Con(player);
        // The stone nearest to this point covers the gold at the cat's middle, so cracking it
        // opens the way for the ray.
        var middle = player.Scene.All<scr_stone>().MinBy(stone => Vector3.Distance(stone.Node.Position, new(0, 0.9f, -0.7f)))!;
        new Chiseller(player).PressOn(middle.Node.Position);
        // Returns at the first moment the ray is on the gold, so callers can time the drain from
        // here. The finger is still down, and a caller that wants a rest must release it.
        player.WaitUntil(() => con.ray_in, 2, "the ray to meet the gold");
        return con;
    }

    [Fact]
    public void Holding_on_the_gold_from_full_health_breaks_it_just_after_two_seconds()
    {
        using var player = Player.Start(StoneScrapeGame.Definition, scene: "level1");
        var con = HoldOnGold(player);
        float start = player.Seconds;
        player.WaitUntil(() => con.gold_is_broken, 3, "the break");
        // Health starts at 2 and drains by one a second, so the break is due at 2 seconds, and the
        // extra tenth allows for whole frames.
        Assert.InRange(player.Seconds - start, 2, 2.1f);
        Assert.True(player.Scene.Named("gold_broken").Active);
        Assert.All(player.Scene.All<scr_stone>(), stone => Assert.Equal(Locks.None, stone.rb.Locks));
    }

    /// <summary>
    /// Holding for 1.5 seconds takes health from 2 to about 0.5. Half a second of rest at double
    /// speed gives back 1, making 1.5, and one more second would reach 3.5 but for the cap at 2.
    /// </summary>
    [Fact]
    public void A_rest_wins_back_twice_its_length_up_to_the_full_two()
    {
        using var player = Player.Start(StoneScrapeGame.Definition, scene: "level1");
        var con = HoldOnGold(player);
        player.Wait(1.5f);
        player.Release();
        Assert.InRange(con.health, 0.45f, 0.55f);
        player.Wait(0.5f);
        Assert.InRange(con.health, 1.45f, 1.55f);
        player.Wait(1);
        Assert.Equal(2, con.health);
        Assert.False(con.gold_is_broken);
    }

    [Fact]
    public void The_confetti_shows_once_more_than_seven_tenths_are_counted_and_a_break_still_wins_over_it()
    {
        using var player = Player.Start(StoneScrapeGame.Definition, scene: "level1");
        player.Frames();
        var con = Con(player);
        // The cast rounds down, so this count does not pass the share, while one more does. With
        // 45 stones and a share of 0.7 the limit is 31.5: 31 hits are too few and 32 win.
        int mark = (int)(con.stone_count * scr_global_con.WinShare);
        con.hit_count = mark;
        player.Frames();
        Assert.False(con.fx_confetti!.Active);
        con.hit_count = mark + 1;
        player.Frames();
        Assert.True(con.fx_confetti.Active);
        player.Wait(1);
        Assert.All(player.Scene.All<scr_stone>(), stone => Assert.Equal(Locks.None, stone.rb.Locks));
        // A win frees the stones but not the gold, which stays locked until the hits pass
        // SettlingHits. After that only upward and downward movement is free, so it can settle
        // without sliding or turning.
        var gold = player.Scene.Get<scr_gold>().Node.Get<Body>();
        Assert.Equal(Locks.All, gold.Locks);
        con.hit_count = scr_gold.SettlingHits + 1;
        player.Frames();
        Assert.Equal(Locks.MoveX | Locks.MoveZ | Locks.Turn, gold.Locks);

        // Health is pushed below zero after the win has shown, to prove that a later break hides
        // the confetti and brings up the retry.
        con.health = -0.1f;
        player.Frames(2);
        Assert.True(con.gold_is_broken);
        Assert.False(con.fx_confetti.Active);
        Assert.True(con.retrybtn_death.Active);
        Assert.True(player.Scene.Named("gold_broken").Active);
        Assert.Null(player.Scene.FindTagged(ScrapeTags.Gold));
    }

    [Fact]
    public void In_the_display_scene_neither_a_win_nor_a_break_shows_anything()
    {
        using var player = Player.Start(StoneScrapeGame.Definition, scene: "display");
        player.Frames();
        var con = Con(player);
        Assert.Equal(scr_global_con.DisplayIndex, player.Scene.Index);
        // Both triggers are set by hand, since this scene must ignore them. Several frames pass so
        // that a late reaction would be caught too.
        con.gold_is_broken = true;
        con.hit_count = 100;
        player.Frames(3);
        Assert.False(con.retrybtn_death.Active || (con.fx_confetti?.Active ?? false));
        Assert.True(con.display_nextlvl.Active);
    }

    // What each button leads to: the display goes back to the menu, the rest go on; retry plays the level again.
    [Theory]
    [InlineData("start_menu_scene", "play", 1)]
    [InlineData("level2", "next", 3)]
    [InlineData("level4", "next", 5)]
    [InlineData("display", "next", 0)]
    [InlineData("level3", "retry", 3)]
    public void The_buttons_lead_on_by_build_index(string scene, string button, int index)
    {
        using var player = Player.Start(StoneScrapeGame.Definition, scene: scene);
        player.Frames();
        var con = Con(player);
        // Any name other than "play" or "next" presses retry.
        Action press = button switch
        {
            "play" => con.start_playbtn_clicked,
            "next" => con.nxt_lvl_button_clicked,
            _ => con.retry_button_clicked,
        };
        // Retrying level3 ends on the index it began with, so the index alone could not show that
        // anything was loaded. The rise in the load count does.
        int loads = player.Scene.LoadCount;
        press();
        player.Frames();
        Assert.Equal(index, player.Scene.Index);
        Assert.True(player.Scene.LoadCount > loads);
    }

    [Fact]
    public void Holding_return_asks_for_the_scene_again_on_every_frame()
    {
        using var player = Player.Start(StoneScrapeGame.Definition, scene: "level2");
        int loads = player.Scene.LoadCount;
        // Five frames at 60 a second each ask for a load. One more is accepted, as the hold may
        // touch a sixth frame.
        player.Key(Key.Return, 5 / 60f);
        Assert.InRange(player.Scene.LoadCount - loads, 5, 6);
        Assert.Equal("level2", player.Scene.Name);
    }

    [Fact]
    public void The_display_stage_slows_from_150_to_15_on_its_270th_frame_and_then_hovers_about_it()
    {
        using var player = Player.Start(StoneScrapeGame.Definition, scene: "display");
        var stage = player.Scene.Get<scr_display_stage>();
        // The stage loses 0.5 a frame: 150 - 269 * 0.5 = 15.5, and the next frame gives 15. After
        // that it dips to 14.5 and steps back up to 15, rather than stopping dead.
        player.Frames(269);
        Assert.Equal(15.5f, stage.rot_value, 3);
        player.Frames();
        Assert.Equal(15, stage.rot_value, 3);
        player.Frames();
        Assert.Equal(14.5f, stage.rot_value, 3);
        player.Frames();
        Assert.Equal(15, stage.rot_value, 3);
    }
}
