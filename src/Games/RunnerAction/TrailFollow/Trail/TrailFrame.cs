namespace PocketArcade.RunnerAction.TrailFollow;

/// <summary>What each leader class's own frame record gives: where the leader was, and how it was turned.</summary>
interface ITrailFrame
{
    Vector3 position { get; }

    Quaternion rotation { get; }
}
