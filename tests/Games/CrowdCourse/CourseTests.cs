/*
 * Drives the crowd course in a simulated player and checks the zones, the win, the deaths, the
 * slow motion of a loss and the camera. Tests move runners or set the controller's fields to reach
 * a state, let a few frames pass so the game reacts, then read the result. Slow motion changes the
 * game's time scale and physics step, which outlive a scene, so several tests check that a reload
 * puts both back.
 */
using PocketArcade.PhysicsPuzzles.Character;
using PocketArcade.RunnerAction.CrowdCourse;
using PocketArcade.RunnerAction.HexRace;

namespace PocketArcade.Tests.CrowdCourse;

public sealed class CourseTests : IDisposable
{
    const float Step = Clock.DefaultPhysicsStep;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one has its own game,
    /// and Dispose ends it.
    /// </summary>
    readonly Player player = Player.Start(CrowdCourseGame.Definition);

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Looked up at each use, because a reload replaces the controller; after one, Con is already
    /// the new course's.
    /// </summary>
    scr_zik_con Con => player.Scene.Get<scr_zik_con>();

    IReadOnlyList<scr_zik_player> Runners => player.Scene.All<scr_zik_player>();

    static scr_vv_charman Character(scr_zik_player runner) => runner.char_man.Get<scr_vv_charman>();

    cam_movement CameraMover => player.Scene.Get<cam_movement>();

