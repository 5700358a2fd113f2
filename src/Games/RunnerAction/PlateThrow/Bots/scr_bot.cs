namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>A bot's model, which turns grey and falls as a ragdoll when a plate hits it.</summary>
public sealed class scr_bot : Behaviour
{
    public const string SkinName = "MiniCharacter_PunkGuy_01";
    public const string HitZoneName = "Sphere";

    // The limbs carry their own colours, so the grey is mostly laid over them as light.
    const float OwnColorShare = 0.45f;

    public bool bot_hit;
    public Color mat_bw = Color.Grey;

    RagdollRig rig = null!;
    bool do_once;

    /// <summary>The limbs' colliders, off until the hit.</summary>
    public IReadOnlyList<Collider> rigColliders => rig.Colliders;

    /// <summary>The limbs' bodies, moved by the animation until the hit.</summary>
    public IReadOnlyList<Body> rigRigidbodies => rig.Bodies;

    protected override void OnStart() => rig = Node.AllBelow<RagdollRig>().First();

    protected override void OnFrame()
    {
        if (!bot_hit || do_once)
            return;
        do_once = true;
        foreach (var limb in Node.Child(SkinName).AllBelow<MeshRenderer>())
            (limb.Color, limb.Emission) = (mat_bw * OwnColorShare, mat_bw * (1 - OwnColorShare));
        Get<Animator>().Enabled = false;
        Node.Parent!.Get<CapsuleCollider>().Enabled = false;
        Node.Parent.Child(HitZoneName).Get<SphereCollider>().Enabled = false;
        foreach (var collider in rigColliders)
            collider.Node.Layer = PlateLayers.DeadBot;
        rig.GoLimp();
        Node.SetParent(null);
    }
}
