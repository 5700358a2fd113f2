namespace PocketArcade.RunnerAction.CashStack;

/// <summary>
/// Six extra stacks, hidden until a stack is shredded, then dropped in three pairs over half a second. Each pair's step
/// runs again every frame until the release is over, so a sparkle follows each falling stack down.
/// </summary>
public sealed class scr_yf2_mulStacks : Behaviour
{
    const float FirstPairAt = 0.1f, SecondPairAt = 0.3f, ThirdPairAt = 0.5f, OverAt = 0.6f;

    public required Node s1;
    public required Node s2;
    public required Node s3;
    public required Node s4;
    public required Node s5;
    public required Node s6;

    /// <summary>The sparkle made at each released stack.</summary>
    public required Template mul_fx;

    /// <summary>A stack has been shredded.</summary>
    public bool spawn;

    /// <summary>The release is over.</summary>
    public bool do_once;

    /// <summary>Seconds since the first shredded stack.</summary>
    public float timer;

    protected override void OnStart()
    {
        foreach (var stack in (ReadOnlySpan<Node>)[s1, s2, s3, s4, s5, s6])
            stack.Active = false;
    }

    protected override void OnFrame()
    {
        if (!spawn || do_once)
            return;
        timer += Time.Delta;
        if (timer > FirstPairAt)
            Release(s1, s2);
        if (timer > SecondPairAt)
            Release(s3, s4);
        if (timer > ThirdPairAt)
            Release(s5, s6);
        if (timer > OverAt)
            do_once = true;
    }

    void Release(Node first, Node second)
    {
        Drop(first);
        Drop(second);
    }

    void Drop(Node stack)
    {
        stack.Active = true;
        stack.SetParent(null);
        var body = stack.Get<Body>();
        body.IsKinematic = false;
        body.GravityScale = 1;
        Spawn(mul_fx, stack.Position, Quaternion.Identity);
    }
}
