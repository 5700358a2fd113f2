/*
 * Runs the boot scene and the levels in a simulated player and checks which scene opens, when it
 * opens and what is written to the saved level. Most tests seed a Store, start a scene, bring
 * about an ending by taps, keys or set fields, and then watch the controller's timers. A reload
 * replaces the controller, so tests keep the old one in a local and wait for its IsGone before
 * looking at the new scene.
 */
using PocketArcade.Playtest.CoinWalkers;
using PocketArcade.RunnerAction.CoinWalkers;

namespace PocketArcade.Tests.CoinWalkers;

/// <summary>The boot, the level controller's endings and the choice of the next scene.</summary>
public sealed class LevelFlowTests
{
    const int LastLevel = 5;

    static Store Saved(int level)
    {
        var store = new Store();
        store.SetInt(SavedKeys.Level, level);
        return store;
    }

    /// <summary>
    /// Searches the current scene at each call, so a call after a reload would give the new scene's
    /// controller.
    /// </summary>
    static scr_xo_con Con(Player player) => player.Scene.Get<scr_xo_con>();

    // The boot waits 1.5 s after the ready step, which comes on its first frame; a saved level that is not below the
    // last one opens a random level from 2 on, and a save below 1 reads as level 1.
    [Theory]
    [InlineData(1, 1, 1), InlineData(4, 4, 4), InlineData(0, 1, 1), InlineData(-3, 1, 1)]
    [InlineData(LastLevel, 2, LastLevel), InlineData(40, 2, LastLevel)]
    public void The_boot_opens_the_saved_level_or_a_random_one_from_2_on(int saved, int lowest, int highest)
    {
        using var player = Player.Start(CoinWalkersGame.Definition, store: Saved(saved));
        // The two waits stand 0.05 s either side of the delay, which pins the moment of loading
        // and not just that it happens.
        player.Wait(scr_xo_startcon.LoadDelay - 0.05f);
        Assert.Equal("boot", player.Scene.Name);
        player.Wait(0.1f);
        Assert.InRange(player.Scene.Index, lowest, highest);
        // Opening a scene leaves the save alone: a saved 40 opens a level from 2 to 5 and stays
        // 40, and -3 stays -3.
        Assert.Equal(saved, player.Store.GetInt(SavedKeys.Level));
    }

    [Fact]
    public void A_testing_boot_saves_and_opens_its_own_level()
    {
        using var player = Player.Start(CoinWalkersGame.Definition, store: Saved(2));
        var boot = player.Scene.Get<scr_xo_startcon>();
        (boot.testing, boot.testing_load_level) = (true, 3);
        player.Wait(scr_xo_startcon.LoadDelay + 0.05f);
        // The testing level 3 wins over the saved 2 and replaces it in the store.
        Assert.Equal(("level3", 3), (player.Scene.Name, player.Store.GetInt(SavedKeys.Level)));
    }

    // A boot whose ready step never comes waits: its level controller counts the title's walker and never wins.
    [Fact]
    public void A_boot_left_waiting_never_ends_by_itself()
    {
        using var player = Player.Start(CoinWalkersGame.Definition, store: Saved(2));
        var boot = player.Scene.Get<scr_xo_startcon>();
        // The ready step has come by now, so clearing its flag and timer puts the boot back to
        // waiting.
        player.Frames(2);
        (boot.start, boot.start_timer) = (false, 0);
        // Six seconds outlast both the boot's 1.5 s and the four seconds from a win to the next
        // scene.
        player.Wait(6);
        Assert.Equal("boot", player.Scene.Name);
        Assert.Equal(2, player.Store.GetInt(SavedKeys.Level));
        Assert.Equal((0, 1), (Con(player).players_won, Con(player).total_players));
    }

