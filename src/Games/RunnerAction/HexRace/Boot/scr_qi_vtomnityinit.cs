namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The boot scene's controller: opens the race a moment after it is told that all is ready.</summary>
public sealed class scr_qi_vtomnityinit : Behaviour
{
    const float Delay = 0.1f;

    public float start_timer;
    public bool scene_loaded;
    public bool vt_ready;

    public void OnVantrelOmnityReady() => vt_ready = true;

    protected override void OnFrame()
    {
        if (vt_ready)
            start_timer += Time.Delta;
        if (start_timer > Delay && !scene_loaded)
        {
            Scene.Load(HexRaceGame.RaceIndex);
            scene_loaded = true;
        }
    }
}
