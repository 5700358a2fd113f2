/*
 * Turns each pointer press during a running battle into a purchase or a level-up, depending on the
 * tag of the node that was hit. Buy and LevelUp follow the same course: compare the price with the
 * gold, return if it is short, spend, show the effect, then change the turret and tell the
 * tutorial if there is one. The price, template and fire-rate arrays are all indexed by box type,
 * so a new type needs an entry in each.
 */
namespace PocketArcade.TurretDefence;

/// <summary>Taps during a battle: one on a box buys its turret, one on a turret levels it up.</summary>
public sealed partial class scr_tw_tboxTouch : Behaviour
{
    const int LevelUpPriceStep = 5;

    /// <summary>Shots a second by box type; for a bow that fires in bursts, bursts a second.</summary>
    public readonly float[] startingFireRate_of = [0.4f, 0.3f, 0.3f, 0.15f, 0.05f, 0.01f, 0.02f, 0.01f];
    public readonly float[] incrementFireRate_of = [0.3f, 0.2f, 0.2f, 0.1f, 0.025f, 0.01f, 0.02f, 0.01f];

    /// <summary>The saved level of each box type's bow.</summary>
    public float[] num_fireRate_T = new float[scr_tw_tBox.TypeCount];
    public required Template[] turretTypes;
    public required int[] num_turretGoldCost_inType;
    public required Template prefab_upgradeFX;
    public bool pulled_battle_LOST, pulled_battle_WON;

    scr_tw_goldCon gold = null!;
    scr_tw_tutorial? tutorial;

    protected override void OnStart()
    {
        gold = Get<scr_tw_goldCon>();
        tutorial = Get<scr_tw_globalCon>().IsTutorial ? Node.Find<scr_tw_tutorial>() : null;
    }

    protected override void OnFrame()
    {
        if (!Input.PointerPressed || pulled_battle_LOST || pulled_battle_WON)
            return;
        var tapped = HitUnderPointer(BattleLayers.BoardMask)?.Node;
        // A press that hits nothing leaves tapped null, which matches neither tag.
        if (tapped?.Tag == BattleTags.Box)
            Buy(tapped);
        else if (tapped?.Tag == BattleTags.LevelUpSpot)
            LevelUp(tapped.Parent!.Get<scr_tw_turretCon>());
    }

    void Buy(Node box)
    {
        Get<scr_tw_enemySpawner>().firstBowSpawned_canStartWaves = true;
        int type = box.Get<scr_tw_tBox>().tbox_turret_type;
        if (gold.num_totalGold < num_turretGoldCost_inType[type])
            return;
        gold.Spend(num_turretGoldCost_inType[type]);
        Spawn(prefab_upgradeFX, box.Position);

        var turret = Spawn(turretTypes[type], box.Position).Get<scr_tw_turretCon>();
        turret.num_txtTurretLevel = (int)num_fireRate_T[type];
        // Level 1 is the starting rate, and each further level adds one increment: type 1 at level
        // 3 fires at 0.3 + 2 * 0.2 = 0.7.
        turret.fireRate = startingFireRate_of[type] + (num_fireRate_T[type] - 1) * incrementFireRate_of[type];
        FacePath(turret, box, type);
        box.Active = false;
        tutorial?.NoteBought(turret.Node.Position.X);
    }

    void LevelUp(scr_tw_turretCon turret)
    {
        if (gold.num_totalGold < turret.num_upgradeCost)
            return;
        gold.Spend(turret.num_upgradeCost);
        Spawn(prefab_upgradeFX, turret.txtTurretLevel.Position);
        // turretType counts from 1 here and the array from 0, so turretType 1 reads entry 0.
        turret.LevelUp(incrementFireRate_of[turret.turretType - 1]);
        // Raised after the old price was spent, so only the next level costs 5 more, and
        // upgradeCheck already sees the new price.
        turret.num_upgradeCost += LevelUpPriceStep;
        turret.upgradeCheck();
        tutorial?.NoteLevelledUp(turret.Node.Position.X);
    }
}