    // Each controller draws each of levels 2 to 5 once, then starts over; level 1 never comes back.
    [Fact]
    public void Random_levels_come_from_2_to_the_last_without_repeats_until_all_are_drawn()
    {
        using var player = Player.Start(CoinWalkersGame.Definition, "level3");
        var con = Con(player);
        for (int i = 0; i < 4; i++)
            con.LoadRandomLevel();
        // The draws come in random order, so they are sorted before the comparison.
        Assert.Equal([2, 3, 4, 5], con.playedLevels.Order());
        // The fifth draw finds all four levels used, empties the list and records its own pick,
        // which leaves one entry.
        con.LoadRandomLevel();
        Assert.Single(con.playedLevels);
        Assert.InRange(con.playedLevels[0], 2, LastLevel);
    }

    [Fact]
    public void With_one_level_there_is_nothing_to_draw_and_the_boot_stays()
    {
        // Two scenes are the boot and level 1, so the draw from level 2 on has no candidates; this
        // must be logged as a problem and not throw.
        var single = CoinWalkersGame.Definition with { Scenes = CoinWalkersGame.Definition.Scenes.Take(2).ToList() };
        using var player = Player.Start(single, store: Saved(1));
        player.Wait(scr_xo_startcon.LoadDelay + 0.5f);
        Assert.Equal("boot", player.Scene.Name);
        Assert.Contains(player.Game.Log.Problems, entry => entry.Text.Contains("too few"));
    }

    // Both walkers of level 1 home: the sign at 0.5 s, the outro at 3.5 s, and at 4 s the saved level grows by one and
    // the next scene opens: the next level, or a random one past the last.
    [Theory]
    [InlineData(1, 2, 2), InlineData(4, 5, 5), InlineData(LastLevel, 2, LastLevel), InlineData(9, 2, LastLevel)]
    [InlineData(int.MaxValue, 2, LastLevel)]
    public void Every_walker_home_wins_and_opens_the_next_scene_four_seconds_later(int saved, int lowest, int highest)
    {
        using var player = Player.Start(CoinWalkersGame.Definition, "level1", Saved(saved));
        var con = Con(player);
        foreach (var walker in player.Scene.All<scr_xo_player>())
            player.Tap(walker.Node);
        player.WaitUntil(() => con.players_won == 2, timeout: 8);
        // Kept now because the scene that owns it is about to be replaced.
        var wipe = con.camEffect;

        // Each check of the timeline stops just short of its moment, asserts that nothing shows
        // yet, then steps 0.1 s across it.
        player.WaitUntil(() => con.win_timer >= 0.45f, timeout: 1);
        Assert.False(con.nice_gameplay.Active);
        player.Wait(0.1f);
        Assert.True(con.nice_gameplay.Active && con.winFX.Active);
        player.WaitUntil(() => con.win_timer >= 3.45f, timeout: 4);
        // The wipe stays hidden between intro and outro, so its renderer must be switched on again
        // for the outro to be seen.
        Assert.False(wipe.Get<MeshRenderer>().Enabled);
        player.Wait(0.1f);
        Assert.Equal(scr_xo_con.OutroState, wipe.Get<Animator>().State);
        Assert.True(wipe.Get<MeshRenderer>().Enabled);

        player.WaitUntil(() => con.IsGone, timeout: 0.6f);
        Assert.InRange(player.Scene.Index, lowest, highest);
        // The largest int stays as it is, since adding one would overflow to a negative level.
        Assert.Equal(saved == int.MaxValue ? saved : saved + 1, player.Store.GetInt(SavedKeys.Level));
        // The label shows the saved level and not the scene: a save of 9 opens one of levels 2 to
        // 5 under "Level 10", and a save of 1 gives "Level 02".
        Assert.Contains($"Level {player.Store.GetInt(SavedKeys.Level):00}", player.Labels);
    }

