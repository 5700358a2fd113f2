namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>The loader: a little after start it opens the saved level, or a random one once the series is through.</summary>
public sealed class scr_zyn_gamemanager : Behaviour
{
    public const float Delay = 0.6f;
    public const int LastLevel = 25;

    /// <summary>The highest level that a replay after the series picks.</summary>
    public const int LastReplay = 24;

    public float timer;
    public bool done;

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer <= Delay || done)
            return;
        done = true;
        int level = DrawKeys.Level(Store);
        if (level == 0)
            level = 1;
        DrawKeys.Save(Store, level);
        Scene.Load(level <= LastLevel ? level : Random.Range(1, LastReplay + 1));
    }
}
