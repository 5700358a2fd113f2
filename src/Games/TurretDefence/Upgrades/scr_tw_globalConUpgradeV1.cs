namespace PocketArcade.TurretDefence;

/// <summary>The older controller. It starts from its scene's values at each visit and calls the stage the level.</summary>
public sealed class scr_tw_globalConUpgradeV1 : UpgradeController
{
    protected override int ShownLevel => num_level;

    protected override void OnFireRateBought() => Store.SetFloat(MenuKeys.OlderFireRate, num_fireRate);
}
