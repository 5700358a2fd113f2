namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>Hides the bar of levels once they have all been played.</summary>
public sealed class scr_vux2_progbar_hide : Behaviour
{
    protected override void OnStart()
    {
        if (Progress.Level(Store) > Scene.Controller.max_scenes)
            Node.Active = false;
    }
}
