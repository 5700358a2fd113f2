/*
 * Plays four toy games headlessly through Player and checks what their components do to bodies,
 * nodes and the log. Each test starts its own player, finds the component it needs in the running
 * scene, then drives it by a play script, raw keys, taps or plain waiting. Scripts are cut into
 * paragraphs so that a test can look at the scene between two stretches of input, and since the
 * scene runs on from one paragraph to the next, their order matters. Most bounds are ranges,
 * because the values come out of simulated physics.
 */
using PocketArcade.App;
using PocketArcade.RunnerAction.Toys;

namespace PocketArcade.Tests.Toys;

public sealed class ToysTests
{
    /// <summary>
    /// Splits a play script at its blank lines. Line endings are normalised first, since a file
    /// with CRLF endings holds no "\n\n" and would come back as a single paragraph.
    /// </summary>
    static string[] Paragraphs(string file) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Games", "Toys", file))
        .ReplaceLineEndings("\n").Split("\n\n");

    [Fact]
    public void The_stick_sets_her_speed_at_once_turns_her_and_letting_go_lets_her_coast()
    {
        using var player = Player.Start(ToysGames.JoystickCharacter);
        using var script = new Script(player, TextWriter.Null);
        var walker = player.Scene.Get<scr_joystickControlledCharacter>();
        var body = walker.Get<Body>();
        var steps = Paragraphs("Walk.play");

        script.Run(new StringReader(steps[0]));
        Assert.InRange(body.Velocity.X, 4, 4.5f);
        Assert.True(walker.player_model.Forward.X > 0.95f, $"she faces {walker.player_model.Forward}");
        Assert.True(walker.player_model.Child(scr_joystickControlledCharacter.ModelName).Get<Animator>()
            .GetFloat(scr_joystickControlledCharacter.SpeedParameter) > 1.5f);
        // The speed at the end of the first paragraph is the yardstick for coasting: after the
        // second she must have kept 30% to 75% of it, which rules out both a dead stop and
        // undamped motion.
        float running = body.Velocity.Length();

        script.Run(new StringReader(steps[1]));
        Assert.InRange(body.Velocity.Length(), running * 0.3f, running * 0.75f);

        script.Run(new StringReader(steps[2]));
        Assert.True(body.Velocity.Length() < 0.05f);
    }

    [Fact]
    public void A_dead_character_stands_still_whatever_the_stick_says()
    {
        using var player = Player.Start(ToysGames.JoystickCharacter);
        var walker = player.Scene.Get<scr_joystickControlledCharacter>();
        walker.player_dead = true;
        using var script = new Script(player, TextWriter.Null);
        var before = walker.Node.Position;

        script.Run(new StringReader(Paragraphs("Walk.play")[0]));

        Assert.Equal(Vector3.Zero, walker.Get<Body>().Velocity);
        // Height is flattened out, so only a shift over the ground counts as walking.
        Assert.True(Vector3.Distance(before.WithY(0), walker.Node.Position.WithY(0)) < 0.01f);
    }

    [Fact]
    public void The_keys_turn_the_runner_and_he_runs_the_way_he_faces()
    {
        using var player = Player.Start(ToysGames.MiniPlayer);
        using var script = new Script(player, TextWriter.Null);
        var runner = player.Scene.Get<scr_kob_miniPlayer>().Node;
        var steps = Paragraphs("Steer.play");
        (float Heading, Vector3 Way)[] expected = [(90, Vector3.Right), (0, Vector3.Forward), (-90, Vector3.Left), (180, Vector3.Back)];

        // Paragraph i of the script must steer towards expected[i], so the two lists have to stay
        // in the same order.
        for (int i = 0; i < expected.Length; i++)
        {
            // Taken anew for each key, so that the direction measured is that of this stretch
            // alone. A dot product above 0.9 allows about 25 degrees of drift, which leaves room
            // for the run before the turn.
            var start = runner.Position;
            script.Run(new StringReader(steps[i]));
            Assert.True(Quaternion.Angle(runner.Rotation, Quaternion.Euler(0, expected[i].Heading, 0)) < 0.5f);
            Assert.True(Vector3.Dot((runner.Position - start).Normalized, expected[i].Way) > 0.9f, $"key {i} moved {runner.Position - start}");
        }

        // With both keys held he must face 90 degrees, the heading of one of them, and not the
        // diagonal at 45.
        player.Game.Input.SendKey(Key.W, down: true);
        player.Game.Input.SendKey(Key.D, down: true);
        player.Frames(2);
        Assert.True(Quaternion.Angle(runner.Rotation, Quaternion.Euler(0, 90, 0)) < 0.5f);
    }

