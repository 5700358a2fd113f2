using PocketArcade.RunnerAction.FloorCubes;
using PocketArcade.RunnerAction.PlateThrow;

namespace PocketArcade.Playtest;

/// <summary>
/// Runs straight ahead first, into the first wall, then steers along the line through the gaps and over the paths, and
/// must reach the finish gate.
/// </summary>
public sealed class JoystickRunnerPlaytest : GamePlaytest
{
    const float LongestRun = 30;
    const float RestartSeconds = 4;

    // The stick is let alone near the line, and pushed in proportion further off it.
    const float Slack = 0.15f, FullPushAt = 1.2f;

    static readonly Vector2 Home = new(Screen.Center.X, 300);

    public override GameDefinition Definition => FloorCubesGame.Runner;

    public override IEnumerable<Situation> Bench => [new("3,000 floor cubes, run through", player => Steer(player, won: null))];

    public override void AutoPlay(Player player)
    {
        player.Wait(0.3f);
        player.Shot("start");
        Crash(player);
        Steer(player, won: true);
    }

    static void Crash(Player player)
    {
        var runner = player.Scene.Get<scr_wj_playerCon>();
        player.WaitUntil(() => !runner.playing, LongestRun, "the crash into the first wall");
        player.Wait(0.4f);
        player.Shot("crashed");
        player.Report("run", won: false, player.Seconds);
        int old = player.Scene.LoadCount;
        player.WaitUntil(() => player.Scene.LoadCount != old, RestartSeconds, "the restart after the crash");
    }

    static void Steer(Player player, bool? won)
    {
        var runner = player.Scene.Get<scr_wj_playerCon>();
        var celebration = player.Scene.Get<FinishLine>().Celebration;
        bool throughTheGap = false, celebrated = false, pictured = false;
        player.Press(Home);
        while (runner is { IsGone: false, playing: true })
        {
            if (player.Seconds > LongestRun)
                throw player.Failure($"Still running at {runner.Node.Position}");
            float off = TargetX(runner.Node.Position.Z) - runner.Node.Position.X;
            float push = MathF.Abs(off) < Slack ? 0 : Math.Clamp(off / FullPushAt, -1, 1);
            player.MoveTo(Home + new Vector2(push * runner.singleJoystick.Reach, 0));
            celebrated |= celebration.Active;
            if (!pictured && celebrated && runner.Node.Position.Z > Course.Running.FinishZ + 2.5f)
            {
                pictured = true;
                player.Shot("finish");
            }
            if (!throughTheGap && runner.Node.Position.Z > Course.Running.Walls[3].Z - 3)
            {
                throughTheGap = true;
                player.Shot("through-the-gap");
            }
        }
        player.Release();
        if (won is not { } expected)
            return;
        bool reached = runner.IsGone && runner.playing && celebrated;
        player.Report("run", reached, player.Seconds);
        if (reached != expected)
            throw player.Failure($"Stopped at {runner.Node.Position} with {player.Scene.Find<scr_globalcon>()?.floor_cube_no} bricks");
    }

    // Heads for each point of the line as soon as it has passed the row of the one before it.
    static float TargetX(float z)
    {
        var line = Course.Running.Line;
        for (int i = 0; i < line.Count; i++)
        {
            if (z < line[i].Y)
                return line[i].X;
        }
        return line[^1].X;
    }
}
