namespace PocketArcade.RunnerAction.HexRace;

/// <summary>On a racer's model: once it celebrates, turns it to face the camera, whichever way it was running.</summary>
public sealed class VictoryTurn : Behaviour
{
    const float TurnRate = 6;

    public required Animator Animal { get; init; }

    /// <summary>The animator that is told to celebrate: the animal's own, or the model's.</summary>
    public required Animator Cue { get; init; }

    protected override void OnLateFrame()
    {
        if (Cue.State != RacerStates.Celebrate)
            return;
        Animal.Play(RacerStates.Celebrate);
        var facing = Quaternion.Looking((Scene.Camera.Node.Position - Node.Position).WithY(0));
        Node.Rotation = Maths.Slerp(Node.Rotation, facing, TurnRate * Time.Delta);
    }
}
