/*
 * Takes an enemy out of the battle by one of two ways. Damage comes in through TakeDamage, and the
 * blow that empties its health leads through Die to the FallAndSink coroutine, which drops the
 * gems and buries the body. The other way opens when scr_tw_enemyMovement sets reachedBlueBase,
 * which OnFrame answers with HitBase. Both ways end in Node.Destroy, and the fall itself is left
 * to scr_tw_enemy_ragdoll, which acts on flags set here.
 */
namespace PocketArcade.TurretDefence;

/// <summary>An enemy's health, its hit on the base, and its death: it falls, drops gems, sinks and reports its removal.</summary>
public sealed class scr_tw_enemyCon : Behaviour
{
    const float FlashSeconds = 0.1f;
    const float FallSeconds = 0.5f;
    const float SinkSpeed = 0.25f;
    /// <summary>
    /// Scales only the burst effect: gemsOnDeath of 10 gives 10 / 25 = 0.4 of full size. The gems
    /// themselves come from the letter strings.
    /// </summary>
    const float GemsInFullBurst = 25;
    const float GemPush = 30;
    const float TutorialSmallGem = 2;

    public float health, maxHealth, speed, power, gemsOnDeath;
    public bool reachedBlueBase, DEAD;
    public required Node helmet;

    /// <summary>The light that the helmet gives off for a moment after a hit.</summary>
    public Color whiteMat = Color.White;
    public int earlyBattleMax;
    public required string gemStringEarly, gemStringLater, gemStringLater_auto;
    public required Template gemPrefabQ, gemPrefabW, gemPrefabE, gemPrefabR, gemPrefabT, gemPrefabY, gemFX;

    scr_tw_globalCon globalCon = null!;
    Node eHealthBar = null!, eHealthBar_pivot = null!;
    MeshRenderer helmetRenderer = null!;
    Color helmet_mat;
    bool hit;
    float hit_timer;
    int pulled_num_battle_VT;

    /// <summary>Raised when the enemy leaves the battle, dead or at a base that still stands.</summary>
    public event Action<Node>? OnDeath;

    public void TakeDamage(float amount, Vector3 arrowDir)
    {
        // Set before the DEAD test, so a hit on a falling body still flashes the helmet but cannot
        // start a second death.
        hit = true;
        health -= amount;
        if (DEAD)
            return;
        eHealthBar.Active = true;
        // 30 health of 120 scales the bar to 0.25. A killing blow can make this negative, but Die
        // hides the bar within the same call.
        eHealthBar_pivot.LocalScale = new(health / maxHealth, 1, 1);
        if (health <= 0)
            Die(arrowDir);
    }

    public void SpawnGemsFromString()
    {
        var above = helmet.Position + new Vector3(0, 0.5f, 0);
        Spawn(gemFX, above).Scaled(gemsOnDeath / GemsInFullBurst);

        // The generated string wins over the other two; the early one also needs both a low battle
        // number and a hand-made stage.
        bool generated = pulled_num_battle_VT >= Campaign.FirstGeneratedBattle;
        bool early = !generated && globalCon.num_battle <= earlyBattleMax && globalCon.num_level <= Campaign.HandMadeStage;
        if (early)
            Log.Info($"earlyBattle{Node.Name}");
        foreach (char letter in generated ? gemStringLater_auto : early ? gemStringEarly : gemStringLater)
        {
            // A letter that GemOf does not know yields null, fails this pattern and drops nothing.
            if (GemOf(letter, early) is var (template, value))
                Toss(Spawn(template, above), value);
        }
    }

    protected override void OnStart()
    {
        globalCon = Scene.Tagged(BattleTags.Con).Get<scr_tw_globalCon>();
        pulled_num_battle_VT = globalCon.num_battle_vt;
        // Overwrites a health value set before the start, so maxHealth is the figure to set.
        health = maxHealth;
        eHealthBar = Node.Child("eHealthBar");
        eHealthBar_pivot = eHealthBar.Child("healthBar_pivot");
        eHealthBar.Active = false;
        helmetRenderer = helmet.Get<MeshRenderer>();
        helmet_mat = helmetRenderer.Emission;
    }

    protected override void OnFrame()
    {
        if (reachedBlueBase)
            HitBase();
        if (hit)
            Flash();
    }

    void HitBase()
    {
        globalCon.num_blueBasehealth -= power;
        // Called after the subtraction, so the controller already sees the reduced health.
        globalCon.onBlueBaseHit(power);
        if (globalCon.num_blueBasehealth > 0)
            OnDeath?.Invoke(Node);
        Node.Destroy();
    }

    void Flash()
    {
        // A new hit does not reset the timer, so a flash ends about 0.1 seconds after the hit that
        // began it.
        hit_timer += Time.Delta;
        if (hit_timer > FlashSeconds)
            (hit, hit_timer) = (false, 0);
        helmetRenderer.Emission = hit ? whiteMat : helmet_mat;
    }

    void Die(Vector3 arrowDir)
    {
        DEAD = true;
        eHealthBar.Active = false;
        // Zero speed makes the movement's OnFrame return early, which stops the turning as well as
        // the walking.
        Get<scr_tw_enemyMovement>().speed = 0;
        var ragdoll = Get<scr_tw_enemy_ragdoll>();
        (ragdoll.bot_hit, ragdoll.pulledArrowDir) = (true, arrowDir);
        Run(FallAndSink(ragdoll));
    }

    IEnumerable<Wait> FallAndSink(scr_tw_enemy_ragdoll ragdoll)
    {
        yield return Wait.Seconds(FallSeconds);
        ragdoll.deRagdoll = true;
        SpawnGemsFromString();

        // One unit down at 0.25 a second takes 4 seconds, so OnDeath comes about 4.5 seconds after
        // the kill. It is raised before Destroy, while the node still exists.
        var grave = Node.Position + Vector3.Down;
        while (Node.Position.Y > grave.Y)
        {
            Node.Position = Maths.MoveTowards(Node.Position, grave, SinkSpeed * Time.Delta);
            yield return Wait.NextFrame;
        }
        OnDeath?.Invoke(Node);
        Node.Destroy();
    }

    (Template Template, float Value)? GemOf(char letter, bool early) => letter switch
    {
        'q' => (gemPrefabQ, early && globalCon.IsTutorial ? TutorialSmallGem : 5),
        'w' => (gemPrefabW, 10),
        'e' => (gemPrefabE, 50),
        'r' => (gemPrefabR, 100),
        't' => (gemPrefabT, 500),
        'y' => (gemPrefabY, 1000),
        _ => null,
    };

    void Toss(Node gem, float value)
    {
        gem.Get<scr_tw_blueGem>().gemValue = value;
        var push = new Vector3(Random.Range(-1.5f, 1.5f), Random.Range(10f, 20f), Random.Range(-1.5f, 1.5f));
        gem.Get<Body>().AddImpulse(push * Time.Delta * GemPush);
    }
}
