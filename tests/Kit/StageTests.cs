/*
 * Plays a two-scene prototype through a `Player` to check what a stage supplies around a game's
 * own rule. The "taps" scene is flat and is won by a third tap, which leads on to "run". The "run"
 * scene is in 3D and is lost when the ball drops off the floor, which offers a replay. Each
 * scene's builder adds the stage first and hands it to a small behaviour on `Con`, which decides
 * when to show the verdict.
 */
namespace PocketArcade.Tests.KitParts;

public sealed class StageTests
{
    /// <summary>A prototype of the kind the stage serves: tap three times to win, then run on a floor until you lose.</summary>
    static readonly GameDefinition Prototype = new()
    {
        Name = "prototype",
        Title = "",
        Goal = "",
        Controls = "",
        Scenes = [new("taps", BuildTaps), new("run", BuildRun)],
    };

    static void BuildTaps(Scene scene)
    {
        // No camera is given here, and the test expects an orthographic one; the first backdrop
        // colour is the one it finds at the top.
        var stage = scene.AddStage(new() { Title = "TAP THREE TIMES", Backdrop = (Palette.Sky, Palette.Violet), Ground = new() });
        stage.Lesson("TAP!");
        scene.Add("coin").At(0, 3).With(new Body2D(), new CircleCollider2D { Radius = 0.5f });
        stage.Con.Add(new TapCounter { Stage = stage });
    }

    static void BuildRun(Scene scene)
    {
        // The verdict's `Name` and `ButtonName` become node names, by which the test finds the
        // panel and its retry button.
        var stage = scene.AddStage(new()
        {
            Camera = StageCamera.Looking(new(0, 6, -10), Vector3.Zero),
            Ground = new() { Width = 8, Depth = 8 },
            Stick = "DRAG TO RUN",
            Lose = Verdict.Loss("FELL OFF!") with { Name = "fail_ui", ButtonName = "retry_button" },
        });
        var ball = scene.Add("Player").Tagged("Player").At(0, 3).With(new Body(), new SphereCollider { Radius = 0.5f });
        stage.Con.Add(new FallWatch { Stage = stage, Ball = ball });
    }

    /// <summary>The whole of a prototype's rule, once the stage has built the rest.</summary>
    sealed class TapCounter : Behaviour
    {
        public required Stage Stage { get; init; }
        int taps;

        protected override void OnFrame()
        {
            // The count rises only on a frame with a press, because `&&` stops before `++taps`
            // otherwise. Comparing with `==` shows the win once, however many taps follow.
            if (Input.PointerPressed && ++taps == 3)
                Stage.Win.Show();
        }
    }

    sealed class FallWatch : Behaviour
    {
        public required Stage Stage { get; init; }
        public required Node Ball { get; init; }

        protected override void OnFrame()
        {
            // The ball rests with its centre near 0.5, so a height below -1 means it has left the
            // floor. It stays below on later frames, and the `Shown` check keeps the verdict from
            // being shown again on each of them.
            if (Ball.Position.Y < -1 && !Stage.Lose.Shown)
                Stage.Lose.Show();
        }
    }

    [Fact]
    public void A_flat_stage_puts_con_first_teaches_the_tap_and_goes_on_after_a_win()
    {
        using var player = Player.Start(Prototype);
        var scene = player.Scene;
        Assert.Same(scene.Roots.First(root => !root.Kept), scene.Tagged("con"));
        Assert.True(scene.Tagged("MainCamera").Get<Camera>().IsOrthographic);
        Assert.Equal(Palette.Sky, scene.Look.BackdropTop);
        Assert.Contains("TAP!", player.Labels);
        Assert.DoesNotContain("YOU WIN!", player.Labels);
        Assert.Null(scene.FindNamed("win"));
        player.Wait(2);
        // Two seconds let the coin drop from 3 and settle. Its radius is 0.5, so a centre near 0.5
        // puts the top of the ground at height 0.
        Assert.InRange(scene.Named("coin").Position.Y, 0.45f, 0.55f);

        var aside = new Vector2(220, 600);
        player.Tap(aside);
        player.Wait(0.5f);
        Assert.DoesNotContain("TAP!", player.Labels);
        // The lesson has gone after the first tap, but the title must outlast the second and give
        // way to the win on the third.
        player.Tap(aside);
        Assert.Contains("TAP THREE TIMES", player.Labels);
        player.Tap(aside);
        Assert.Contains("YOU WIN!", player.Labels);
        Assert.DoesNotContain("TAP THREE TIMES", player.Labels);

        player.Wait(0.5f);
        player.Tap(scene.Named("next"));
        player.WaitForScene("run", timeout: 1);
    }

    [Fact]
    public void A_3d_stage_holds_a_body_on_its_ground_teaches_the_stick_and_replays_after_a_loss()
    {
        using var player = Player.Start(Prototype, scene: "run");
        var scene = player.Scene;
        Assert.False(scene.Camera.IsOrthographic);
        var ball = scene.Tagged("Player");
        player.Wait(2);
        Assert.InRange(ball.Position.Y, 0.45f, 0.55f);
        Assert.Same(scene.Tagged("Floor"), scene.Named("ground"));

        Assert.Contains("DRAG TO RUN", player.Labels);
        var stick = scene.Get<Joystick>();
        player.Press(new Vector2(540, 600));
        player.MoveTo(new Vector2(760, 600), 0.2f);
        Assert.True(stick.Direction.X > 0.5f, $"The stick points {stick.Direction}.");
        player.Release();
        player.Wait(0.5f);
        Assert.DoesNotContain("DRAG TO RUN", player.Labels);

        // The scene is called "run" before and after a replay, so the name alone can't show that
        // it was loaded again; a higher load count does.
        int loads = scene.LoadCount;
        Assert.Null(scene.FindNamed("fail_ui"));
        // The floor is 8 wide, so x = 10 is beyond its edge and the ball falls until `FallWatch`
        // shows the loss.
        ball.Position = new(10, 1, 0);
        player.WaitUntil(() => scene.FindNamed("fail_ui") is not null, timeout: 2);
        Assert.Contains("FELL OFF!", player.Labels);
        // The verdict also takes the stick away, so the run can't be steered behind it.
        Assert.Null(scene.Find<Joystick>());
        player.Wait(0.5f);
        player.Tap(scene.Named("retry_button"));
        player.WaitUntil(() => player.Scene.LoadCount > loads, timeout: 1);
        Assert.Equal("run", player.Scene.Name);
    }
}
