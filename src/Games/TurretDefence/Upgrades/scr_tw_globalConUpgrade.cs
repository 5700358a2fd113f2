/*
 * Adds to the shared controller the first-purchase hints, the lock on arrow damage and the saving
 * of the fire rate as bow 1's level. OnStart settles hints and lock from the loaded gem and battle
 * numbers, then lets the base class draw. Bow 1 can be raised from either tab, so OnFireRateBought
 * passes its new level to the bow menu and OnFirstBowRaised brings one back.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The upgrade screen's controller: the saved values, the first-purchase hints and the arrow damage's lock.</summary>
public sealed class scr_tw_globalConUpgrade : UpgradeController
{
    public const int ArrowDamageBattle = 7;

    const float GemsForUpgradeHint = 25;
    const float GemsForFireRateHint = 50;

    /// <summary>Shows the reduced screen.</summary>
    public bool QNZ_v1;

    bool firstFRUpgradeDone;

    protected override bool IsFullScreen => !QNZ_v1;

    protected override int ShownLevel => num_battle_vt;

    protected override void OnStart()
    {
        firstUpgradeDone = SkipsHint(view.obj_tutFingerUpgrade, GemsForUpgradeHint, MenuKeys.FirstUpgradeDone);
        if (QNZ_v1)
        {
            firstFRUpgradeDone = SkipsHint(view.obj_tutFingerFRUpgrade, GemsForFireRateHint, MenuKeys.FirstFireRateUpgradeDone);
        }
        else
        {
            view.group_arrowDamage.Active = num_battle_vt >= ArrowDamageBattle;
            view.group_lockedArrowDamage.Active = num_battle_vt < ArrowDamageBattle;
        }
        base.OnStart();
    }

    public override void OnFirstBowRaised(float level)
    {
        num_fireRate = level;
        ShowValues();
    }

    protected override void OnFireRateBought()
    {
        Store.SetFloat(BattleKeys.BowLevel(1), num_fireRate);
        Get<scr_tw_bowMenu>().SetLevel(1, num_fireRate);
        if (firstFRUpgradeDone)
            return;
        HideHint(view.obj_tutFingerFRUpgrade);
        Store.SetInt(MenuKeys.FirstFireRateUpgradeDone, 1);
        firstFRUpgradeDone = true;
    }

    /// <summary>
    /// Too few gems also count as a skip: with 24 of the 25 gems the finger is hidden, but nothing
    /// is saved, so the hint can still appear on a later visit.
    /// </summary>
    bool SkipsHint(Node finger, float gemsNeeded, string doneKey)
    {
        bool skip = num_gemCount < gemsNeeded || Store.GetInt(doneKey) == 1;
        if (skip)
            HideHint(finger);
        return skip;
    }
}
