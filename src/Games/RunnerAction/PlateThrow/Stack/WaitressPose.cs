namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>Turns the values that the player gives its animator into a pose: running, leaning, carrying and throwing.</summary>
public sealed class WaitressPose : Behaviour
{
    const float RunningSpeed = 0.5f;
    const float LeanDegrees = 12;

    static readonly Quaternion CarryingArm = Quaternion.Euler(0, 0, -112);

    /// <summary>The animator that is told whether there are plates in hand.</summary>
    public required Animator Model { get; init; }

    bool Carrying => Model.GetBool(scr_qj_plateStack.CarryingFlag);

    protected override void OnFrame()
    {
        var animator = Get<Animator>();
        float speed = animator.GetFloat(SingleJoystickPlayerController.SpeedValue);
        bool running = speed > RunningSpeed && Model.State != JoystickRunner.DeadState;
        animator.Play((running ? FigureClips.Running : Carrying ? FigureClips.Swinging : FigureClips.Idling).Name);
        Node.Turned(animator.GetFloat(SingleJoystickPlayerController.TurnValue) * LeanDegrees);
    }

    protected override void OnLateFrame()
    {
        if (Carrying)
            Node.Child(Figure.LeftArm).LocalRotation = CarryingArm;
    }
}
