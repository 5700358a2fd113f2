namespace PocketArcade.PhysicsPuzzles.BlockBridge;

/// <summary>Squashes a sliding block's look once as the tap stops it, so that the stop is felt.</summary>
public sealed class StopThump : Behaviour
{
    public const string Thump = "thump";

    scr_vv_movingCube block = null!;
    bool thumped;

    protected override void OnStart() => block = Get<scr_vv_movingCube>();

    protected override void OnFrame()
    {
        if (thumped || block.moveSpeed != 0)
            return;
        thumped = true;
        Node.Child("look").Get<Animator>().Restart(Thump);
    }
}