    // Sent the wrong way round on level 2, the first walker runs into the second one, who is home.
    [Fact]
    public void A_crash_shows_the_sign_after_half_a_second_and_plays_the_level_again_three_and_a_half_seconds_on()
    {
        using var player = Player.Start(CoinWalkersGame.Definition, "level2", Saved(2));
        var con = Con(player);
        var plan = new Itinerary(player.Scene);
        // Level 2 has an order constraint, so a losing order exists and the result is not null.
        var order = plan.BadOrder()!;
        // The order holds indices into plan.Walkers: the first is sent home, and the second then
        // runs into it.
        var (home, runner) = (plan.Walkers[order[0]], plan.Walkers[order[1]]);
        player.Tap(home.Node);
        player.WaitUntil(() => home.endIdleAni_started, timeout: 8);
        player.Tap(runner.Node);
        player.WaitUntil(() => con.fail, timeout: 8);

        // The runner alone collapses; the walker already home keeps standing.
        Assert.True(runner.Get<scr_xo_ragdoll>().ragdoll);
        Assert.False(home.Get<scr_xo_ragdoll>().ragdoll);
        player.WaitUntil(() => con.fail_timer > 0.45f, timeout: 1);
        Assert.False(con.fail_gameplay.Active);
        player.Wait(0.1f);
        Assert.True(con.fail_gameplay.Active);

        player.WaitUntil(() => con.IsGone, timeout: 3.5f);
        // The old controller is gone from the scene, but its object still holds the timer's last
        // value.
        Assert.InRange(con.fail_timer, 3.45f, 3.6f);
        // A loss plays the same level again and leaves the save at 2.
        Assert.Equal(("level2", 2), (player.Scene.Name, player.Store.GetInt(SavedKeys.Level)));
    }

    // The walker's root walks on after it collapses, and its arrival counts for nothing.
    [Fact]
    public void A_walker_that_collapsed_walks_on_home_and_is_not_counted()
    {
        using var player = Player.Start(CoinWalkersGame.Definition, "level2");
        var con = Con(player);
        var plan = new Itinerary(player.Scene);
        var order = plan.BadOrder()!;
        var (home, runner) = (plan.Walkers[order[0]], plan.Walkers[order[1]]);
        player.Tap(home.Node);
        player.WaitUntil(() => home.endIdleAni_started, timeout: 8);
        player.Tap(runner.Node);
        player.WaitUntil(() => con.fail, timeout: 8);
        player.WaitUntil(() => runner.endIdleAni_started, timeout: 2);

        // The one counted is the walker that got home before the crash.
        Assert.Equal(1, con.players_won);
        Assert.Equal(runner.locations[^1].Position.XZ, runner.Node.Position.XZ);
        // Clearing the path belongs to a counted arrival, so here the strips must still show.
        Assert.All(runner.LineObjs.OfType<Node>(), line => Assert.True(line.Get<MeshRenderer>().Enabled));
        Assert.All(runner.Get<scr_xo_coins>().platesArray, plate => Assert.Same(runner.Node, plate.Parent));
        player.Wait(0.5f);
        Assert.False(runner.Get<scr_xo_coins>().done);
    }

    [Fact]
    public void Return_plays_the_outro_on_the_next_frame_and_reloads_half_a_second_later()
    {
        using var player = Player.Start(CoinWalkersGame.Definition, "level4");
        player.Wait(0.5f);
        var con = Con(player);
        var wipe = con.camEffect;
        Assert.False(wipe.Get<MeshRenderer>().Enabled || wipe.Get<ModelOutline>().Enabled);
        player.Key(Key.Return);
        // The key press only sets the flag; the outro starts on the frame after it, hence the
        // single frame below.
        Assert.True(con.restart);
        player.Frames(1);
        Assert.Equal(scr_xo_con.OutroState, wipe.Get<Animator>().State);
        player.WaitUntil(() => con.IsGone, timeout: 0.6f);
        Assert.InRange(con.restart_timer, 0.5f, 0.55f);
        Assert.Equal("level4", player.Scene.Name);
    }

    [Fact]
    public void F_shows_the_failure_overlay_and_nothing_else()
    {
        using var player = Player.Start(CoinWalkersGame.Definition, "level1");
        player.Wait(0.5f);
        var con = Con(player);
        Assert.False(con.fail_ui.Active);
        player.Key(Key.F);
        // Five seconds exceed the delays of a win, a crash and a restart, so an ending set off by
        // the key would have shown as a reload.
        player.Wait(5);
        Assert.True(con.fail_ui.Active);
        Assert.False(con.IsGone || con.fail || con.restart || con.fail_gameplay.Active);
    }
}
