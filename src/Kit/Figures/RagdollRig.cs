namespace PocketArcade.Kit;

/// <summary>
/// The colliders and bodies of a node and of everything below it, self first, posed by an animator until they go limp.
/// While held, every limb's body is kinematic and its collider off. <see cref="GoLimp"/> makes them dynamic from the pose
/// they are in, moving as that pose moved, pushes the first limb and can take the ragdoll off its parent.
/// The node's own colliders and body are its root, kept apart from the limbs unless <see cref="RootIsLimb"/>: they carry
/// the whole rig while it is posed, and are switched off when it goes limp, so that only the limbs move.
/// </summary>
public sealed class RagdollRig : Behaviour
{
    // Frames of pose history that give the limbs their speed. Bodies move only at physics steps, so one frame is too few;
    // six frames hold exactly five steps of the usual length.
    const int History = 7;

    // A pose that jumped further than this in a second was placed, not moved, and its speed is not kept.
    const float MaxPoseSpeed = 25;

    readonly List<Collider> colliders = [];
    readonly List<Body> bodies = [];
    readonly List<Collider> rootColliders = [];
    Pose[] poses = [];
    readonly float[] deltas = new float[History];
    int samples;
    bool collected;

    /// <summary>Collects from inactive children too.</summary>
    public bool IncludeInactive { get; init; }

    /// <summary>The node's own colliders and body are limbs like the others.</summary>
    public bool RootIsLimb { get; init; }

    /// <summary>The animator that poses the limbs; the node's own when not set.</summary>
    public Animator? Poser { get; set; }

    public bool IsLimp { get; private set; }

    /// <summary>The limbs' colliders, in tree order.</summary>
    public IReadOnlyList<Collider> Colliders
    {
        get
        {
            Collect();
            return colliders;
        }
    }

    /// <summary>The limbs' bodies, in tree order; the first takes the push.</summary>
    public IReadOnlyList<Body> Bodies
    {
        get
        {
            Collect();
            return bodies;
        }
    }

    public IReadOnlyList<Collider> RootColliders
    {
        get
        {
            Collect();
            return rootColliders;
        }
    }

    public Body? RootBody { get; private set; }

    /// <summary>A new list of every collider of the rig: the root's, then the limbs'.</summary>
    public List<Collider> AllColliders() => [.. RootColliders, .. Colliders];

    /// <summary>A new list of every body of the rig: the root's, if it has one, then the limbs'.</summary>
    public List<Body> AllBodies() => RootBody is { } root ? [root, .. Bodies] : [.. Bodies];

    /// <summary>Takes the limbs off physics, where they are: kinematic, touching nothing.</summary>
    /// <param name="animate">Lets the animator pose them again.</param>
    public void Hold(bool animate = false)
    {
        Collect();
        foreach (var collider in colliders)
            collider.Enabled = false;
        foreach (var body in bodies)
            body.IsKinematic = true;
        if (animate && Poser is not null)
            Poser.Enabled = true;
        (IsLimp, samples) = (false, 0);
    }

    /// <summary>
    /// Stops the animator and lets the limbs fall from their pose, with its motion. Does nothing to a rig that is limp.
    /// </summary>
    /// <param name="push">An impulse on the first limb.</param>
    /// <param name="spin">An angular impulse on the first limb.</param>
    /// <param name="detach">Takes the rig off its parent, keeping its place in the world.</param>
    public void GoLimp(Vector3 push = default, Vector3 spin = default, bool detach = false)
    {
        Collect();
        if (IsLimp)
            return;
        IsLimp = true;
        Poser?.Enabled = false;
        if (!RootIsLimb)
        {
            foreach (var collider in rootColliders)
                collider.Enabled = false;
            RootBody?.IsKinematic = true;
        }
        if (detach && Node.Parent is not null)
            Node.SetParent(null);

        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            body.IsKinematic = false;
            (body.Velocity, body.AngularVelocity) = MotionOf(i);
        }
        foreach (var collider in colliders)
            collider.Enabled = true;
        if (bodies is not [var first, ..])
            return;
        first.AddImpulse(push);
        if (spin != Vector3.Zero)
            first.AddTorque(spin / Time.PhysicsStep);
    }

    protected override void OnStart()
    {
        Collect();
        if (!IsLimp)
            Hold();
    }

    // Each frame's pose, for the motion that going limp keeps.
    protected override void OnLateFrame()
    {
        if (IsLimp || bodies.Count == 0)
            return;
        Array.Copy(poses, 0, poses, bodies.Count, poses.Length - bodies.Count);
        Array.Copy(deltas, 0, deltas, 1, History - 1);
        for (int i = 0; i < bodies.Count; i++)
            poses[i] = new(bodies[i].Node.Position, bodies[i].Node.Rotation);
        deltas[0] = Time.Delta;
        samples = Math.Min(samples + 1, History);
    }

    void Collect()
    {
        if (collected)
            return;
        collected = true;
        (RootBody, Poser) = (null, Poser ?? Node.Find<Animator>());
        colliders.Clear();
        bodies.Clear();
        rootColliders.Clear();
        Gather(Node);
        poses = new Pose[bodies.Count * History];
        samples = 0;
    }

    void Gather(Node node)
    {
        bool isRoot = node == Node && !RootIsLimb;
        foreach (var component in node.Components)
        {
            if (component is Collider collider)
                (isRoot ? rootColliders : colliders).Add(collider);
            else if (component is Body body && isRoot)
                RootBody ??= body;
            else if (component is Body limb)
                bodies.Add(limb);
        }
        foreach (var child in node.Children)
        {
            if (child.Active || IncludeInactive)
                Gather(child);
        }
    }

    // How the limb moved over the frames on record.
    (Vector3 Velocity, Vector3 Spin) MotionOf(int limb)
    {
        int oldest = samples - 1;
        float seconds = 0;
        for (int i = 0; i < oldest; i++)
            seconds += deltas[i];
        if (seconds <= 0)
            return default;
        var (now, then) = (poses[limb], poses[oldest * bodies.Count + limb]);
        var velocity = (now.Position - then.Position) / seconds;
        var turn = now.Rotation * Quaternion.Conjugate(then.Rotation);
        if (turn.W < 0)
            turn = -turn;
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        float sine = axis.Length();
        var spin = sine > 1e-6f ? axis / sine * (2 * MathF.Atan2(sine, turn.W) / seconds) : Vector3.Zero;
        return velocity.Length() > MaxPoseSpeed || !(velocity + spin).AllFinite ? default : (velocity, spin);
    }

    readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}
