namespace PocketArcade.PhysicsPuzzles.BoxSmash;

/// <summary>
/// A man standing on a crate. He is held still until his crate slides more than a little sideways; then he goes limp,
/// and his crate stops holding him up.
/// </summary>
public sealed class scr_wox_charman : Behaviour
{
    public const float MostSlide = 0.2f;

    public Node? obj_global_con;
    public List<Collider> rigColliders = [];
    public List<Body> rigRigidbodies = [];
    public bool capsule_rigid_on;
    public bool impulse_added;
    public Node? log;
    public Node? obj_botSpear;
    public bool bot_hit;
    public float start_x;

    RagdollRig rig = null!;

    protected override void OnStart()
    {
        rig = Get<RagdollRig>();
        (rigColliders, rigRigidbodies) = HeldLimbs.Hold(rig);
        start_x = Node.Position.X;
    }

    protected override void OnFrame()
    {
        var box = Node.Parent!;
        if (MathF.Abs(box.Position.X - start_x) > MostSlide)
        {
            box.Get<BoxCollider>().Enabled = false;
            bot_hit = true;
        }
        if (bot_hit)
            GoLimp();
    }

    // Repeated every frame, as a limb that something switched off comes back.
    void GoLimp()
    {
        rig.GoLimp();
        rig.Poser?.Enabled = false;
        HeldLimbs.Free(rigColliders, rigRigidbodies);
    }
}
