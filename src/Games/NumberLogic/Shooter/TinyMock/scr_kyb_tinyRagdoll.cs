namespace PocketArcade.NumberLogic.Shooter;

/// <summary>
/// The tiny mock's ragdoll runner. He walks held in his pose on one box collider; once hit, he falls loose off whatever
/// carries him, thrown back down the field.
/// </summary>
public sealed class scr_kyb_tinyRagdoll : Behaviour
{
    public const string WalkState = "walk_legs_withArms";

    const float Throw = -250;

    public List<Collider> rigColliders = [];
    public List<Body> rigRigidbodies = [];
    public bool impulse_added;
    public bool bot_hit;
    public Node? obj_global_con;

    RagdollRig rig = null!;
    BoxCollider box = null!;

    protected override void OnStart()
    {
        rig = Node.AllBelow<RagdollRig>().First();
        box = Get<BoxCollider>();
        rigColliders = [.. Node.Components.OfType<Collider>(), .. rig.AllColliders()];
        rigRigidbodies = rig.AllBodies();
        foreach (var collider in rigColliders)
            collider.Enabled = false;
        foreach (var body in rigRigidbodies)
            body.IsKinematic = true;
        box.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (!bot_hit)
            return;
        rig.Poser?.Play(WalkState);
        if (!impulse_added)
        {
            impulse_added = true;
            rig.GoLimp(push: Vector3.Forward * (Time.Delta * Clock.FramesPerSecond * Throw));
        }
        // Each frame, as the rig's limbs are the only ones that the fall may wake.
        rig.Poser?.Enabled = false;
        foreach (var collider in rigColliders)
            collider.Enabled = true;
        foreach (var body in rigRigidbodies)
            body.IsKinematic = false;
        if (Node.Parent is not null)
            Node.SetParent(null);
        box.Enabled = false;
    }
}
