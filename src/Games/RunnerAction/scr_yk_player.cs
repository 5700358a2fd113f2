namespace PocketArcade.RunnerAction;

/// <summary>The plain joystick player: at full speed from its first step, and with nothing to aim or throw.</summary>
public sealed class scr_yk_player : JoystickRunner
{
    public float smoother = 1;

    protected override float NextPace() => Maths.Clamp01(smoother);
}
