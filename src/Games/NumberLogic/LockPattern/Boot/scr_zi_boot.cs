namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>Opens the saved level once the title has been seen for a moment.</summary>
public sealed class scr_zi_boot : Behaviour
{
    const float Delay = 0.6f;

    public float start_timer;

    protected override void OnFrame()
    {
        start_timer += Time.Delta;
        if (start_timer > Delay)
            Scene.Load(Progress.SceneOf(Game, Progress.Level(Store)));
    }
}
