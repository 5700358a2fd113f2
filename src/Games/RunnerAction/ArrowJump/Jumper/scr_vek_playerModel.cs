namespace PocketArcade.RunnerAction.ArrowJump;

/// <summary>
/// The jumper's model, whose limbs make his ragdoll. It gathers every collider and body under the player, his own first,
/// and holds them still and untouchable until <see cref="ragdoll"/> lets them all fall.
/// </summary>
public sealed class scr_vek_playerModel : Behaviour
{
    public const string ModelName = "player_model";
    public const float Push = 200;

    const float Topple = 0.4f;

    public Collider[] rigColliders = [];
    public Body[] rigRigidbodies = [];

    /// <summary>The fall's push has been given.</summary>
    public bool impulse_added;

    RagdollRig rig = null!;

    protected override void OnStart()
    {
        rig = Get<RagdollRig>();
        var colliders = new List<Collider>();
        var bodies = new List<Body>();
        Gather(Node.Parent!, colliders, bodies);
        (rigColliders, rigRigidbodies) = ([.. colliders], [.. bodies]);
        foreach (var collider in rigColliders)
            collider.Enabled = false;
        foreach (var body in rigRigidbodies)
            body.IsKinematic = true;
    }

    /// <summary>Lets the player fall: the camera stays where it is, and the first body, the player's own, is pushed up once.</summary>
    public void ragdoll()
    {
        var owner = Node.Parent!;
        owner.Get<Animator>().Enabled = false;
        var own = owner.Get<Body>();
        own.Locks = Locks.None;
        owner.Get<BoxCollider>().Enabled = false;

        Scene.Tagged(SharedTags.Camera).SetParent(null);

        // The limbs leave their pose moving as it moved, and the hips tip forwards, so that he topples rather than kneels.
        rig.GoLimp(spin: Node.Right * Topple);
        foreach (var collider in rigColliders)
            collider.Enabled = true;
        foreach (var body in rigRigidbodies)
            body.IsKinematic = false;
        if (impulse_added || rigRigidbodies.Length == 0)
            return;
        impulse_added = true;
        rigRigidbodies[0].AddImpulse(Node.Up * Push);
    }

    static void Gather(Node node, List<Collider> colliders, List<Body> bodies)
    {
        foreach (var component in node.Components)
        {
            if (component is Collider collider)
                colliders.Add(collider);
            else if (component is Body body)
                bodies.Add(body);
        }
        foreach (var child in node.Children)
        {
            if (child.Active)
                Gather(child, colliders, bodies);
        }
    }
}
