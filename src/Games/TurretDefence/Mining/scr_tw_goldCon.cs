/*
 * Keeps the purse that scr_tw_miner fills with nuggets and Spend empties. Each frame OnFrame shows
 * the total, lets Produce add to it and compares it with the prices. A change in what can be
 * bought goes to the boxes of that type through their animators. Production waits for scr_tw_touch
 * to set goldRate_start and for the spawner to report the first bow.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The battle's gold: shows it, produces more during the waves, and lights up the boxes it can buy.</summary>
public sealed class scr_tw_goldCon : Behaviour
{
    const float SignalDelay = 4.5f;

    public int num_totalGold;

    /// <summary>The seconds that one gold takes.</summary>
    public float goldRate = 5;
    public float goldRate_current;
    public bool goldRate_start;
    public required Node obj_totalGold, gold_filler, obj_numGoldUsed;
    public required int[] num_GoldCost_inType;
    /// <summary>
    /// Holds the last signal sent for each type. It starts false, so a type that is affordable from
    /// the outset counts as a change at the first check.
    /// </summary>
    public bool[] canSpawnActiveInType = new bool[scr_tw_tBox.TypeCount];
    public float startCheckingForGoldChanges_timer;

    /// <summary>
    /// Does not compare the amount with the purse, so the caller must have done so.
    /// </summary>
    public void Spend(int amount)
    {
        num_totalGold -= amount;
        obj_numGoldUsed.Get<Label>().Text = $"-{amount}";
        obj_numGoldUsed.Get<Animator>().Restart("txtGoldUsedBlink");
    }

    public void SetCanSpawnForAlltBoxes(bool value, int type)
    {
        foreach (var node in Scene.AllTagged(BattleTags.Box))
        {
            var box = node.Get<scr_tw_tBox>();
            if (box.tbox_turret_type != type)
                continue;
            foreach (var part in (ReadOnlySpan<Node>)[box.tBoxModel,
                box.tBoxModel.Child("15txt"), box.tBoxModel.Child("goldIcon")])
                part.Find<Animator>()?.SetBool("canSpawn", value);
        }
    }

    protected override void OnFrame()
    {
        obj_totalGold.Get<Label>().Show($"{num_totalGold}");
        if (goldRate_start && Get<scr_tw_enemySpawner>().firstBowSpawned_canStartWaves && !Decided)
            Produce();
        // Runs from the start of the battle, not from goldRate_start, and is not reset here, so
        // once past 4.5 seconds the check is made each frame.
        startCheckingForGoldChanges_timer += Time.Delta;
        if (goldRate_start && startCheckingForGoldChanges_timer > SignalDelay)
            SignalAffordableBoxes();
    }

    /// <summary>Once the battle is won or lost the purse stands still, so the count does not tick on under the verdict.</summary>
    bool Decided => Node.Find<scr_tw_globalCon>() is { } con && (con.battleWON || con.battleLOST);

    void Produce()
    {
        goldRate_current += Time.Delta;
        gold_filler.Get<SpriteRenderer>().Fill = goldRate_current / goldRate;
        // Gives one gold at a time and drops the fraction of a second left over.
        if (goldRate_current > goldRate)
            (goldRate_current, num_totalGold) = (0, num_totalGold + 1);
    }

    void SignalAffordableBoxes()
    {
        for (int type = 0; type < num_GoldCost_inType.Length; type++)
        {
            bool affordable = num_totalGold >= num_GoldCost_inType[type];
            // Signals only a change, such as 14 gold becoming 15 against a price of 15, because
            // each signal walks through the tagged boxes.
            if (affordable != canSpawnActiveInType[type])
                SetCanSpawnForAlltBoxes(canSpawnActiveInType[type] = affordable, type);
        }
    }
}
