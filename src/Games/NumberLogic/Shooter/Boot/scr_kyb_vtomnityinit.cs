namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Opens the level for a new player and the menu for everyone else, once told that the app is ready.</summary>
public sealed class scr_kyb_vtomnityinit : Behaviour
{
    const float Delay = 0.1f;

    public int level;
    public bool vt_ready;
    public float start_timer;
    public bool scene_loaded;

    public void OnVantrelOmnityReady() => vt_ready = true;

    protected override void OnStart() => level = Progress.Level(Store);

    protected override void OnFrame()
    {
        if (!vt_ready)
            return;
        start_timer += Time.Delta;
        if (start_timer <= Delay || scene_loaded)
            return;
        Scene.Load(level == 1 ? Progress.LevelScene : Progress.MenuScene);
        scene_loaded = true;
    }
}
