namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>The thrower: while the finger is down it throws a tool every <see cref="rate"/> seconds or so.</summary>
public sealed class scr_player : Behaviour
{
    public required Template tool;
    public float rate = 1;
    public float rate_timer_start_random;
    public float rate_timer;

    protected override void OnFrame()
    {
        rate_timer += Time.Delta;
        if (!Input.ButtonHeld(Input.Fire1) || rate_timer <= rate)
            return;
        Spawn(tool, Node.Position, Quaternion.Identity);
        rate_timer = Random.Range(0, rate_timer_start_random);
    }
}
