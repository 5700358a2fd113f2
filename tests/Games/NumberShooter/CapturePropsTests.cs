/*
 * Plays the script CaptureProps.play in the capture-props scene one paragraph at a time, checking
 * the bouncer after each and then what that paragraph should have changed. The player, the script
 * and the looked-up parts live through the whole run, so each paragraph starts from the state the
 * last one left. What the script prints is gathered in output and read once the last paragraph is
 * done. A second test puts a ball and a wall in a bare scene to check the bounce by itself.
 */
using System.Globalization;
using PocketArcade.NumberLogic.Shooter;

namespace PocketArcade.Tests.NumberShooter;

public sealed class CapturePropsTests
{
    [Fact]
    public void The_scripted_run_works_every_prop_and_tool()
    {
        using var player = Player.Start(NumberShooterGame.Capture, "capture-props");
        var output = new StringWriter();
        using var script = new Script(player, output);
        var scene = player.Scene;
        var bouncer = scene.Get<str_kyb_bounce>();
        var wall = scene.Named("bullet wall");
        var cpi = scene.Get<scr_kyb_playerCPI>();
        var drill = scene.Get<scr_kyb_drill_ani>();
        var case_ = scene.Named("case").Position;
        var turns = new HashSet<(bool, bool)>();

        // Line endings are made alike first, since the split looks for two bare line feeds and
        // would find no paragraphs in a file with carriage returns.
        var paragraphs = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Games", "NumberShooter", "CaptureProps.play"))
            .ReplaceLineEndings("\n").Split("\n\n");
        // The switch below goes by the paragraph's position, so a blank line added to or taken
        // from the script moves the later checks to other paragraphs.
        foreach (var (index, paragraph) in paragraphs.Index())
        {
            script.Run(new StringReader(paragraph));
            var velocity = bouncer.Get<Body>().Velocity;
            Assert.Equal(bouncer.speed, velocity.Length(), 0.01f);
            Assert.InRange(MathF.Abs(bouncer.Node.Position.X - case_.X), 0, 4);
            Assert.InRange(MathF.Abs(bouncer.Node.Position.Y - case_.Y), 0, 5);
            // Notes which way the bouncer is heading on each axis. The set drops repeats, so it
            // grows only when a new pair of directions is seen.
            turns.Add((velocity.X > 0, velocity.Y > 0));
            switch (index)
            {
                case 0:
                    CheckHealthLog(player.Game.Log);
                    Assert.False(cpi.fail_ui.Active || drill.fx.Active || drill.Get<Animator>().Enabled);
                    break;
                case 1:
                    // This also holds when no bullet is left in flight; the effects counted next,
                    // on the same side of the wall, show that shots did land.
                    Assert.All(scene.AllTagged(Tags.Bullet), bullet => Assert.True(bullet.Position.Y < wall.Position.Y));
                    Assert.InRange(scene.Roots.Count(node => node.Name.StartsWith("effect", StringComparison.Ordinal) && node.Position.Y < wall.Position.Y), 2, 20);
                    break;
                case 2:
                    Assert.Null(scene.FindNamed("m3"));
                    break;
                case 3:
                    // The fail screen is up while the gun is still held and nothing has logged
                    // "dead"; the next paragraph brings the death, and with it the gun goes.
                    Assert.True(cpi.fail_ui.Active && drill.fx.Active && drill.Get<Animator>().Enabled);
                    Assert.True(cpi.gun.Active);
                    Assert.DoesNotContain(player.Game.Log.Entries, entry => entry.Text == "dead");
                    break;
                case 4:
                    Assert.Contains(player.Game.Log.Entries, entry => entry.Text == "dead");
                    Assert.Equal(scr_kyb_playerCPI.DeathState, cpi.player_model_ani.State);
                    Assert.False(cpi.gun.Active);
                    break;
            }
        }

        var printed = output.ToString().Trim().Split('\n');
        Assert.Equal(["14", "0", "2"], printed[..3]);
        Assert.StartsWith("""["PROPS AND TOOLS","Q starts the drill and the fail screen","FAILED","Staged for the camera",""", printed[3]);
        // Four pairs of directions are possible. At least two must turn up, or the bouncer was
        // never seen to change its heading.
        Assert.InRange(turns.Count, 2, 4);
    }

    // The table that the coins round down, with 325 for levels 20 and 21, and the curve from 22 on left whole.
    static void CheckHealthLog(Log log)
    {
        var lines = log.Entries.Select(entry => entry.Text).Where(text => text.StartsWith("Level ", StringComparison.Ordinal)).ToList();
        Assert.Equal(scr_kyb_test.LastLevel, lines.Count);
        // For level 22 this is about 4.459 * 150 - 427 = 241.9.
        float curve = MathF.Log2(22) * 150 - 427;
        // Positions start at 0 and levels at 1, so i + 1 is the level, and lines[21] below is
        // level 22.
        Assert.Equal(["Level 1 = 1", "Level 3 = 20", "Level 8 = 80", "Level 19 = 300", "Level 20 = 325", "Level 21 = 325"],
            lines.Where((_, i) => i + 1 is 1 or 3 or 8 or 19 or 20 or 21));
        Assert.Equal($"Level 22 = {curve.ToString(CultureInfo.InvariantCulture)}", lines[21]);
        // Makes sure that the curve has a fraction at level 22; with a whole number there, the
        // line above could not tell a rounded log from an unrounded one.
        Assert.NotEqual((int)curve, curve);
        Assert.Equal(LevelTables.BaseHealth(99), (int)scr_kyb_test.HealthAt(99));
    }

    // Against a wall the bouncer turns like a mirror and keeps its speed; at rest it stays at rest.
    [Theory]
    [InlineData(3, 4, -3, 4)]
    [InlineData(5, 0, -5, 0)]
    [InlineData(0, 0, 0, 0)]
    public void The_bouncer_keeps_its_speed_and_turns_back_off_a_wall(float x, float y, float afterX, float afterY)
    {
        // The ball has no gravity and no friction and may not turn, so the bounce is all that can
        // change its velocity. The row at rest shows that speed = 5 alone does not set it moving.
        using var player = Player.Start(scene =>
        {
            scene.AddCamera(new(0, 0, -20), Vector3.Zero);
            scene.Add("wall").Tagged(Tags.Wall).At(4, 0).With(new BoxCollider { Size = new(1, 40, 4), Friction = 0 });
            scene.Add("ball").With(
                new Body { GravityScale = 0, Locks = Locks.MoveZ | Locks.Turn, Velocity = new(x, y, 0) },
                new SphereCollider { Radius = 0.5f, Friction = 0 },
                new str_kyb_bounce { speed = 5 });
        });
        // The ball touches the wall at x = 4 - 0.5 - 0.5 = 3. At a speed of 3 across that takes
        // one second, at 5 it takes 0.6, so both moving rows have bounced by now.
        player.Wait(1.5f);
        var velocity = player.Scene.Get<str_kyb_bounce>().Get<Body>().Velocity;
        Assert.Equal(afterX, velocity.X, 0.05f);
        Assert.Equal(afterY, velocity.Y, 0.05f);
    }
}
