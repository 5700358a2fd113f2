namespace PocketArcade.RunnerAction.HexRace;

/// <summary>On a racer's model: once it celebrates, turns it to face the camera, whichever way it was running.</summary>
public sealed class VictoryTurn : Behaviour
{
    const float TurnRate = 6;

    static readonly Quaternion FacingCamera = Quaternion.Euler(0, 180, 0);

    public required Animator Animal { get; init; }

    /// <summary>The animator that is told to celebrate: the animal's own, or the model's.</summary>
    public required Animator Cue { get; init; }

    protected override void OnLateFrame()
    {
        if (Cue.State != RacerStates.Celebrate)
            return;
        Animal.Play(RacerStates.Celebrate);
        Node.Rotation = Maths.Slerp(Node.Rotation, FacingCamera, TurnRate * Time.Delta);
    }
}
