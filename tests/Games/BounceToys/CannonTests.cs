/*
 * Drives the cannon game through a simulated player and checks how balls are aimed, fired, bounced
 * and stuck. xUnit builds a new instance for each test case, so the player and its scene start
 * afresh and are disposed afterwards. The tests use taps, drags, a script file or a ball spawned
 * through Fire, then let frames pass and read the cannon and balls back from the scene. How long a
 * test waits before it looks is part of what it checks.
 */
using System.Globalization;
using PocketArcade.PhysicsPuzzles.BounceToys;

namespace PocketArcade.Tests.BounceToys;

public sealed class CannonTests : IDisposable
{
    readonly Player player = Player.Start(CannonBounceGame.Definition);

    public void Dispose() => player.Dispose();

    scr_kv_controller Cannon => player.Scene.Get<scr_kv_controller>();

    List<scr_kv_ball> Balls => [.. player.Scene.All<scr_kv_ball>()];

    /// <summary>
    /// A stuck ball is told by its locks, not by a zero velocity, and can still be asked through rb
    /// after its body has left the node.
    /// </summary>
    static bool Frozen(scr_kv_ball ball) => ball.rb.Locks == Locks.All;

    // The script rolls, fires and waits; between its paragraphs every ball in flight must still have the cannon's
    // speed, and every frozen ball must stay where it stuck, touching another.
    [Fact]
    public void The_scripted_firing_sticks_balls_where_they_meet_and_keeps_the_others_at_full_speed()
    {
        var output = new StringWriter();
        using var script = new Script(player, output);
        var stuckAt = new Dictionary<scr_kv_ball, Vector3>();

        string text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Games", "BounceToys", "FireAndStick.play"));
        foreach (string paragraph in text.ReplaceLineEndings("\n").Split("\n\n"))
        {
            script.Run(new StringReader(paragraph));
            foreach (var ball in Balls)
            {
                if (!Frozen(ball))
                {
                    Assert.InRange(ball.rb.Velocity.Length(), scr_kv_controller.ShotSpeed - 0.01f, scr_kv_controller.ShotSpeed + 0.01f);
                    continue;
                }
                // The ball itself is left out, since its distance of 0 from itself would satisfy
                // the check.
                Assert.Contains(Balls, other => other != ball
                    && Vector3.Distance(other.Node.Position, ball.Node.Position) < 2 * CannonArt.BallRadius + 0.1f);
                // The first paragraph that finds a ball frozen only records its place; later ones
                // demand exactly the same position.
                if (stuckAt.TryGetValue(ball, out var at))
                    Assert.Equal(at, ball.Node.Position);
                stuckAt[ball] = ball.Node.Position;
            }
        }

        float[] printed = [.. output.ToString().Trim().Split('\n').Select(line => float.Parse(line, CultureInfo.InvariantCulture))];
        Assert.Equal([5, 1, 5 - 108 / 70f, 2, 5, 5], printed, (expected, seen) => MathF.Abs(expected - seen) < 0.001f);
        // Without this, a script in which nothing stuck would skip the frozen checks and still
        // pass.
        Assert.True(stuckAt.Count >= 2, $"{stuckAt.Count} balls stuck");
    }

    [Fact]
    public void A_drag_that_meets_the_bound_takes_hold_there_so_coming_back_moves_the_cannon_at_once()
    {
        // At this sensitivity 100 pixels of drag make 10 units, which the bound cuts to 5.
        Cannon.sensitivity = 10;
        var middle = Screen.Center with { Y = 200 };
        player.Press(middle);
        player.MoveTo(middle + new Vector2(100, 0));
        Assert.Equal((10f, 5f), (Cannon.target_pos_x, Cannon.clamped_target_pos_x));
        Assert.Equal((5f, 640f), (Cannon.obj_start_x, Cannon.start_mouse_x));

        // Ten pixels back from the new anchor at 640 is one unit, so 5 becomes 4. Measured from
        // the press, 90 pixels would give 9, still cut to 5, and the cannon would not stir.
        player.MoveTo(middle + new Vector2(90, 0));
        player.Frames();
        Assert.Equal(4, Cannon.clamped_target_pos_x);
        player.Wait(0.5f);
        Assert.Equal(4, Cannon.Node.Position.X, 0.01f);
        Assert.Equal(Vector3.Zero, Cannon.Node.Position with { X = 0 });
        // The lean grows with the offset: 56 degrees at 4 here and 70 at the bound of 5, or 14 a
        // unit.
        Assert.Equal(56, Quaternion.Angle(Cannon.cyl_shooter.Rotation, Quaternion.Identity), 0.5f);
        Assert.Empty(Balls);
    }

