/*
 * Runs the joystick player in a small hand-built scene that has a ground, one target and a box of
 * spikes but no plate stack. The first test lets the runner stand, then drags the stick to send it
 * into the spikes and looks for the fail panel. The second checks on its own the rule that picks
 * the direction of a turn.
 */
using PocketArcade.RunnerAction;
using PocketArcade.RunnerAction.PlateThrow;

namespace PocketArcade.Tests.JoystickGames;

/// <summary>The plate game's player in a scene of its own, with no plate stack: as the floor-painting games use it.</summary>
public sealed class BareRunnerTests
{
    static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Camera = StageCamera.Looking(new(0, 10, -8), Vector3.Zero),
            Ground = new() { Width = 20, Depth = 20 },
            Stick = "DRAG TO RUN",
            Lose = Verdict.Loss() with { Name = Tags.FailPanel },
        });
        stage.Con.Add(new scr_newGlobalCon());
        // The panel is switched on at build time on purpose. The test expects to find none after a
        // second and to find it again after the death, so the running scene has to hide it first.
        stage.Lose.Screen.Tagged(Tags.FailPanel).Active = true;
        // A target is present, so the absence of plates in the test comes from the missing stack
        // and not from having nothing to aim at.
        scene.Add("target").Tagged(Tags.Target).At(4, 0, 0);

        var player = scene.Add("Player").Tagged(SharedTags.Player).At(0, 0.05f, 0)
            .With(new Body { Locks = Locks.Turn }, new CapsuleCollider { Radius = 0.45f, Height = 1.8f, Center = new(0, 0.9f, 0) });
        var model = player.Add("model").AddAnimator(Clip.Hold(JoystickRunner.DeadState, 0.2f)).Node;
        model.Add(Tags.Character).Tagged(Tags.Character);
        player.Add(new SingleJoystickPlayerController
        {
            singleJoystick = stage.Stick!,
            myRotationObject = model,
            Obj_plate = () => new Node("plate"),
            deadFX = () => new Node("fx"),
        });
        scene.Add("spikes").Tagged(Tags.Death).At(0, 1, 4).With(new BoxCollider { Size = new(6, 2, 1) });
    }

    [Fact]
    public void It_stands_without_throwing_then_runs_into_death_and_shows_the_fail_panel()
    {
        using var player = Player.Start(Build);
        var runner = player.Scene.Get<SingleJoystickPlayerController>();
        player.Wait(1);
        Assert.Null(player.Scene.FindNamed("plate(Clone)"));
        Assert.Null(player.Scene.FindNamed(Tags.FailPanel));

        player.Press(new Vector2(540, 600));
        // Dragging 160 up from the press point steers the runner along positive Z, towards the
        // spikes.
        player.MoveTo(new Vector2(540, 760), 0.1f);
        player.WaitUntil(() => !runner.playing, timeout: 3);
        player.Release();
        player.Frames(2);
        Assert.NotNull(player.Scene.FindNamed(Tags.FailPanel));
        Assert.Contains("YOU LOST", player.Labels);
        // The spikes are centred on z 4 and 1 deep, so their near face is at 3.5. With a body
        // radius of 0.45 the runner touches them at about 3.05, and the range leaves room for
        // stopping distance.
        Assert.InRange(runner.Node.Position.Z, 2, 3.6f);
    }

    // The facing's turn value swings toward the shorter way round, which across north is the small step.
    [Theory]
    [InlineData(358, 2, true)]
    [InlineData(2, 358, false)]
    [InlineData(90, 80, false)]
    public void The_way_round_is_clockwise_unless_the_other_way_is_shorter(float from, float to, bool clockwise) =>
        Assert.Equal(clockwise, JoystickRunner.GetRotateDirection(Quaternion.Euler(0, from, 0), Quaternion.Euler(0, to, 0)));
}
