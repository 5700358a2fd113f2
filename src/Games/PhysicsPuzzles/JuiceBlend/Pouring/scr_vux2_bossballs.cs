namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A ball placed in the level, which is held still until its first frame.</summary>
public sealed class scr_vux2_bossballs : Behaviour
{
    bool done;

    protected override void OnStart() => Get<Body>().IsKinematic = true;

    protected override void OnFrame()
    {
        if (!done)
            Get<Body>().IsKinematic = false;
        done = true;
    }
}
