namespace PocketArcade.RunnerAction.TrailFollow;

/// <summary>Tells a duck's animator whether the duck moved in this frame, so that it waddles only while it walks.</summary>
public sealed class Waddle : Behaviour
{
    public const string WalkingFlag = "walking";

    // A duck that stands still for these frames has stopped: a follower pauses for a frame now and then while it walks.
    const int StillFrames = 6;

    public required Animator Model { get; init; }

    Vector3 last;
    int still = StillFrames;

    protected override void OnStart() => last = Node.Position;

    protected override void OnLateFrame()
    {
        still = Node.Position == last ? still + 1 : 0;
        last = Node.Position;
        Model.SetBool(WalkingFlag, still < StillFrames);
    }
}
