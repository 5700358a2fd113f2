namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>
/// A person of the second kind: it stands on its own box from the start, and once knocked off its spot it goes limp,
/// puffs and turns black and grey.
/// </summary>
public sealed class scr_juv_ragdoll : Behaviour
{
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    public Node? fx;
    public List<Collider> rigColliders = [];
    public List<Body> rigRigidbodies = [];
    public bool bot_hit;
    public Node? con;
    public float start_y, start_x;
    public bool do_once, colors_done;
    public float ani_val;

    RagdollRig limbs = null!;

    protected override void OnStart()
    {
        fx = Scene.Tagged(Tags.HitPuff);
        limbs = PersonRig.LimbsOf(Node);
        (rigColliders, rigRigidbodies) = PersonRig.Collect(Node, limbs);
        PersonRig.Hold(Node, limbs);
        con = Scene.Tagged(Tags.Controller);
        (start_x, start_y) = (Node.Position.X, Node.Position.Y);
        ani_val = Random.Range(0.8f, 1.0f);
        PersonRig.SetSpeed(Node, ani_val);
        Get<BoxCollider>().Enabled = true;
        Get<Body>().IsKinematic = false;
    }

    protected override void OnFrame()
    {
        if (PersonRig.HasDrifted(Node, start_x, start_y))
            bot_hit = true;
        if (!bot_hit || do_once)
            return;
        do_once = true;
        PersonRig.GoLimp(Node, limbs);
        Scene.Copy(fx!, Node.Position, Quaternion.Identity);
        if (!colors_done)
        {
            colors_done = true;
            Figure.Paint(Node.Child(Tags.Outfit), Color.Black, Grey, Grey, Grey);
        }
        PersonRig.DropRoot(Node, rigRigidbodies);
    }
}
