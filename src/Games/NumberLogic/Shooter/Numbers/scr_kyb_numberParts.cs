namespace PocketArcade.NumberLogic.Shooter;

/// <summary>A piece of a broken number block, thrown at the viewer a moment after it comes loose.</summary>
public sealed class scr_kyb_numberParts : Behaviour
{
    const float Delay = 0.1f;
    const float ForwardPush = -6;
    const float SidewaysPush = 2;

    public float timer;
    public bool force_added;

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer <= Delay || force_added)
            return;
        force_added = true;
        var push = Vector3.Forward * Random.Range(1, 3) * ForwardPush + Vector3.Right * Random.Range(-1, 1) * SidewaysPush;
        Get<Body>().AddImpulse(push * Time.Delta * Clock.FramesPerSecond);
    }
}
