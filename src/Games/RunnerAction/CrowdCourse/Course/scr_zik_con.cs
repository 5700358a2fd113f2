namespace PocketArcade.RunnerAction.CrowdCourse;

/// <summary>
/// Runs the course: a runner at the goal brings up the confetti and the course starts again four seconds later; the
/// death of more than 38 slows time to a tenth and starts it again 0.75 s of slowed time later. Return starts it again
/// at once.
/// </summary>
public sealed class scr_zik_con : Behaviour
{
    public const int MostDeaths = 38;
    public const float WinSeconds = 4, SlowSeconds = 0.75f, SlowScale = 0.1f;

    public bool win;
    public float win_timer;
    public Node obj_conf = null!;
    public int dead_bot_count;
    public float dead_timer;
    public float fixed_dt;

    protected override void OnCreate() => fixed_dt = Time.PhysicsStep;

    protected override void OnStart()
    {
        obj_conf = Scene.Tagged(CrowdTags.Confetti);
        obj_conf.Active = false;
    }

    protected override void OnFrame()
    {
        Log.Info($"{dead_bot_count}");
        if (Input.KeyPressed(Key.Return))
            Scene.Reload();
        if (win)
        {
            win_timer += Time.Delta;
            obj_conf.Active = true;
        }
        if (win_timer > WinSeconds)
            Scene.Reload();
        if (dead_bot_count > MostDeaths)
        {
            dead_timer += Time.Delta;
            Time.Scale = SlowScale;
            Time.PhysicsStep = fixed_dt * Time.Scale;
        }
        if (dead_timer > SlowSeconds)
        {
            RestoreTime();
            Scene.Reload();
        }
    }

    // Whatever left the scene, and however late in its frame the slow motion came again, the next course starts at
    // full speed: the slowed step must never be taken for the usual one.
    protected override void OnDestroy() => RestoreTime();

    void RestoreTime()
    {
        Time.Scale = 1;
        Time.PhysicsStep = fixed_dt;
    }
}
