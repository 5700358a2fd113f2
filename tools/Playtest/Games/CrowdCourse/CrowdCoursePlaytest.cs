using PocketArcade.RunnerAction.CrowdCourse;
using PocketArcade.RunnerAction.HexRace;

namespace PocketArcade.Playtest;

/// <summary>
/// Steers the crowd by dragging sideways: through every gap, round every spinner and sweeper, to the goal. Then, on the
/// course that starts again, it steers the crowd into the first wall and watches the slow motion of its loss.
/// </summary>
public sealed class CrowdCoursePlaytest : GamePlaytest
{
    // Where the finger rests, low in the view, clear of the crowd's count.
    static readonly Vector2 Finger = new(Screen.Center.X, 420);

    const float CourseSeconds = 60;

    // The crowd leaves an obstacle behind once its last row is this far past its reach.
    const float Clearance = 0.5f;

    public override GameDefinition Definition => CrowdCourseGame.Definition;

    public override IEnumerable<Situation> Bench =>
    [
        new("the whole course", Win) { DrawEvery = 1 },
        new("forty ragdolls flung at a wall", Lose),
    ];

    public override void AutoPlay(Player player)
    {
        Win(player);
        int loads = player.Scene.LoadCount;
        player.WaitUntil(() => player.Scene.LoadCount > loads, scr_zik_con.WinSeconds + 1, "the course to start again");
        Lose(player);
    }

    static void Win(Player player)
    {
        var con = player.Scene.Get<scr_zik_con>();
        var pace = player.Scene.Get<CrowdPace>().Node;
        player.Wait(0.5f);
        player.Shot("start");
        var steering = new Steering(player);
        foreach (var obstacle in CourseLayout.Obstacles)
        {
            steering.To(obstacle.ClearX);
            player.WaitUntil(() => pace.Position.Z - Crowd.Depth > obstacle.Z + CourseLayout.Reach(obstacle) + Clearance,
                CourseSeconds, $"the crowd to pass the obstacle at {obstacle.Z}");
            if (obstacle.Z is > CourseLayout.HangZ and < CourseLayout.HangZ + 14)
                player.Shot("hanging");
            if (obstacle.Z is > CourseLayout.ClimbZ and < CourseLayout.ClimbZ + 14)
                player.Shot("climbing");
        }
        steering.To(0);
        player.WaitUntil(() => con.win, CourseSeconds, "a runner at the goal");
        player.Report("course", won: true, player.Game.Time.SinceSceneLoad);
        player.Wait(1);
        player.Shot("goal");
        player.Release();
        if (con.dead_bot_count > scr_zik_con.MostDeaths)
            throw player.Failure($"{con.dead_bot_count} died on the way to the goal");

        // A runner whose carrier sank below the deck's top would lose its box and drop out uncounted.
        int sunk = player.Scene.All<scr_zik_player>().Count(runner => !runner.passed && !runner.Get<BoxCollider>().Enabled);
        if (sunk > 0)
            throw player.Failure($"{sunk} runners sank out of the course");
    }

    static void Lose(Player player)
    {
        var con = player.Scene.Get<scr_zik_con>();
        var wall = CourseLayout.Obstacles[0];
        player.Wait(0.5f);

        // Square on the wall, the whole crowd runs into it.
        new Steering(player).To(wall.ClearX + CourseLayout.GapWidth);
        player.WaitUntil(() => con.dead_bot_count > scr_zik_con.MostDeaths, CourseSeconds, "the 39th death");
        player.Release();
        player.Frames(60);
        player.Shot("wiped-out");
        float seconds = player.Game.Time.SinceSceneLoad;
        int loads = player.Scene.LoadCount;
        player.WaitUntil(() => player.Scene.LoadCount > loads, 20, "the course to start again after the loss");
        player.Report("course", won: false, seconds);
        if (player.Game.Time.Scale != 1)
            throw player.Failure($"the course started again at time scale {player.Game.Time.Scale}");
    }

    /// <summary>A finger held low in the view, dragged sideways so that the steering ball goes where it is told.</summary>
    sealed class Steering(Player player)
    {
        const float DragSeconds = 0.15f;

        public void To(float x)
        {
            var slider = player.Scene.Get<scr_slideLR_controls>();
            if (!slider.tap_hold)
                player.Press(Finger);
            float pointer = slider.start_mouse_x + (x - slider.obj_start_x) * slider.sensitivity;
            player.MoveTo(Finger with { X = pointer }, DragSeconds);
        }
    }
}
