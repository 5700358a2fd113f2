namespace PocketArcade.RunnerAction.FloorCubes;

/// <summary>Builds the sideways runner: a figure that never stops running.</summary>
static class Sprinter
{
    const float Height = 1.8f;

    // Its idle is a run: it runs ahead all the time, and the stick only moves it sideways.
    static readonly Clip AlwaysRunning = (FigureClips.Running with { Seconds = 0.42f }).Named(FigureClips.Idle);

    static readonly Clip Steady = Clip.Loop("steady", 1);

    // A sidestep bobs it once; straightening up settles it.
    static readonly Clip Swerving = Clip.Once("swerve", 0.3f).When(JoystickRunner.RunningFlag).MoveY([0, 0.12f, 0]).ScaleX([1, 0.9f, 1]);

    // Knocked back by the wall, it slumps.
    static readonly Clip Sad = Clip.Hold(scr_wj_playerCon.SadState, 0.5f)
        .TurnX(Curve.Eased(0, -35, Ease.OutBounce)).ScaleY(Curve.Eased(1, 0.8f, Ease.OutBack));

    // Its own state takes over from the run: it flails as it sinks.
    static readonly Clip Sinking = Clip.Hold(scr_player_model.FallingState, 1.6f)
        .MoveY(Curve.Eased(0, -7, Ease.InQuad, start: 0.15f)).TurnZ([0, 18, -18, 12, 0])
        .On(Figure.LeftArm).TurnZ([0, -150, -150]).On(Figure.RightArm).TurnZ([0, 150, 150]);

    public static Node Add(Scene scene, Joystick stick)
    {
        var runner = JoystickStaging.AddPlayer(scene, Vector3.Zero);
        JoystickStaging.AddShadow(runner, 1.3f, Height);
        var model = runner.Add("player_model").With(new Animator(Steady, Swerving, Sad));
        var figure = model.Add(new Figure { Shirt = Palette.Sky, Trousers = Palette.Ink }.Build("figure", AlwaysRunning, Sinking))
            .Scaled(Height).With(new scr_player_model());
        model.Add("trail").At(0, 0.3f).Add(new Trail { Width = 0.5f, Color = Color.White.WithAlpha(0.6f) });
        Sensors.Add(runner);
        return runner.With(new scr_wj_playerCon
        {
            singleJoystick = stick,
            myRotationObject = model,
            animator = figure.Get<Animator>(),
            moveSpeed = Course.Running.SideSpeed,
            forward_speed = Course.Running.ForwardSpeed,
        });
    }
}
