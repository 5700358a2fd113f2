namespace PocketArcade.RunnerAction.CrowdCourse;

/// <summary>
/// The place the crowd runs in formation around: it goes steadily up the course while anyone is left to follow it, and
/// stops past the goal. The camera follows it.
/// </summary>
public sealed class CrowdPace : Behaviour
{
    public const float Speed = 4.2f;

    /// <summary>Where it stops, on the platform past the goal.</summary>
    public required float stop_z;

    public bool stopped;

    scr_zik_con con = null!;
    int runners;

    protected override void OnStart()
    {
        con = Scene.Tagged(SharedTags.Controller).Get<scr_zik_con>();
        runners = Scene.All<scr_zik_player>().Length;
    }

    protected override void OnFrame()
    {
        stopped = Node.Position.Z >= stop_z || con.dead_bot_count >= runners;
        if (!stopped)
            Node.Position = Node.Position with { Z = MathF.Min(Node.Position.Z + Speed * Time.Delta, stop_z) };
    }
}
