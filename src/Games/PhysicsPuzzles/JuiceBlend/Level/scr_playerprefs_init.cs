namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The boot loader: opens the saved level after half a second.</summary>
public sealed class scr_playerprefs_init : Behaviour
{
    const float Delay = 0.5f;

    public int start_level_gotten;
    public float start_timer;
    public int max_scenes;

    protected override void OnStart()
    {
        max_scenes = Scene.Controller.max_scenes;

        // A saved 0 would open the boot scene again for ever.
        start_level_gotten = Math.Max(Progress.Level(Store), 1);
    }

    protected override void OnFrame()
    {
        start_timer += Time.Delta;
        if (start_timer > Delay)
            Scene.Load(start_level_gotten > max_scenes ? Random.Range(Progress.FirstLateReplay, max_scenes) : start_level_gotten);
    }
}