    static void Near(Vector3 expected, Vector3 actual, float within) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"{actual} is not within {within} of {expected}");

    [Fact]
    public void The_auto_player_reaches_the_goal_then_loses_a_run_into_the_wall_and_the_course_starts_again_at_full_speed()
    {
        new CrowdCoursePlaytest().AutoPlay(player);
        Assert.Equal(1, player.Game.Time.Scale);
        Assert.Equal(Step, player.Game.Time.PhysicsStep);
        Assert.Equal(Step, Con.fixed_dt);
        Assert.Equal(0, Con.dead_bot_count);
        // With fewer runners than this the course could never be lost.
        Assert.True(Runners.Count > scr_zik_con.MostDeaths);
    }

    // The tag of the zone a runner is put into → its character's state, and the camera's framing and bools after it.
    [Theory]
    [InlineData(new[] { "2" }, 2, 0, 0, 0, false, false)]
    [InlineData(new[] { "3", "1" }, 1, 0, 0, 0, false, false)]
    [InlineData(new[] { "4" }, 1, -2.7f, -1.8f, 2, true, false)]
    [InlineData(new[] { "4", "5" }, 1, 2, 2, 3, false, true)]
    [InlineData(new[] { "5", "2", "4" }, 2, -2.7f, -1.8f, 2, true, false)]
    public void Zones_set_the_runners_state_and_the_last_camera_zone_sets_the_framing(
        string[] zones, int state, float x, float y, float z, bool hanging, bool climbing)
    {
        player.Frames(2);
        var runner = Runners[3];
        foreach (var zone in zones)
        {
            // The runner is placed straight into the zone, and the two frames let the touch be
            // noticed before the next move.
            runner.Node.Position = player.Scene.Tagged(zone).Position;
            player.Frames(2);
        }
        Assert.Equal(state, Character(runner).state);
        // State belongs to each runner, while the camera's framing is shared and follows whichever
        // zone was touched last.
        Assert.All(Runners.Where(other => other != runner), other => Assert.Equal(1, Character(other).state));
        // For "5", "2", "4": zone 5 sets (2, 2, 3) and climbing, zone 2 changes the runner's state
        // alone, and zone 4 replaces the framing with (-2.7, -1.8, 2) and swaps climbing for
        // hanging.
        Assert.Equal(new Vector3(x, y, z), CameraMover.cam_pos_change);
        var animator = player.Scene.Camera.Get<Animator>();
        Assert.Equal(hanging, animator.GetBool(scr_zik_player.Hanging));
        Assert.Equal(climbing, animator.GetBool(scr_zik_player.Climbing));
        Assert.False(Con.win);
    }

    [Fact]
    public void A_runner_at_the_goal_shows_the_confetti_and_the_course_starts_again_four_seconds_later()
    {
        player.Frames(2);
        Assert.False(Con.obj_conf.Active);
        int loads = player.Scene.LoadCount;
        Runners[0].Node.Position = player.Scene.Tagged(CrowdTags.Goal).Position;
        player.Frames(2);
        Assert.True(Con.win);
        Assert.True(Con.obj_conf.Active);
        // Stops 0.2 s before the reload is due; the next wait ends 0.1 s after it.
        player.Wait(scr_zik_con.WinSeconds - 0.2f);
        Assert.Equal(loads, player.Scene.LoadCount);
        player.Wait(0.3f);
        Assert.Equal(loads + 1, player.Scene.LoadCount);
        // Read from the new controller, which must not inherit the win.
        Assert.False(Con.win);
    }

    [Fact]
    public void Runners_that_touch_an_obstacle_die_once_each_go_limp_and_stop_where_they_fell()
    {
        // Steered square onto the first wall, the crowd runs into it.
        var slider = player.Scene.Get<scr_slideLR_controls>();
        player.Press(new Vector2(540, 420));
        // The drag is measured in multiples of the slider's sensitivity, so its effect on the
        // steering does not hang on that setting's value.
        player.MoveTo(new Vector2(540 + 2 * slider.sensitivity, 420), 0.2f);
        player.WaitUntil(() => Con.dead_bot_count > 10, 6, "deaths at the wall");
        player.Frames(2);

        var dead = Runners.Where(runner => runner.passed).ToList();
        // The controller's count equals the number of runners marked dead, so no runner was
        // counted twice.
        Assert.Equal(Con.dead_bot_count, dead.Count);
        Assert.All(Runners, runner => Assert.Equal(runner.passed, Character(runner).bot_hit));
        Assert.Equal(dead.Count, player.Scene.Roots.Count(node => node.Name == "fx_whiteblood(Clone)"));
        foreach (var runner in dead)
        {
            Assert.Equal(runner.rot, Character(runner).passed_rot);
            Assert.True(runner.Get<Body>().IsKinematic);
            Assert.True(Character(runner).Get<RagdollRig>().IsLimp);
        }

        // The front row met the wall's face, which looks back down the course.
        var front = dead.OrderByDescending(runner => runner.Node.Position.Z).First();
        // The rotation turns the up axis onto the normal of the surface that was hit; for this
        // wall that is -Z, against the running direction.
        Near(-Vector3.UnitZ, Vector3.Transform(Vector3.UnitY, front.rot), 0.05f);

        var fallen = dead.Select(runner => runner.Node.Position).ToList();
        player.Wait(0.5f);
        // Compared exactly and in the same runner order: a dead runner's root must not drift at
        // all, even though its body is limp.
        Assert.Equal(fallen, dead.Select(runner => runner.Node.Position));
        // More runners may have died during the wait, so the count is compared afresh and not with
        // the earlier list.
        Assert.Equal(Con.dead_bot_count, Runners.Count(runner => runner.passed));
    }

    [Theory, InlineData(38, false), InlineData(39, true)]
    public void The_39th_death_slows_time_to_a_tenth_and_the_course_starts_again_after_three_quarters_of_a_slowed_second(
        int deaths, bool slowed)
    {
        player.Frames(2);
        int loads = player.Scene.LoadCount;
        // Sets the count directly, so the threshold is tested without any real collisions: 38
        // changes nothing, 39 starts the slow motion.
        Con.dead_bot_count = deaths;
        player.Frames(2);
        Assert.Equal(slowed ? scr_zik_con.SlowScale : 1, player.Game.Time.Scale);
        // The physics step shrinks with the time scale, so physics still runs as often per real
        // second as before.
        Assert.Equal(slowed ? Step * scr_zik_con.SlowScale : Step, player.Game.Time.PhysicsStep, 1e-6f);
        Assert.Equal(slowed, player.Scene.FindNamed("fail") is not null);
        if (!slowed)
            return;

        // 0.75 s of slowed time is 450 frames, less the first, which ran at full speed.
        player.Frames(430);
        // With the two frames above, 432 of the 450 have passed; the next 20 go beyond the end.
        Assert.Equal(loads, player.Scene.LoadCount);
        player.Frames(20);
        Assert.Equal(loads + 1, player.Scene.LoadCount);
        Assert.Equal(1, player.Game.Time.Scale);
        Assert.Equal(Step, player.Game.Time.PhysicsStep);
        Assert.Equal(Step, Con.fixed_dt);
    }

    // However the slowed course is left, by Return or by the win's reload, and however often, the next one runs at full
    // speed and keeps the usual physics step as its own.
    [Theory, InlineData(false), InlineData(true)]
    public void Leaving_the_course_in_slow_motion_restores_full_speed_every_time(bool byWinning)
    {
        // Repeating shows up a build-up: if a course took the slowed step as its usual one, the
        // second round would start at a tenth and the third at a hundredth.
        for (int round = 0; round < 3; round++)
        {
            player.Frames(2);
            int loads = player.Scene.LoadCount;
            // One more than MostDeaths is the first count that loses.
            Con.dead_bot_count = scr_zik_con.MostDeaths + 1;
            player.Frames(3);
            Assert.Equal(scr_zik_con.SlowScale, player.Game.Time.Scale);
            if (byWinning)
            {
                (Con.win, Con.win_timer) = (true, scr_zik_con.WinSeconds - 0.001f);
                // A slowed frame lasts about 0.0017 s, which is more than the 0.001 s left on the
                // win timer, so the reload comes within these two frames.
                player.Frames(2);
            }
            else
            {
                player.Key(Key.Return);
            }
            Assert.Equal(loads + 1, player.Scene.LoadCount);
            Assert.Equal(1, player.Game.Time.Scale);
            Assert.Equal(Step, player.Game.Time.PhysicsStep);
            Assert.Equal(Step, Con.fixed_dt);
        }
    }

    [Fact]
    public void The_camera_keeps_its_height_and_distance_and_follows_the_ball_sideways_within_nineteen()
    {
        player.Frames(2);
        var mover = CameraMover;
        var camera = mover.cam_transform;
        var pace = mover.player_transform;
        var ball = player.Scene.Get<scr_slideLR_controls>().Node;
        // The offset is taken from the scene's starting layout, so camera and pace node must still
        // stand about that far apart.
        Near(camera.Position - pace.Position, mover.cam_offset, 0.1f);

        // Both this 30 and the 100 below lie well past the side limit, so the camera has to be
        // held at SideLimit whatever they ask for.
        ball.Position = ball.Position with { X = 30 };
        mover.cam_pos_change = new(100, 2, 3);
        float before = mover.smoothed_camBallX;
        player.Frames();
        // The followed X closes one part in BallLag of the remaining gap each frame, so it nears
        // the ball quickly at first and then ever more slowly.
        Assert.Equal(before + (30 - before) / cam_movement.BallLag, mover.smoothed_camBallX, 1e-4f);

        player.Wait(2);
        // Height and distance are the pace node's plus the starting offset plus the framing's 2
        // and 3; the looser tolerance allows for the camera still easing in after two seconds.
        var wanted = new Vector3(cam_movement.SideLimit, pace.Position.Y + mover.cam_offset.Y + 2, pace.Position.Z + mover.cam_offset.Z + 3);
        Near(wanted, camera.Position, 0.3f);
    }
}