    [Fact]
    public void A_tap_throws_the_ball_anew_through_the_bricks_and_the_wall_is_laid_again_once_cleared()
    {
        using var player = Player.Start(ToysGames.TapLaunch);
        var ball = player.Scene.Get<scr_qh_player>();
        // The count of the untouched wall, which serves both as the measure of bricks knocked out
        // and as the size of the wall laid again.
        int bricks = player.Scene.CountTagged(scr_qh_player.BrickTag);

        player.Tap(Screen.Center);
        Assert.True(Vector3.Distance(new(1.1f, 11, 0), ball.Get<Body>().Velocity) < 0.5f, $"{ball.Get<Body>().Velocity}");
        player.Wait(0.3f);
        player.Tap(Screen.Center);
        // The second tap comes while the ball still flies, and the velocity must be the same as
        // after the first. A throw that added to the old motion would show a different one.
        Assert.True(Vector3.Distance(new(1.1f, 11, 0), ball.Get<Body>().Velocity) < 0.5f, $"{ball.Get<Body>().Velocity}");
        player.Wait(1.5f);
        Assert.InRange(player.Scene.CountTagged(scr_qh_player.BrickTag), 0, bricks - 2);

        // The ball cannot be relied on to clear the wall in a fixed time, so the test removes what
        // is left and waits for the new wall.
        foreach (var brick in player.Scene.AllTagged(scr_qh_player.BrickTag))
            brick.Destroy();
        player.Wait(1.5f);
        Assert.Equal(bricks, player.Scene.CountTagged(scr_qh_player.BrickTag));
    }

    [Fact]
    public void The_trampoline_keeps_the_ball_bouncing_and_the_rope_cubes_hold_their_turns()
    {
        using var player = Player.Start(ToysGames.RopeTrampoline);
        var ball = player.Scene.Tagged(scr_car_rope_cube.PlayerTag);
        var cubes = player.Scene.All<Body>().Where(body => body.Node.Name == "rope cube").Select(body => body.Node).ToList();
        // ToList freezes the starting positions. A lazy query would read the current ones on every
        // pass, and the sway would come out as zero.
        var hung = cubes.Select(cube => cube.Position).ToList();
        // The lowest height starts at the largest float so that the first sample replaces it.
        // Sixty samples 0.1 seconds apart cover six seconds of bouncing.
        float highest = 0, lowest = float.MaxValue, swayed = 0;
        for (int i = 0; i < 60; i++)
        {
            player.Wait(0.1f);
            (highest, lowest) = (MathF.Max(highest, ball.Position.Y), MathF.Min(lowest, ball.Position.Y));
            swayed = MathF.Max(swayed, cubes.Zip(hung, (cube, at) => Vector3.Distance(cube.Position, at)).Max());
        }

        Assert.InRange(lowest, 0.5f, 1.5f);
        Assert.InRange(highest, 4, 7);
        // The cubes hang where they were tied, however the ball bounces between them.
        Assert.Equal(2, cubes.Count);
        Assert.True(swayed < 0.5f, $"a rope cube strayed {swayed} from where it hung");
        Assert.Equal(Quaternion.Identity, player.Scene.Get<scr_player_rope_cube>().Node.Rotation);
        var looking = player.Scene.Get<scr_car_rope_cube>().Node.Forward;
        // The direction to the ball is measured from the world origin. A dot product above 0.99
        // means the view is within about 8 degrees of it.
        Assert.True(Vector3.Dot(looking, ball.Position.Normalized) > 0.99f);
        Assert.False(player.Scene.Get<scr_triggerToMove>().Get<MeshRenderer>().Enabled);
    }

    [Fact]
    public void The_random_note_logs_a_number_under_its_label()
    {
        // The launcher is built by hand here so that the log keeps entries of level Info.
        using var player = new Player(new Launcher(ToysGames.RopeTrampoline) { Log = new Log { Level = LogLevel.Info } });
        player.Frames();

        scr_randomSeedState.PrintRandom(player.Game, "check");

        string log = string.Join("\n", player.Game.Log.Entries.Select(entry => entry.Text));
        Assert.Matches(@"gym - RandomValue \d{1,3}", log);
        // If no line carries the label, the group is empty and int.Parse throws, so a missing note
        // fails the test as well.
        Assert.InRange(int.Parse(System.Text.RegularExpressions.Regex.Match(log, @"check - RandomValue (\d+)").Groups[1].Value), 0, 999);
    }
}