    [Fact]
    public void A_tap_without_a_drag_fires_a_ball_up_the_barrel_from_the_muzzle()
    {
        var muzzle = Cannon.top_transform;
        // The tap is well off centre, yet the cannon must stay at 0: without a drag, the place
        // tapped does not steer.
        player.Tap(new Vector2(800, 1500));
        var ball = Assert.Single(Balls);
        Assert.Equal(muzzle.Up * scr_kv_controller.ShotSpeed, ball.rb.Velocity);
        Assert.True(Vector3.Distance(muzzle.Position, ball.Node.Position) < scr_kv_controller.ShotSpeed * 0.05f);
        Assert.Equal(0, Cannon.Node.Position.X);
        Assert.False(Cannon.tap_hold);
    }

    // At either bound the barrel leans furthest towards a wall; a ball that touched it before its first frame would stop dead.
    [Theory, InlineData(0.02f), InlineData(0.98f)]
    public void A_ball_fired_at_either_bound_leaves_the_muzzle_at_full_speed(float side)
    {
        player.Press(Aim.Fraction(0.5f, 0.1f));
        player.MoveTo(Aim.Fraction(side, 0.1f), 0.3f);
        // Gives the barrel time to reach its full lean before the release fires the ball.
        player.Wait(1);
        Assert.Equal(70, Quaternion.Angle(Cannon.cyl_shooter.Rotation, Quaternion.Identity), 0.5f);
        player.Release();
        player.Wait(0.1f);
        var ball = Assert.Single(Balls);
        Assert.Equal(scr_kv_controller.ShotSpeed, ball.rb.Velocity.Length(), 0.01f);
        Assert.Equal(scr_kv_controller.ShotSpeed, ball.lastFrameVelocity.Length(), 0.01f);
    }

    /// <summary>
    /// The outgoing speed is the larger of the incoming speed and 4: 3 is raised to 4, while 10
    /// stays 10.
    /// </summary>
    [Theory, InlineData(3f, 4f), InlineData(10f, 10f)]
    public void A_ball_leaves_a_wall_no_slower_than_four(float speed, float leaves)
    {
        var ball = Fire(new Vector3(-4, 8, 0), new(-speed, 0, 0));
        player.WaitUntil(() => ball.rb.Velocity.X > 0, timeout: 2, "the bounce");
        player.Frames(2);
        Assert.True(Vector3.Distance(new(leaves, 0, 0), ball.rb.Velocity) < 0.001f, $"{ball.rb.Velocity}");
        Assert.False(Frozen(ball));
    }

    // As a ball that meets something before its first frame does: it has no velocity recorded to reflect.
    [Fact]
    public void A_ball_that_bounces_before_it_has_recorded_a_velocity_stops_dead()
    {
        var ball = Fire(new Vector3(0, 8, 0), new(-10, 0, 0));
        // No frame has run since Fire, so the -10 given to the body has not been recorded for the
        // bounce to use.
        ball.Bounce(Vector3.Right);
        Assert.Equal(Vector3.Zero, ball.rb.Velocity);
    }

    // Taps without a drag fire every ball up one column, and once it reaches the ceiling each further ball sticks at the
    // muzzle, inside the ones stuck there before: as bodies they would all pair up with one another.
    [Fact]
    public void Balls_stuck_in_a_full_column_leave_the_solver_and_still_stop_the_next_ball()
    {
        for (int i = 0; i < 40; i++)
        {
            player.Tap(Aim.Fraction(0.5f, 0.5f));
            player.Frames(3);
        }
        player.Wait(1);
        var stuck = Balls.Where(Frozen).ToList();
        Assert.True(stuck.Count >= 38, $"{stuck.Count} of 40 balls stuck");
        // Only the Body goes; the ball stays in the scene, and the tap below shows that it still
        // blocks.
        Assert.All(stuck, ball => Assert.Null(ball.Node.Find<Body>()));

        player.Tap(Aim.Fraction(0.5f, 0.5f));
        player.Wait(0.5f);
        Assert.True(Frozen(Balls[^1]));
        Assert.True(Vector3.Distance(Cannon.top_transform.Position, Balls[^1].Node.Position) < 1);
    }

    /// <summary>
    /// Puts a ball from the cannon's own prefab straight into the scene, skipping the aim and the
    /// tap. It waits for no frame, so the caller decides when the ball first moves.
    /// </summary>
    scr_kv_ball Fire(Vector3 at, Vector3 velocity)
    {
        var ball = player.Scene.Spawn(Cannon.rb_ball, at, Quaternion.Identity).Get<scr_kv_ball>();
        ball.rb.Velocity = velocity;
        return ball;
    }
}
