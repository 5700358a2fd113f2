namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A piece of something that has burst. It is flung once, in its first frame.</summary>
public abstract class Fragment : Behaviour
{
    bool force_added;

    protected override void OnFrame()
    {
        if (!force_added)
            Get<Body>().AddForce(PickForce() * Time.Delta * Clock.FramesPerSecond);
        force_added = true;
    }

    protected abstract Vector3 PickForce();
}
