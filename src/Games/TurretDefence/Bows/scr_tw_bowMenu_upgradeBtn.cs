namespace PocketArcade.TurretDefence;

/// <summary>Tells the bow list which bow a price button belongs to.</summary>
public sealed class scr_tw_bowMenu_upgradeBtn : Behaviour
{
    public required int button_N;
}
