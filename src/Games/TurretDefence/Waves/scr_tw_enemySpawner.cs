/*
 * Runs a battle's waves from strings in which each letter picks an enemy template. OnStart takes
 * the tutorial, hand-made or generated list, and OnFrame waits for the go-ahead and the delay
 * before it spawns the first wave. From then on deaths drive the flow: when no active enemy is
 * left, HandleEnemyDeath calls StartNextWave, which counts and records the wave and then schedules
 * the next or ends the battle. currentWaveIndex is both the number of waves cleared and the index
 * of the next one in the list.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The wave system: announces and releases the waves, counts each one cleared and records it for the chest.</summary>
public sealed class scr_tw_enemySpawner : Behaviour
{
    /// <summary>
    /// OnStart looks up a template for each character here, so an enemy must be listed before a
    /// wave can use it. The tutorial waves use 1 and 2.
    /// </summary>
    public const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ12";

    // With this much gold or less no box can be bought, so the waves do not wait for a first tap.
    const int TooLittleGold = 14;
    const float WaveBarSeconds = 0.5f;
    const float AnnouncementSeconds = 1.5f;

    public Vector3[] waypoints = [];
    public bool startSpawningAfterDelay, firstBowSpawned_canStartWaves, pulled_BattleLost;
    public float spawnDelay = 1.5f;
    public float spawnDelayBetEnemies = 1;
    public Dictionary<char, Template> enemyPrefabs = [];
    public List<string> waves = [];
    public int currentWaveIndex;
    public int pulled_numBattle, pulled_numBattle_vt, pulled_numLevel;
    public float pulled_num_blueBasehealth_atWaveStart, pulled_num_blueBasehealth_atWaveEnd;
    public required string[] B1WaveStrings, B2WaveStrings, B3WaveStrings, B4WaveStrings, B5WaveStrings;
    public required Node UI_waveBar, obj_waveText, obj_waveShow;
    public required SpriteRenderer waveProgBarBlue;
    public required Animator animator_waveTxt, animator_wavesComing;
    public required BoxCollider breakFXCollider;

    /// <summary>
    /// Enemies released and not yet reported dead. A death that leaves this list empty is what
    /// clears a wave.
    /// </summary>
    readonly List<Node> activeEnemies = [];
    scr_tw_globalCon battle = null!;
    WaveGenerator generator = null!;
    float spawnDelay_timer, smoothProgTarget;
    bool spawned, wavesComing_shown, firstWaveShow_done;

    public static string TemplatePath(char letter) => $"Prefabs/enemy{letter}";

    public void SpawnWave(string wave) => Run(SpawnEnemies(wave));

    /// <summary>
    /// Adds to waves without clearing it, so a caller that wants a single battle in the list must
    /// clear it first.
    /// </summary>
    public void GenerateBattle(int numBattle)
    {
        Log.Info($"Battle {numBattle}:");
        for (int wave = 1; wave <= WaveGenerator.WavesPerBattle; wave++)
        {
            waves.Add(GenerateWave(numBattle, wave));
            Log.Info($"  Wave {wave}: {waves[^1]}");
        }
    }

    public string GenerateWave(int battle, int wave) => generator.GenerateWave(battle, wave);

    protected override void OnStart()
    {
        battle = Get<scr_tw_globalCon>();
        generator = new(Random);
        enemyPrefabs = Letters.ToDictionary(letter => letter, letter => Game.Resources.Get<Template>(TemplatePath(letter)));
        (pulled_numBattle, pulled_numBattle_vt, pulled_numLevel) = (battle.num_battle, battle.num_battle_vt, battle.num_level);
        pulled_num_blueBasehealth_atWaveStart = battle.num_blueBasehealth;

        // Battles within a stage count from 1, so battle 3 takes index 2, B3WaveStrings.
        string[][] handMade = [B1WaveStrings, B2WaveStrings, B3WaveStrings, B4WaveStrings, B5WaveStrings];
        if (pulled_numLevel > Campaign.HandMadeStage)
            GenerateUpToThisBattle();
        else
            waves = battle.IsTutorial ? ["1", "11111", "2"] : [.. handMade[pulled_numBattle - 1]];
    }

    protected override void OnFrame()
    {
        // Nothing here sets the flag back, so gold earned afterwards does not stop the countdown.
        if (battle.IsTutorial || (startSpawningAfterDelay && Get<scr_tw_goldCon>().num_totalGold <= TooLittleGold))
            firstBowSpawned_canStartWaves = true;
        if (startSpawningAfterDelay && firstBowSpawned_canStartWaves && !spawned)
            CountDownToFirstWave();

        // Despite its name the field holds the fill being shown, which closes a tenth of the gap
        // each frame. After the first wave the goal is 0.2, and the bar goes 0.02, 0.038 and so
        // on. The cast keeps the division from being a whole-number one.
        smoothProgTarget += ((float)currentWaveIndex / WaveGenerator.WavesPerBattle - smoothProgTarget) / 10;
        waveProgBarBlue.Fill = smoothProgTarget;
    }

    // The earlier battles are made only for their boss history.
    void GenerateUpToThisBattle()
    {
        // Turns the global battle number into a count from 1, the numbering the generator's pools
        // expect, and makes at least one battle.
        int last = Math.Max(pulled_numBattle_vt - Campaign.FirstGeneratedBattle + 1, 1);
        for (int number = 1; number <= last; number++)
        {
            // Clearing on each pass leaves only the last battle in waves, while the generator
            // keeps its boss history.
            waves.Clear();
            Log.Info($"=== Generating Battle {number} ===");
            GenerateBattle(number);
            Log.Info($"Battle {number} Waves: {string.Join(", ", waves)}");
        }
    }

    /// <summary>
    /// The timer keeps growing, so each step has a flag that lets it happen once. With the default
    /// spawnDelay of 1.5 the announcement and the first wave fall in the same frame; a shorter
    /// delay could end the countdown before the announcement is shown.
    /// </summary>
    void CountDownToFirstWave()
    {
        spawnDelay_timer += Time.Delta;
        if (spawnDelay_timer > WaveBarSeconds && !wavesComing_shown)
        {
            wavesComing_shown = true;
            UI_waveBar.Animate("UI_waveBar_intro");
            animator_wavesComing.Play("wavesComingTxt");
            animator_waveTxt.Play("txtWaveIntro");
        }
        if (spawnDelay_timer > AnnouncementSeconds && !firstWaveShow_done)
        {
            firstWaveShow_done = true;
            obj_waveShow.Get<Animator>().Restart("txtWaveShow");
        }
        if (spawnDelay_timer <= spawnDelay)
            return;
        spawned = true;
        SpawnCurrentWave();
        if (!battle.IsTutorial)
            breakFXCollider.Enabled = false;
    }

    // When waves overlap, the count can pass the last wave while this one waits.
    void SpawnCurrentWave()
    {
        if (currentWaveIndex < waves.Count)
            SpawnWave(waves[currentWaveIndex]);
    }

    /// <summary>
    /// Runs as a coroutine that releases one enemy per delay at the first waypoint, so waypoints
    /// must not be empty. An unknown letter spawns nothing but still takes up its delay.
    /// </summary>
    IEnumerable<Wait> SpawnEnemies(string wave)
    {
        foreach (char letter in wave)
        {
            if (enemyPrefabs.TryGetValue(letter, out var template))
                Release(Spawn(template, waypoints[0]));
            else
                Log.Warning($"Enemy type {letter} not found in dictionary!");
            yield return Wait.Seconds(spawnDelayBetEnemies);
        }
    }

    void Release(Node enemy)
    {
        activeEnemies.Add(enemy);
        enemy.Get<scr_tw_enemyCon>().OnDeath += HandleEnemyDeath;
        enemy.Get<scr_tw_enemyMovement>().SetWaypoints(waypoints);
    }

    void HandleEnemyDeath(Node enemy)
    {
        activeEnemies.Remove(enemy);
        Log.Info($"T0 - eCount {activeEnemies.Count}");
        // Only enemies already released are counted. If they all die while letters of the same
        // wave are still waiting, the wave counts as cleared and the next one can overlap it.
        if (activeEnemies.Count > 0)
            return;
        Log.Info("T2");
        // After a loss, deaths still empty the list but no longer advance or record waves.
        if (pulled_BattleLost)
            return;
        Log.Info("T3");
        Log.Info("Wave cleared! Starting next wave...");
        StartNextWave();
    }

    void StartNextWave()
    {
        // Must come before RecordWave, which uses the index as the number of the wave just
        // cleared. The first clear makes it 1, records wave 1 and announces wave 2.
        currentWaveIndex++;
        RecordWave();
        Get<scr_tw_blueGemManager>().MoveGemsToUI();
        if (currentWaveIndex < waves.Count)
        {
            Announce(currentWaveIndex + 1);
            // The index is read when the delay ends and not when it is set.
            After(battle.IsTutorial ? 1 : 1.5f, SpawnCurrentWave);
            return;
        }
        Log.Info("All waves completed!");
        // The bar leaves in either case, but victory is only checked if the battle has not been
        // lost.
        if (!battle.battleLOST)
            Run(battle.onVictoryCheck());
        UI_waveBar.Animate("UI_waveBar_outro");
    }

    void Announce(int wave)
    {
        obj_waveText.Get<Label>().Text = $"Wave {wave} of 5";
        obj_waveShow.Get<Label>().Text = wave < WaveGenerator.WavesPerBattle ? $"WAVE {wave}" : "FINAL WAVE";
        animator_waveTxt.Restart("txtWaveBlink");
        obj_waveShow.Get<Animator>().Restart("txtWaveShow");
    }

    void RecordWave()
    {
        Record(BattleKeys.DefendedWave(pulled_numBattle_vt, currentWaveIndex));
        pulled_num_blueBasehealth_atWaveEnd = battle.num_blueBasehealth;
        // Exact comparison works because the starting value is a copy of the same field and not a
        // recalculated number. From 3 to 3 the wave is untouched; from 3 to 2 it is not.
        if (pulled_num_blueBasehealth_atWaveEnd == pulled_num_blueBasehealth_atWaveStart)
            Record(BattleKeys.UntouchedWave(pulled_numBattle_vt, currentWaveIndex));
        // The next wave is measured from here, so damage taken between two waves counts against
        // the later one.
        pulled_num_blueBasehealth_atWaveStart = pulled_num_blueBasehealth_atWaveEnd;
    }

    void Record(string key)
    {
        Store.SetInt(key, 1);
        Log.Info($"Wave Defended Saved={key}");
    }
}
