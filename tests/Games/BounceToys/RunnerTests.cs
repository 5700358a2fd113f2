/*
 * Checks the runner that bounces about by itself: its start, its reflection off walls, its end on
 * touching a ball and its restart. One test follows a script file paragraph by paragraph; the
 * others wait on the scene, or set a velocity or the model's turn by hand and read the result.
 * Bounces are judged from the body's velocity and from the direction that the game logs, which a
 * regular expression picks apart.
 */
using System.Text.RegularExpressions;
using PocketArcade.PhysicsPuzzles.BounceToys;

namespace PocketArcade.Tests.BounceToys;

public sealed partial class RunnerTests : IDisposable
{
    /// <summary>
    /// The start is (4, 4, 4), but the runner keeps to its height, so only x and z count: the root
    /// of 32, about 5.66.
    /// </summary>
    static readonly float StartSpeed = new Vector2(4, 4).Length();

    readonly Player player = Player.Start(BounceRunnerGame.Definition);

    public void Dispose() => player.Dispose();

    scr_moveBounce Runner => player.Scene.Get<scr_moveBounce>();

    Animator Model => Runner.player_model.Child(scr_moveBounce.ModelPath).Get<Animator>();

    /// <summary>
    /// Anchored at both ends and strict about two decimals, so other log entries drop out and a
    /// direction of NaN would not match.
    /// </summary>
    [GeneratedRegex(@"^Out Direction: \((-?\d+\.\d\d), (-?\d+\.\d\d), (-?\d+\.\d\d)\)$")]
    private static partial Regex OutDirection();

    // The script watches the run to its end and starts it again; between paragraphs the runner is checked.
    [Fact]
    public void The_scripted_run_bounces_at_full_speed_until_a_ball_ends_it_and_the_button_starts_it_again()
    {
        var output = new StringWriter();
        using var script = new Script(player, output);
        string text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Games", "BounceToys", "RunUntilBumped.play"));
        string[] paragraphs = text.ReplaceLineEndings("\n").Split("\n\n");

        script.Run(new StringReader(paragraphs[0]));
        Assert.False(Runner.dead);
        Assert.Equal(StartSpeed, Runner.rb.Velocity.Length(), 0.01f);
        Assert.Equal(FigureClips.Running.Name, Model.State);

        script.Run(new StringReader(paragraphs[1]));
        Assert.Equal(Vector3.Zero, Runner.rb.Velocity);
        Assert.False(Runner.Get<SphereCollider>().Enabled);
        Assert.Equal(scr_moveBounce.Dead, Model.State);
        // The runner stops where it was bumped, so some ball must lie within the sum of the two
        // radii, plus 0.2 of slack.
        Assert.Contains(player.Scene.All<Collider>(), ball => ball.Tag == scr_moveBounce.BallTag
            && Vector3.Distance(ball.Node.Position, Runner.Node.Position) < RunnerArt.BallRadius + YardScene.RunnerRadius + 0.2f);
        var bounces = player.Game.Log.Entries.Select(entry => OutDirection().Match(entry.Text)).Where(match => match.Success).ToList();
        Assert.True(bounces.Count >= 5, $"{bounces.Count} bounces");
        // The logged direction has unit length, but rounding to two decimals moves an axis by up
        // to 0.005, hence the tolerance.
        Assert.All(bounces, bounce => Assert.Equal(1, Length(bounce), 0.02f));

        int loads = player.Scene.LoadCount;
        script.Run(new StringReader(paragraphs[2]));
        Assert.True(player.Scene.LoadCount > loads);
        Assert.Equal(["false", "true", """["BUMPED!","RUN AGAIN"]""", "false", """["BOUNCE RUNNER","IT RUNS BY ITSELF"]"""],
            output.ToString().Trim().Split('\n'));
    }

    // Its model starts facing +z and swings a tenth of the way towards the motion each frame.
    [Fact]
    public void The_runner_sets_off_at_four_on_every_axis_keeps_to_its_height_and_turns_to_face_its_way()
    {
        Assert.Equal(new Vector3(4, 4, 4), Runner.initialVelocity);
        float height = Runner.Node.Position.Y;
        player.Wait(0.25f);
        Assert.Equal(new Vector3(4, 0, 4), Runner.rb.Velocity);
        Assert.Equal(new Vector3(4, 0, 4), Runner.lastFrameVelocity);
        Assert.Equal(height, Runner.Node.Position.Y);
        // The way ahead is 45 degrees off; closing a tenth of the gap in each of 15 frames leaves
        // 45 * 0.9^15, about 9.3.
        Assert.InRange(Quaternion.Angle(Runner.player_model.Rotation, Quaternion.Looking(new(1, 0, 1))), 3, 12);
    }

    // Whatever the wall, the direction out is the direction in reflected, and the speed stays; a slow runner leaves at four.
    [Theory]
    [InlineData(4, 0, 4, -1, 0, 0, -4, 0, 4)]
    [InlineData(1, 0, 0, -1, 0, 0, -4, 0, 0)]
    [InlineData(0, 0, 0, -1, 0, 0, 0, 0, 0)]
    public void A_bounce_reflects_the_last_velocity_about_the_normal(
        float vx, float vy, float vz, float nx, float ny, float nz, float ox, float oy, float oz)
    {
        // Bounce works from the recorded velocity, so that is what the test sets. A speed of 1
        // leaves at 4, but zero has no direction to scale and stays zero.
        Runner.lastFrameVelocity = new(vx, vy, vz);
        Runner.Bounce(new(nx, ny, nz));
        Assert.True(Vector3.Distance(new(ox, oy, oz), Runner.rb.Velocity) < 1e-4f, $"{Runner.rb.Velocity}");
        Assert.Matches(OutDirection(), player.Game.Log.Entries[^1].Text);
    }

    [Fact]
    public void A_runner_that_stands_still_turns_its_model_to_face_straight_ahead()
    {
        Runner.player_model.Rotation = Quaternion.Euler(0, 120, 0);
        Runner.rb.Velocity = Vector3.Zero;
        // Two seconds are about 120 frames, enough for a tenth a frame to shrink 120 degrees far
        // below 1.
        player.Wait(2);
        Assert.True(Quaternion.Angle(Runner.player_model.Rotation, Quaternion.Identity) < 1);
    }

    static float Length(Match bounce) => new Vector3(Number(bounce, 1), Number(bounce, 2), Number(bounce, 3)).Length();

    static float Number(Match bounce, int group) => float.Parse(bounce.Groups[group].Value, System.Globalization.CultureInfo.InvariantCulture);
}
