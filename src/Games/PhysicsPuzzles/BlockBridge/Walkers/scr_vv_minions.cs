namespace PocketArcade.PhysicsPuzzles.BlockBridge;

/// <summary>
/// Walks steadily backward along its own forward axis. The walker that carries the camera slows down while the sliding
/// block is a sliver, so that the end of the bridge stays in sight.
/// </summary>
public sealed class scr_vv_minions : Behaviour
{
    public const float SliverWidth = 0.15f, SliverPace = 0.7f;

    public float minionSpeed = 1;
    public bool cam;

    protected override void OnStart() => cam = Node.Tag == BridgeTags.Cam;

    protected override void OnFrame()
    {
        float speed = minionSpeed;
        if (cam && scr_vv_movingCube.CurrentCube(Game) is { } sliding && sliding.Node.LocalScale.X <= SliverWidth)
            speed *= SliverPace;
        Node.Position -= Node.Forward * (speed * Time.Delta);
    }
}
