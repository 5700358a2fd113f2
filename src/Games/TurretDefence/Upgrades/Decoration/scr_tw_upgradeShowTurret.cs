/*
 * Reads the bow's saved level once at start and from then on counts by itself. Each call of
 * OnShowTurretUpgrade adds one without reading or saving the store, so callers must make it
 * exactly once for each level bought.
 */
namespace PocketArcade.TurretDefence;

/// <summary>A bow's model on the upgrade screen, with its level beside it.</summary>
public sealed class scr_tw_upgradeShowTurret : Behaviour
{
    public required int bow;
    public required Template prefab_upgradeFX;
    public required Label obj_txtTurretLevel;
    public required Animator animator_txtTurretLevel;
    public float num_txtTurretLevel = 1;

    protected override void OnStart() => ShowLevel(Store.GetFloat(BattleKeys.BowLevel(bow), 1, 1, Campaign.MostSaved));

    public void OnShowTurretUpgrade()
    {
        animator_txtTurretLevel.Restart(MenuStates.LevelBlink);
        Spawn(prefab_upgradeFX, obj_txtTurretLevel.Node.Position, Quaternion.Identity);
        ShowLevel(num_txtTurretLevel + 1);
    }

    void ShowLevel(float level) => (num_txtTurretLevel, obj_txtTurretLevel.Text) = (level, Amounts.Text(level));
}
