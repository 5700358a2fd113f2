using PocketArcade.RunnerAction;
using PocketArcade.RunnerAction.FloorCubes;
using PocketArcade.RunnerAction.PlateThrow;

namespace PocketArcade.Playtest;

/// <summary>
/// Walks straight up the middle of the floor first, which the bricks do not last for, then hops from path to path,
/// picking up every bystander, and must reach the gift.
/// </summary>
public sealed class FloorCubesPlaytest : GamePlaytest
{
    const float FallSeconds = 4;

    public override GameDefinition Definition => FloorCubesGame.Definition;

    public override IEnumerable<Situation> Bench =>
    [
        new("3,000 floor cubes, path to path", player => Hop(player, new Thumb(player))),
        new("3,000 floor cubes giving way at once", player =>
        {
            RunDry(player, new Thumb(player));
            player.Wait(1.5f);
        }),
    ];

    public override void AutoPlay(Player player)
    {
        player.Wait(0.5f);
        player.Shot("start");
        Squander(player);
        Win(player);
    }

    /// <summary>The straight way is the short way, but most of it is bare floor, and the bricks give out halfway.</summary>
    static void Squander(Player player)
    {
        var con = player.Scene.Get<scr_globalcon>();
        int old = player.Scene.LoadCount;
        RunDry(player, new Thumb(player));
        player.Wait(0.6f);
        player.Shot("out-of-bricks");
        player.Release();
        player.Report("floor", won: false, player.Seconds);
        if (con.floor_cube_no != 0)
            throw player.Failure("The bricks lasted all the way up the middle");
        player.WaitUntil(() => player.Scene.LoadCount != old, FallSeconds, "the restart after the fall");
    }

    /// <summary>Runs straight up the middle until the last brick is gone.</summary>
    static void RunDry(Player player, Thumb thumb)
    {
        var con = player.Scene.Get<scr_globalcon>();
        int old = player.Scene.LoadCount;
        while (con.floor_cube_no > 0 && player.Scene.LoadCount == old)
            thumb.Push(Vector2.UnitY);
    }

    static void Win(Player player)
    {
        var thumb = new Thumb(player);
        var waitress = player.Scene.Get<SingleJoystickPlayerController>();
        var celebration = player.Scene.Get<FinishLine>().Celebration;
        Hop(player, thumb);
        bool celebrated = celebration.Active;
        player.Shot("finish");
        thumb.RunTo(Course.Painting.Goal);

        bool won = waitress is { IsGone: true, playing: true } && celebrated;
        player.Report("floor", won, player.Seconds);
        if (!won)
            throw player.Failure($"Stopped at {waitress.Node.Position} with {player.Scene.Find<scr_globalcon>()?.floor_cube_no} bricks");
    }

    /// <summary>From the start, by every path and bystander in turn, to the finish line.</summary>
    static void Hop(Player player, Thumb thumb)
    {
        var paths = Course.Painting.Paths;
        var bystanders = Course.Painting.Bystanders;
        int met = 0;
        for (int i = 0; i + 1 < paths.Count; i++)
        {
            var (here, next) = (paths[i], paths[i + 1]);
            for (; met < bystanders.Count && Inside(here, bystanders[met]); met++)
                thumb.RunTo(bystanders[met]);
            var (leave, arrive) = Crossing(here, next);
            thumb.RunTo(leave);
            thumb.RunTo(arrive);
            if (i == 1)
                player.Shot("crossing");
        }
        thumb.RunTo(new(Course.Painting.Goal.X, Course.Painting.FinishZ + 1));
    }

    static bool Inside(Stretch path, Vector2 place) =>
        place.X >= path.From.X && place.X <= path.To.X && place.Y >= path.From.Z && place.Y <= path.To.Z;

    // The nearest corners of two paths, a step inside each, in the middle of a cube so that one row is painted.
    static (Vector2 Leave, Vector2 Arrive) Crossing(Stretch here, Stretch next)
    {
        float leaveX = next.Middle.X > here.Middle.X ? here.To.X - 0.4f : here.From.X + 0.4f;
        float arriveX = next.Middle.X > here.Middle.X ? next.From.X + 0.4f : next.To.X - 0.4f;
        return (new(MathF.Round(leaveX), here.To.Z), new(MathF.Round(arriveX), next.From.Z + 0.6f));
    }
}
