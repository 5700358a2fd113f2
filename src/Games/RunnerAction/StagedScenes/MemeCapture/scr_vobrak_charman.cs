namespace PocketArcade.RunnerAction.StagedScenes.MemeCapture;

/// <summary>
/// The rider on a scooter: posed by its animator, its limbs touching nothing, until its scooter sets <see cref="bot_hit"/>.
/// Then it falls loose, thrown once by <see cref="passed_rot"/>, and fades to a see-through grey.
/// </summary>
public sealed class scr_vobrak_charman : Behaviour
{
    public const string ModelName = "man-casual";
    public const string SpeedParameter = "anim_spd";

    /// <summary>The layer of the limbs.</summary>
    public const int RigLayer = 13;

    const float LeastAnimSpeed = 0.8f, MostAnimSpeed = 1;
    const float ThrowScale = 25;
    static readonly Vector3 ThrowSpin = new(0, 100, -150);

    // The first four material slots of the model, a see-through grey.
    static readonly Color[] Faded = [.. Enumerable.Repeat(new Color(0.5f, 0.5f, 0.5f, 0.25f), 4)];

    public List<Collider> rigColliders = [];
    public List<Body> rigRigidbodies = [];
    public bool impulse_added;

    /// <summary>Set by the scooter when it strikes a bollard.</summary>
    public bool bot_hit;

    public float anim_spd, start_anim_spd;

    /// <summary>Which way the rider is thrown: its Euler angles, each 0 to 360, are the push.</summary>
    public Quaternion passed_rot;

    Animator animator = null!;
    RagdollRig rig = null!;

    protected override void OnStart()
    {
        var model = Node.Child(ModelName);
        (animator, rig) = (model.Get<Animator>(), model.Get<RagdollRig>());
        anim_spd = start_anim_spd = Random.Range(LeastAnimSpeed, MostAnimSpeed);
        animator.SetFloat(SpeedParameter, anim_spd);

        rigColliders = [.. Node.Tree().Where(node => node.Active).SelectMany(node => node.Components.OfType<Collider>())];
        rigRigidbodies = [.. Node.Tree().Where(node => node.Active).SelectMany(node => node.Components.OfType<Body>())];
        foreach (var collider in rigColliders)
        {
            collider.Enabled = false;
            collider.Node.Layer = RigLayer;
        }
        foreach (var body in rigRigidbodies)
            body.IsKinematic = true;
    }

    protected override void OnFrame()
    {
        if (!bot_hit)
            return;
        if (!impulse_added && rigRigidbodies.Count > 0)
        {
            impulse_added = true;
            Throw();
        }
        animator.Enabled = false;
        foreach (var collider in rigColliders)
            collider.Enabled = true;
        foreach (var body in rigRigidbodies)
            body.IsKinematic = false;
    }

    // The limbs carry on as the scooter moved them, and the first of them, the hips, takes the push and the twist.
    // The push is the rotation's angles themselves, not a direction that it turns to.
    void Throw()
    {
        var push = passed_rot.EulerAngles * (Time.Delta * ThrowScale);
        rig.GoLimp(push, ThrowSpin);
        Figure.Paint(Node.Child(ModelName), Faded);
    }
}
