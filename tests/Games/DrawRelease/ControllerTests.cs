/*
 * Checks which scene the loader and the next button open, what level number they store, and how a
 * win or a reload changes the flow of time. Each test starts its own player through StartWith,
 * with the saved level already in the store. Wins are mostly set straight on the controller
 * instead of being played. Results are read from the scene index, the stored level and the time
 * settings.
 */
using PocketArcade.PhysicsPuzzles.DrawRelease;

namespace PocketArcade.Tests.DrawRelease;

/// <summary>The loader, the two controllers and their win, retry and next: what they load, save and do to time.</summary>
public sealed class ControllerTests
{
    static Player StartWith(int? gameLevel, string scene)
    {
        var store = new Store();
        // A null level writes no key at all, which is the state of a first start.
        if (gameLevel is { } level)
            store.SetInt(DrawKeys.GameLevel, level);
        return Player.Start(DrawReleaseGame.Definition, scene, store);
    }

    /// <summary>
    /// A missing or negative level counts as 1. Levels up to 25 open their own scene. Beyond that a
    /// random scene from 1 to 24 opens while the saved number is kept, even at the largest int.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 1, 1)]
    [InlineData(-3, 1, 1, 1)]
    [InlineData(7, 7, 7, 7)]
    [InlineData(25, 25, 25, 25)]
    [InlineData(26, 1, 24, 26)]
    [InlineData(int.MaxValue, 1, 24, int.MaxValue)]
    public void The_loader_opens_the_saved_level_or_a_random_one_after_the_series(
        int? saved, int lowest, int highest, int stored)
    {
        using var player = StartWith(saved, "loader");
        player.Wait(scr_zyn_gamemanager.Delay - 0.1f);
        Assert.Equal(0, player.Scene.Index);
        player.WaitUntil(() => player.Scene.Index != 0, timeout: 0.5f);
        Assert.InRange(player.Scene.Index, lowest, highest);
        Assert.Equal(stored, DrawKeys.Level(player.Store));
    }

    /// <summary>
    /// With less than 25 saved, the current scene decides: level10 leads to 11 even with 24 saved,
    /// and level25 wraps to 1. With 25 saved, a random scene from 1 to 23 opens. The stored number
    /// goes up by one in each case.
    /// </summary>
    [Theory]
    [InlineData(3, "level3", 4, 4, 4)]
    [InlineData(24, "level10", 11, 11, 25)]
    [InlineData(25, "level25", 1, 23, 26)]
    [InlineData(3, "level25", 1, 1, 4)]
    public void The_next_button_opens_the_next_scene_once_and_counts_the_level(
        int saved, string scene, int lowest, int highest, int stored)
    {
        using var player = StartWith(saved, scene);
        var con = player.Scene.Get<scr_jy_con>();
        con.level_win = true;
        player.WaitUntil(() => con.win_check, timeout: 3);
        var next = con.obj_nxtbtn!.Child("next");
        player.Tap(next);
        // A second click right after the tap must not count again: 3 becomes 4, not 5.
        con.nxt_lvl_button_clicked();
        player.Frames();
        Assert.InRange(player.Scene.Index, lowest, highest);
        Assert.Equal(stored, DrawKeys.Level(player.Store));
    }

