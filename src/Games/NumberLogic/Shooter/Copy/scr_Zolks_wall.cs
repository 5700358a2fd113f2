namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Paints the wall in the colour that the copy's controller drew.</summary>
public sealed class scr_Zolks_wall : Behaviour
{
    protected override void OnStart() =>
        Get<MeshRenderer>().Color = Scene.Tagged(Tags.Controller).Get<scr_Zolks_con>().wall_color;
}
