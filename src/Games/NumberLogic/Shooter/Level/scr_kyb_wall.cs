namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Paints the wall in the level's colour.</summary>
public sealed class scr_kyb_wall : Behaviour
{
    protected override void OnStart() => Get<MeshRenderer>().Color = scr_kyb_con.Of(Scene).wall_color;
}
