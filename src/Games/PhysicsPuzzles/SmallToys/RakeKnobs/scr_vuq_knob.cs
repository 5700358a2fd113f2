namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>
/// A knob in the bed. Once raked it shrinks, and a second later flies to the gardener, faster and faster, and is
/// gone when it reaches him.
/// </summary>
public sealed class scr_vuq_knob : Behaviour
{
    public const string PlayerTag = "Player";
    public const float FlyAfter = 1, SmallestScale = 0.1f;
    const float Shrink = 0.001f, Rise = 1;

    // The distance flown a frame from each moment after the knock.
    static readonly (float After, float Step)[] Steps = [(1.25f, 0.6f), (1.5f, 1), (2, 2)];

    public bool hit;
    public float hit_timer;
    public Node obj_player = null!;
    public float step = 0.3f;

    protected override void OnStart() => obj_player = Scene.Tagged(PlayerTag);

    protected override void OnFrame()
    {
        if (hit)
        {
            hit_timer += Time.Delta;
            if (Node.LocalScale.X > SmallestScale)
                Node.LocalScale -= new Vector3(Shrink);
        }
        if (hit_timer > FlyAfter)
            FlyHome();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != PlayerTag)
            return;
        Get<MeshRenderer>().Enabled = false;
        Get<BoxCollider>().Enabled = false;
    }

    // The step found here is used from the next frame on.
    void FlyHome()
    {
        Node.Position = Maths.MoveTowards(Node.Position, obj_player.Position + Vector3.Up * Rise, step);
        foreach (var (after, faster) in Steps)
        {
            if (hit_timer > after)
                step = faster;
        }
    }
}
