/*
 * Plays the waitress game from its opening scene and checks how the floor is laid, how the bricks
 * run out and how a restart comes about. A new player is started for each test and disposed after
 * it. The tests press and drag through that player, let frames pass, then read the scene's
 * components, its labels and its load count.
 */
using PocketArcade.RunnerAction;
using PocketArcade.RunnerAction.FloorCubes;
using PocketArcade.RunnerAction.PlateThrow;

namespace PocketArcade.Tests.JoystickGames;

public sealed class FloorCubesTests : IDisposable
{
    readonly Player player = Player.Start(FloorCubesGame.Definition);

    /// <summary>
    /// Looked up at each use, because a restart builds the scene's components anew and a kept
    /// reference would point into the old run.
    /// </summary>
    scr_globalcon Con => player.Scene.Get<scr_globalcon>();
    SingleJoystickPlayerController Waitress => player.Scene.Get<SingleJoystickPlayerController>();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_auto_player_runs_out_of_bricks_up_the_middle_then_reaches_the_gift() => new FloorCubesPlaytest().AutoPlay(player);

    [Fact]
    public void The_floor_is_laid_whole_and_the_paths_take_the_cubes_under_them()
    {
        player.Frames(2);
        var cubes = player.Scene.All<scr_floor_box>();
        // Both ends of a path belong to it, hence the + 1: from 2 to 4 takes three cubes. A cube
        // under two paths would be subtracted twice, so the equality also needs paths that don't
        // overlap.
        int covered = Course.Painting.Paths.Sum(path => (path.To.X - path.From.X + 1) * (path.To.Z - path.From.Z + 1));
        Assert.Equal(scr_globalcon.Across * scr_globalcon.Along - covered, cubes.Length);
        Assert.Equal(Course.Painting.Bricks, Con.floor_cube_no);
        Assert.Contains($"{Course.Painting.Bricks}", player.Labels);
    }

    [Fact]
    public void Five_bricks_paint_five_cubes_then_the_floor_gives_way_and_the_run_restarts_two_seconds_later()
    {
        Con.floor_cube_no = 5;

        // The loss would take the stick away at once; without it she can run on to the cubes that gave way.
        player.Scene.Get<BricksGone>().Enabled = false;
        var model = Waitress.Node.Child(scr_qj_plateStack.ModelName).Get<Animator>();
        int loads = player.Scene.LoadCount;
        player.Press(new Vector2(540, 300));
        player.MoveTo(new Vector2(540, 430), 0.1f);
        player.WaitUntil(() => Con.floor_cube_no == 0, timeout: 5);
        float ranOut = player.Seconds;
        player.Frames(2);

        // The flag no_dec marks a cube that took a brick from the stock, so five bricks must leave
        // five of them.
        Assert.Equal(5, player.Scene.All<scr_floor_box>().Count(cube => cube.no_dec));
        Assert.Equal(scr_player_model.FallingState, model.State);
        Assert.All(player.Scene.All<scr_floor_box>().Where(cube => !cube.colored), cube => Assert.True(cube.Get<Collider>().IsTrigger));

        // Running on, her painting sensor meets a cube that gave way, and she stops.
        player.WaitUntil(() => !Waitress.playing, timeout: 1.5f);
        player.Frames(2);
        Assert.Contains(BricksGone.OutOfBricks, player.Labels);
        player.WaitUntil(() => player.Scene.LoadCount != loads, timeout: 3);
        // The two seconds run from the moment the stock reached zero, not from her stop, and the
        // upper bound leaves a few frames of slack.
        Assert.InRange(player.Seconds - ranOut, 2, 2.1f);
    }

    [Fact]
    public void Holding_return_asks_for_a_fresh_floor_on_every_frame()
    {
        player.Wait(0.2f);
        int loads = player.Scene.LoadCount;
        player.Key(Key.Return, 0.1f);
        // At 60 frames a second 0.1 s is six frames, each with its own reload; the seventh allows
        // for the frame at the edge of the press.
        Assert.InRange(player.Scene.LoadCount - loads, 6, 7);
    }
}
