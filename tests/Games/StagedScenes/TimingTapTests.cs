/*
 * Plays the dial game through scripted taps and by watching one whole lap, and checks when a tap
 * counts as green. The test class keeps one started player per test, which the test framework
 * disposes afterwards. The first test reads its verdicts from the game's log and the shown texts
 * from the script's output, so both have to agree.
 */
using PocketArcade.RunnerAction.StagedScenes;
using PocketArcade.RunnerAction.StagedScenes.TimingTap;

namespace PocketArcade.Tests.StagedScenes;

public sealed class TimingTapTests : IDisposable
{
    readonly Player player = Player.Start(StagedScenesGame.TimingTap);

    public void Dispose() => player.Dispose();

    scr_yeb_player Runner => player.Scene.Get<scr_yeb_player>();

    /// <summary>
    /// Keeps only the log entries that are exactly "green" or "red", in the order they were logged,
    /// so other log lines cannot upset the comparison.
    /// </summary>
    string[] Verdicts => [.. player.Game.Log.Entries.Select(entry => entry.Text).Where(text => text is "green" or "red")];

    // The runner sets off a quarter of a lap before the green, which it reaches after about a second.
    [Fact]
    public void The_scripted_taps_are_red_before_the_zone_green_in_it_and_red_after_it_and_each_is_shown()
    {
        var output = new StringWriter();
        using var script = new Script(player, output);
        // Line endings are unified first, because a file with CRLF endings holds no "\n\n" to
        // split on. Each paragraph then plays one tap, on from where the last left the runner.
        var paragraphs = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Games", "StagedScenes", "TapTheDial.play"))
            .ReplaceLineEndings("\n").Split("\n\n");

        script.Run(new StringReader(paragraphs[0]));
        Assert.Equal(["red"], Verdicts);
        script.Run(new StringReader(paragraphs[1]));
        Assert.Equal(["red", "green"], Verdicts);
        script.Run(new StringReader(paragraphs[2]));
        Assert.Equal(["red", "green", "red"], Verdicts);

        // In these raw strings \n is a backslash and a letter, as in the escaped output, so
        // splitting on real line breaks leaves each screen in one piece.
        Assert.Equal(
            [
                """["TIMING TAP","RED!","TAP WHILE THE RUNNER\nIS IN THE GREEN"]""",
                """["TIMING TAP","GREEN!","TAP WHILE THE RUNNER\nIS IN THE GREEN"]""",
                """["TIMING TAP","RED!","TAP WHILE THE RUNNER\nIS IN THE GREEN"]""",
            ],
            output.ToString().Trim().Split('\n'));
    }

    // Over a whole lap, the runner is on the green around the zone's middle and nowhere far from it.
    [Fact]
    public void The_runner_is_on_the_green_only_while_it_crosses_the_zone()
    {
        var arm = player.Scene.Get<scr_yeb_playerrot>();
        Assert.True(arm.speed > 30, "The arm turns too slowly to see.");
        var onGreen = new List<(float Angle, bool On)>();
        // A lap takes 360 / speed seconds, at 60 frames a second: at 90 degrees a second that is 4
        // seconds, or 240 frames.
        for (int frame = 0; frame < 60 * 360 / arm.speed; frame++)
        {
            player.Frames();
            onGreen.Add((arm.Node.EulerAngles.Y, Runner.onGreen));
        }
        // The zone's middle is at 90 degrees. From 75 to 105 the runner must be on the green,
        // below 50 or above 130 it must be off, and the bands between are left open, so the zone's
        // exact edges may shift.
        Assert.All(onGreen.Where(sample => MathF.Abs(sample.Angle - 90) < 15), sample => Assert.True(sample.On));
        Assert.All(onGreen.Where(sample => MathF.Abs(sample.Angle - 90) > 40), sample => Assert.False(sample.On));
    }
}
