namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>Lets a person out every <see cref="rate"/> seconds, once <see cref="start_delay"/> has passed.</summary>
public sealed class scr_zyn_pump : Behaviour
{
    public required Template ragdoll;
    public float rate = 1;
    public float rate_timer;
    public float start_delay;
    public float start_delay_timer;

    protected override void OnFrame()
    {
        start_delay_timer += Time.Delta;
        if (start_delay_timer <= start_delay)
            return;
        rate_timer += Time.Delta;
        if (rate_timer <= rate)
            return;
        Spawn(ragdoll, Node.Position, Quaternion.Identity);
        rate_timer = 0;
    }
}
