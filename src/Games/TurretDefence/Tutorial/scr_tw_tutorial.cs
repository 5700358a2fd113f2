/*
 * Shows the tutorial's hints from the player's progress. Other code reports purchases and
 * level-ups through NoteBought and NoteLevelledUp, which set flags that stay set. OnFrame reads
 * the path state and the gold from components on the same node, and feeds the flags to four
 * GoldHints, so that one step's end makes the next one due.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The tutorial's hints, in turn: draw the path, buy a turret, wait for gold, buy another, level both up.</summary>
public sealed class scr_tw_tutorial : Behaviour
{
    public const float FirstTurretX = -0.5f;
    public const float SecondTurretX = -2.5f;

    const int TurretPrice = 15;
    const int LevelUpPrice = 5;
    const int WaitHintGold = 9;

    public required Node dotted_line, tutHand1, tutHand2, tutHand3, tutHand4, tutHand5, tutWaitForGold, tutHandWait;
    public bool turret1_spawned, turret2_spawned, turret1_upgraded, turret2_upgraded;

    GoldHint buyFirst = null!, buySecond = null!, levelFirst = null!, levelSecond = null!;
    bool tutWaitFor_shown_done;

    /// <summary>
    /// The comparison is exact, so callers must pass the very constants above; a turret at any
    /// other x changes nothing.
    /// </summary>
    public void NoteBought(float x)
    {
        turret1_spawned |= x == FirstTurretX;
        turret2_spawned |= x == SecondTurretX;
    }

    public void NoteLevelledUp(float x)
    {
        turret1_upgraded |= x == FirstTurretX;
        turret2_upgraded |= x == SecondTurretX;
    }

    protected override void OnStart()
    {
        tutHand2.Active = tutHand3.Active = tutHand4.Active = tutHand5.Active = false;
        tutWaitForGold.Active = tutHandWait.Active = false;
        buyFirst = new(tutHand2, delay: 5, TurretPrice);
        buySecond = new(tutHand3, delay: 1, TurretPrice);
        levelFirst = new(tutHand4, delay: 1, LevelUpPrice);
        levelSecond = new(tutHand5, delay: 1, LevelUpPrice);
    }

    protected override void OnFrame()
    {
        bool committed = Get<scr_tw_touch>().line_removed;
        int gold = Get<scr_tw_goldCon>().num_totalGold;
        // Once the path is committed, the line and its hand are switched off again every frame.
        if (committed)
            dotted_line.Active = tutHand1.Active = false;
        if (turret1_spawned && !turret2_spawned)
            ShowWaitForGold(gold);

        buyFirst.Update(due: committed, done: turret1_spawned, gold, Time.Delta);
        buySecond.Update(due: turret1_spawned, done: turret2_spawned, gold, Time.Delta);
        levelFirst.Update(due: turret1_spawned && turret2_spawned, done: turret1_upgraded, gold, Time.Delta);
        // Waits for the first level-up as well, so the two level-up hands take turns.
        levelSecond.Update(due: turret2_spawned && turret1_upgraded, done: turret2_upgraded, gold, Time.Delta);
    }

    void ShowWaitForGold(int gold)
    {
        // Gold of 9 to 14 starts the hint for good. It then shows whenever gold is under 15, even
        // at 4, and hides at 15, when the buying hand can take over.
        tutWaitFor_shown_done |= gold is >= WaitHintGold and < TurretPrice;
        tutWaitForGold.Active = tutHandWait.Active = tutWaitFor_shown_done && gold < TurretPrice;
    }
}
