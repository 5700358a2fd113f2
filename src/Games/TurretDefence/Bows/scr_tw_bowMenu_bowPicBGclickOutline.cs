namespace PocketArcade.TurretDefence;

/// <summary>Tells the bow list which bow a picture shows.</summary>
public sealed class scr_tw_bowMenu_bowPicBGclickOutline : Behaviour
{
    public required int button_N;
}
