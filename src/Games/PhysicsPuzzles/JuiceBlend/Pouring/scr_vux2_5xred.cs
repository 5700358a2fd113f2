namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A sugar that turns each small ball into a group, until the juice reaches it or the jar is crowded.</summary>
public sealed class scr_vux2_5xred : BurstingSugar
{
    const float Below = 1;

    public required Template redBalls5X_prefab;

    scr_vux2_con con = null!;
    bool dont_multiply;

    protected override void OnStart()
    {
        base.OnStart();
        con = Scene.Controller;
    }

    protected override void OnFrame()
    {
        dont_multiply |= con.stop_red_multiplying;
        base.OnFrame();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.RedBall || dont_multiply || touched)
            return;
        other.Node.Destroy();
        Release(redBalls5X_prefab, Below);
    }
}
