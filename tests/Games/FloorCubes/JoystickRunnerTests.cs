/*
 * Plays the variant in which a runner moves ahead by itself and the stick adds sideways speed. The
 * tests read the runner's position over half-second spans and compare it with the speeds in
 * Course.Running, or set up a wall crash or an empty stock and follow the run to its end. Runner
 * and controller are looked up at each use, so they stay right after a reload.
 */
using PocketArcade.RunnerAction;
using PocketArcade.RunnerAction.FloorCubes;

namespace PocketArcade.Tests.JoystickGames;

public sealed class JoystickRunnerTests : IDisposable
{
    readonly Player player = Player.Start(FloorCubesGame.Runner);

    scr_globalcon Con => player.Scene.Get<scr_globalcon>();
    scr_wj_playerCon Runner => player.Scene.Get<scr_wj_playerCon>();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_auto_player_crashes_into_the_first_wall_then_steers_through_to_the_gate() => new JoystickRunnerPlaytest().AutoPlay(player);

    [Fact]
    public void At_rest_it_runs_straight_ahead_and_full_stick_right_adds_its_side_speed()
    {
        // The distance is measured from 0.3 s on, so the start of the run doesn't count towards
        // it.
        player.Wait(0.3f);
        var from = Runner.Node.Position;
        player.Wait(0.5f);
        var moved = Runner.Node.Position - from;
        Assert.Equal(Course.Running.ForwardSpeed * 0.5f, moved.Z, 1);
        Assert.Equal(0, moved.X, 2);

        player.Press(new Vector2(540, 300));
        // A drag of exactly Reach from the press point is full deflection; the 0.1 s after it lets
        // the stick take effect before the position is noted.
        player.MoveTo(new Vector2(540 + Runner.singleJoystick.Reach, 300));
        player.Wait(0.1f);
        from = Runner.Node.Position;
        player.Wait(0.5f);
        moved = Runner.Node.Position - from;
        Assert.Equal(Course.Running.SideSpeed * 0.5f, moved.X, 1);
        // Side speed comes on top of forward speed: a combined vector cut to one length would fall
        // short here.
        Assert.Equal(Course.Running.ForwardSpeed * 0.5f, moved.Z, 1);
        Assert.True(Runner.myRotationObject.Get<Animator>().GetBool(JoystickRunner.RunningFlag));
    }

    [Fact]
    public void A_wall_ends_the_run_and_empties_the_stock_and_the_sad_runner_slides_on()
    {
        player.WaitUntil(() => !Runner.playing, timeout: 5);
        player.Frames(2);
        // The crash sets the stock to zero itself, so an empty stock alone doesn't tell a crash
        // from spent bricks; the label does.
        Assert.Equal(0, Con.floor_cube_no);
        Assert.Equal(scr_wj_playerCon.SadState, Runner.myRotationObject.Get<Animator>().State);
        Assert.Contains(BricksGone.Crashed, player.Labels);

        float z = Runner.Node.Position.Z;
        player.Wait(0.5f);
        // Being out of play does not stop the motion: the forward speed carries on for the half
        // second after the crash.
        Assert.Equal(z + Course.Running.ForwardSpeed * 0.5f, Runner.Node.Position.Z, 1);
    }

    // The floor's cubes look for the painting player when the runner steps on a cube that gave way; it has none.
    [Fact]
    public void Out_of_bricks_the_runner_drops_through_and_the_run_restarts()
    {
        player.Wait(0.2f);
        Con.floor_cube_no = 3;
        int loads = player.Scene.LoadCount;
        player.WaitUntil(() => Con.floor_cube_no == 0, timeout: 3);
        player.Wait(1);
        // Falling leaves playing set, where a wall clears it, so playing can't serve as the sign
        // that this run is lost.
        Assert.True(Runner.playing);
        Assert.True(Runner.Node.Position.Y < 0, "it fell through the floor");
        Assert.Contains(BricksGone.OutOfBricks, player.Labels);
        // One second has passed since the stock ran out, so the reload must come within 2.5 s of
        // that moment, and not before the checks above have read the old run.
        player.WaitUntil(() => player.Scene.LoadCount != loads, timeout: 1.5f);
    }
}
