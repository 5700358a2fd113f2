namespace PocketArcade.RunnerAction.CrowdCourse;

/// <summary>
/// The burst where a runner dies. The one in the scene waits out of sight to be copied; each copy clears itself away
/// once it has played.
/// </summary>
public sealed class SparkCopy : Behaviour
{
    public const float Seconds = 1.2f;
    const string CopyMark = "(Clone)";

    protected override void OnStart()
    {
        if (Node.Name.EndsWith(CopyMark, StringComparison.Ordinal))
            Node.Destroy(Seconds);
    }
}