    [Fact]
    public void A_win_slows_time_for_a_tenth_of_game_time_then_shows_the_won_screen_and_bursts_the_star_once()
    {
        using var player = StartWith(1, "level1");
        player.Frames();
        var con = player.Scene.Get<scr_jy_con>();
        Assert.False(con.obj_nxtbtn!.Active);
        Assert.False(con.obj_confetti!.Active);
        con.level_win = true;
        player.Frames(2);
        Assert.Equal(0.05f, player.Game.Time.Scale);
        // The step shrinks with the scale, 0.02 × 0.05 = 0.001, so slow motion gets as many
        // physics steps per frame as full speed.
        Assert.Equal(0.001f, player.Game.Time.PhysicsStep, 6);
        // A tenth of a second of game time at scale 0.05 lasts 0.1 / 0.05 = 2 real seconds, so
        // nothing may show after 1.5.
        player.Wait(1.5f);
        Assert.False(con.win_check);
        player.WaitUntil(() => con.win_check, timeout: 0.5f);
        Assert.Equal((1f, 0.02f), (player.Game.Time.Scale, player.Game.Time.PhysicsStep));
        Assert.True(con.obj_nxtbtn.Active && con.obj_confetti.Active);
        Assert.False(con.obj_star!.Active);
        player.Wait(0.5f);
        // Half a second later there must be exactly one burst, so it is not made again on later
        // frames.
        Assert.Single(player.Scene.Roots, node => node.Name == "effect(Clone)");
    }

    // A reload asked for in the slow motion must not leave the next try twenty times slower.
    [Theory, InlineData("return", "level1"), InlineData("retry", "level1"), InlineData("return", "level5")]
    public void A_reload_during_the_slow_motion_plays_the_level_again_at_full_speed(string how, string scene)
    {
        using var player = StartWith(1, scene);
        var con = player.Scene.Get<scr_jy_con>();
        con.level_win = true;
        player.Frames(2);
        // The scene reloads under the same name, so only the count tells that it happened.
        int loads = player.Scene.LoadCount;
        if (how == "retry")
            player.Tap(player.Scene.Tagged(Tags.RetryButton));
        else
        {
            // Just one controller is left enabled, so that the Return key is known to be handled
            // by the one under test: the second on level5, the first elsewhere.
            player.Scene.Find<scr_jy2_con>()?.Enabled = scene == "level5";
            con.Enabled = scene != "level5";
            player.Key(Key.Return);
        }
        player.WaitUntil(() => player.Scene.LoadCount > loads, timeout: 5);
        Assert.Equal((1f, 0.02f), (player.Game.Time.Scale, player.Game.Time.PhysicsStep));
        Assert.False(player.Scene.Get<scr_jy_con>().level_win);
    }

    [Fact]
    public void Space_and_Q_are_the_capture_keys_and_Q_s_gravity_lasts_the_run()
    {
        using var player = StartWith(1, "level1");
        player.Key(Key.Space);
        Assert.True(player.Scene.Get<scr_jy_con>().first_drawing_done);
        player.Key(Key.Q);
        Assert.Equal(new Vector3(0, -40, 0), player.Game.Physics.Gravity);
        player.Key(Key.Return);
        // The reload clears the controller's flag, but gravity belongs to the physics world and
        // outlives the scene.
        player.Frames(2);
        Assert.False(player.Scene.Get<scr_jy_con>().first_drawing_done);
        Assert.Equal(new Vector3(0, -40, 0), player.Game.Physics.Gravity);
    }

    [Fact]
    public void The_end_cube_needs_the_score_its_scene_sets_and_the_first_scene_keeps_63()
    {
        using var player = StartWith(1, "level6");
        var cube = player.Scene.Get<scr_jy_endcube>();
        // The table is indexed by scene: opening level6 fills entry 6, entry 7 stays 0 and entry 0
        // keeps its 63.
        Assert.Equal(63, cube.lvl_WinScore[0]);
        Assert.Equal(7, cube.lvl_WinScore[6]);
        Assert.Equal(0, cube.lvl_WinScore[7]);
        cube.multiplier_val_final = 7;
        // The shown value needs time to catch up. After 60 frames the gap of 6 is down to about
        // 0.01, which rounds to 7.
        player.Wait(1);
        Assert.Equal(7, cube.multiplier_val_final_display_rounded);
        // Reaching the score is not enough, it has to be exceeded: 7 does not win and 8 does.
        Assert.False(player.Scene.Get<scr_jy_con>().level_win);
        cube.multiplier_val_final = 8;
        player.Wait(1);
        Assert.True(player.Scene.Get<scr_jy_con>().level_win);
    }
}
