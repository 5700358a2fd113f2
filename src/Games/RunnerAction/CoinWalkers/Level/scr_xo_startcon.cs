namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>
/// The boot scene's controller: 1.5 s after the ready step it opens the saved level, or a random one once the saved
/// level has reached the last scene, through the level controller that the boot scene's "con" carries as well.
/// </summary>
public sealed class scr_xo_startcon : Behaviour
{
    public const float LoadDelay = 1.5f;

    /// <summary>Opens <see cref="testing_load_level"/> instead of the saved level, and saves it.</summary>
    public bool testing;

    public int testing_load_level = 1;

    /// <summary>Seconds since the ready step.</summary>
    public float start_timer;

    public bool level_loaded;
    public int total_levels;
    public bool frameRateSet;

    /// <summary>Set by the ready step.</summary>
    public bool start;

    public void OnVantrelOmnityReady() => start = true;

    // The arcade always runs 60 frames a second, so the frame rate needs no setting: the latch only records that it is done.
    protected override void OnStart()
    {
        if (!frameRateSet)
            frameRateSet = true;
        total_levels = WalkerProgress.TotalLevels(Game);
    }

    protected override void OnFrame()
    {
        if (start)
            start_timer += Time.Delta;
        if (start_timer <= LoadDelay || level_loaded)
            return;
        level_loaded = true;
        int level = WalkerProgress.Level(Store);
        if (testing)
        {
            Store.SetInt(SavedKeys.Level, testing_load_level);
            Scene.Load(testing_load_level);
        }
        else if (level < total_levels)
            Scene.Load(level);
        else
            Scene.Tagged(SharedTags.Controller).Get<scr_xo_con>().LoadRandomLevel();
    }
}
