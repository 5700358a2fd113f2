namespace PocketArcade.PhysicsPuzzles.Character;

/// <summary>
/// A toy person who plays its animation with its limbs held, until something outside sets <see cref="bot_hit"/>: then it
/// goes limp, takes one push from <see cref="passed_rot"/> and leaves the object that carried it.
/// </summary>
public sealed class scr_vv_charman : Behaviour
{
    public const string SpeedParameter = "anim_spd";

    /// <summary>Below this height the carrier's box stops colliding, so that it drops clear of what it fell from.</summary>
    public const float LowestCarrierY = 0.5f;

    const float SlowestAnimation = 0.8f, FastestAnimation = 1;
    const float PushPerDegree = 25;
    static readonly Vector3 Spin = new(0, 100, -150);

    public List<Collider> rigColliders = [];
    public List<Body> rigRigidbodies = [];
    public bool impulse_added;
    public bool bot_hit;

    /// <summary>Where the carrier is on its course: 1, 2 or 3. Stored for whoever carries it; the character ignores it.</summary>
    public int state = 1;

    public float anim_spd, start_anim_spd;
    public Quaternion passed_rot = Quaternion.Identity;
    public int game_select = 1;

    RagdollRig rig = null!;
    Animator animator = null!;

    protected override void OnStart()
    {
        anim_spd = start_anim_spd = Random.Range(SlowestAnimation, FastestAnimation);
        animator = Get<Animator>();
        animator.SetFloat(SpeedParameter, anim_spd);

        rig = Get<RagdollRig>();
        (rigColliders, rigRigidbodies) = HeldLimbs.Hold(rig);
    }

    protected override void OnFrame()
    {
        if (!bot_hit)
            DropCarrierWhenLow();
        else
            GoLimp();
    }

    void DropCarrierWhenLow()
    {
        if (Node.Parent is { } carrier && carrier.Position.Y < LowestCarrierY && carrier.Find<BoxCollider>() is { } box)
            box.Enabled = false;
    }

    // Repeated every frame, so that a limb that something switched back on, or a new carrier, cannot hold it again.
    void GoLimp()
    {
        if (!impulse_added)
        {
            impulse_added = true;
            rig.GoLimp(passed_rot.EulerAngles * Time.Delta * PushPerDegree, Spin, detach: true);
        }
        animator.Enabled = false;
        HeldLimbs.Free(rigColliders, rigRigidbodies);
        if (Node.Parent is not null)
            Node.SetParent(null);
    }
}
