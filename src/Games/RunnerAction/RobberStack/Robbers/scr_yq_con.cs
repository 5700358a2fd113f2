namespace PocketArcade.RunnerAction.RobberStack;

/// <summary>The robber scene's controller on "con": counts taps and stacked robbers, and starts again 2 s after the fourth tap.</summary>
public sealed class scr_yq_con : Behaviour
{
    const int TapsBeforeTheEnd = 3;
    const float EndSeconds = 2;

    /// <summary>Robbers stacked so far.</summary>
    public int contacts;

    /// <summary>Taps so far, a second tap on the same robber too.</summary>
    public int moves;

    /// <summary>Seconds since the fourth tap.</summary>
    public float end_timer;

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Return))
            Scene.Load(Scene.Index);
        if (moves > TapsBeforeTheEnd)
            end_timer += Time.Delta;
        if (end_timer > EndSeconds)
            Scene.Load(Scene.Index);
    }
}
