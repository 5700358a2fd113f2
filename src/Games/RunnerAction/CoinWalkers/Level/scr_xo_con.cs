namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>
/// A level's controller on "con": plays the screen's intro, and ends the level. A failure shows the sign and starts the
/// level again; every walker home shows the success sign and, 4 s later, saves the next level and opens it, or a random
/// one past the last scene. Return starts the level again, and F shows the failure overlay.
/// </summary>
public sealed class scr_xo_con : Behaviour
{
    public const string OutroState = "camEffect_outro";

    const float OutlineOffAt = 0.1f, IntroOverAt = 0.2f;
    const float RestartOutlineAt = 0.2f, RestartLoadAt = 0.5f;
    const float FailSignAt = 0.5f, FailRestartAt = 3;
    const float NiceAt = 0.5f, OutroAt = 3.5f, OutroOutlineAt = 3.7f, NextLevelAt = 4;

    public bool restart;
    public float restart_timer;
    public bool restart_done;

    /// <summary>The screen-transition object: a mesh over the view, its animator with the outro, and an outline.</summary>
    public required Node camEffect;

    public bool camEffectStuff_done;
    public bool camEffectStuff_done_atRestart;

    /// <summary>Seconds since the level started.</summary>
    public float gameStart_timer;

    /// <summary>The failure overlay that F shows, for recording.</summary>
    public required Node fail_ui;

    /// <summary>The failure sign, with a sprite renderer.</summary>
    public required Node fail_gameplay;

    public bool fail_shown;

    /// <summary>Set by a walker's sensor when two walkers touch.</summary>
    public bool fail;

    public float fail_timer;

    /// <summary>The success sign, with a sprite renderer.</summary>
    public required Node nice_gameplay;

    public bool nice_shown;

    /// <summary>The walkers: objects tagged "Player" as the level starts.</summary>
    public int total_players;

    /// <summary>Walkers home; each adds 1 as it arrives.</summary>
    public int players_won;

    /// <summary>Seconds since every walker was home.</summary>
    public float win_timer;

    public bool nextLevelLoaded;
    public bool outro_done;

    public required Node winFX;

    public int total_levels;

    /// <summary>The random levels that this controller has drawn.</summary>
    public List<int> playedLevels = [];

    /// <summary>Draws a level from 2 to the last, one that this controller has not drawn yet, and opens it.</summary>
    public void LoadRandomLevel()
    {
        int pool = total_levels - WalkerProgress.FirstReplay + 1;

        // With fewer than two levels there is nothing to draw, and drawing on would never end.
        if (pool <= 0)
        {
            Log.Warning($"There are {total_levels} levels, too few to draw a random one from.");
            return;
        }
        if (Enumerable.Range(WalkerProgress.FirstReplay, pool).All(playedLevels.Contains))
            playedLevels.Clear();
        int level;
        do
            level = Random.Range(WalkerProgress.FirstReplay, total_levels + 1);
        while (playedLevels.Contains(level));
        playedLevels.Add(level);
        Scene.Load(level);
    }

    protected override void OnStart()
    {
        fail_ui.Active = false;
        fail_gameplay.Get<SpriteRenderer>().Enabled = true;
        fail_gameplay.Active = false;
        nice_gameplay.Get<SpriteRenderer>().Enabled = true;
        nice_gameplay.Active = false;
        winFX.Active = false;
        total_players = Scene.CountTagged(SharedTags.Player);
        total_levels = WalkerProgress.TotalLevels(Game);
    }

    protected override void OnFrame()
    {
        PlayIntro();
        Restart();
        if (Input.KeyPressed(Key.F))
            fail_ui.Active = true;
        if (fail)
            Fail();
        if (players_won == total_players && !fail)
            Win();
    }

    void PlayIntro()
    {
        gameStart_timer += Time.Delta;
        if (camEffectStuff_done)
            return;
        if (gameStart_timer > OutlineOffAt)
            camEffect.Get<ModelOutline>().Enabled = false;
        if (gameStart_timer > IntroOverAt)
        {
            camEffect.Get<MeshRenderer>().Enabled = false;
            camEffectStuff_done = true;
        }
    }

    void Restart()
    {
        if (Input.KeyPressed(Key.Return))
            restart = true;
        if (!restart)
            return;
        if (restart_timer > 0 && !camEffectStuff_done_atRestart)
        {
            PlayOutro();
            camEffectStuff_done_atRestart = true;
        }
        restart_timer += Time.Delta;
        if (restart_timer > RestartOutlineAt)
            camEffect.Get<ModelOutline>().Enabled = true;
        if (restart_timer > RestartLoadAt && !restart_done)
        {
            restart_done = true;
            Scene.Load(Scene.Index);
        }
    }

    void Fail()
    {
        if (fail_timer > FailSignAt && !fail_shown)
        {
            fail_gameplay.Active = true;
            fail_shown = true;
        }
        fail_timer += Time.Delta;
        if (fail_timer > FailRestartAt)
            restart = true;
    }

    void Win()
    {
        win_timer += Time.Delta;
        if (win_timer > NiceAt && !nice_shown)
        {
            nice_gameplay.Active = true;
            winFX.Active = true;
            nice_shown = true;
        }
        if (win_timer > OutroAt && !outro_done)
        {
            PlayOutro();
            outro_done = true;
        }
        if (win_timer > OutroOutlineAt)
            camEffect.Get<ModelOutline>().Enabled = true;
        if (win_timer > NextLevelAt && !nextLevelLoaded)
        {
            nextLevelLoaded = true;
            GoOn();
        }
    }

    void GoOn()
    {
        int level = WalkerProgress.Level(Store);
        Store.SetInt(SavedKeys.Level, WalkerProgress.After(level));
        if (level < total_levels)
            Scene.Load(level + 1);
        else
            LoadRandomLevel();
    }

    void PlayOutro()
    {
        camEffect.Get<MeshRenderer>().Enabled = true;
        camEffect.Get<Animator>().Play(OutroState);
    }
}
