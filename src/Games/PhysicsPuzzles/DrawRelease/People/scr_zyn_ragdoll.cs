namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>
/// A person of the first kind. A releasing person goes limp at the drawing-done signal; a standing person
/// (<see cref="dont_ragdoll"/>) stands on its own box from then on, and goes limp once pushed off its spot.
/// Both show hearts when the level is won.
/// </summary>
public sealed class scr_zyn_ragdoll : Behaviour
{
    public List<Collider> rigColliders = [];
    public List<Body> rigRigidbodies = [];
    public bool bot_hit;
    public bool dont_ragdoll;
    public Node? con;
    public bool update_1f_done;
    public float start_y, start_x;
    public bool do_once;
    public required Template lovewave_FX;
    public bool win_check;
    public bool no_start_hearts;
    public bool no_ragdolling;

    scr_jy_con controller = null!;
    RagdollRig limbs = null!;

    protected override void OnStart()
    {
        limbs = PersonRig.LimbsOf(Node);
        (rigColliders, rigRigidbodies) = PersonRig.Collect(Node, limbs);
        PersonRig.Hold(Node, limbs);
        con = Scene.Tagged(Tags.Controller);
        controller = con.Get<scr_jy_con>();
        (start_x, start_y) = (Node.Position.X, Node.Position.Y);
        if (dont_ragdoll)
            PersonRig.SetSpeed(Node, 1);
    }

    protected override void OnFrame()
    {
        if (controller.level_win)
        {
            bool heartless = !dont_ragdoll && no_start_hearts;
            if (!win_check && !heartless)
            {
                Spawn(lovewave_FX, Node.Child(Tags.HipsPath).Position, Quaternion.Identity);
                win_check = true;
            }
            return;
        }
        if (dont_ragdoll)
            Stand();
        else if (controller.first_drawing_done)
            bot_hit = true;
        if (bot_hit && !do_once)
            GoLimp();
    }

    void Stand()
    {
        if (!controller.first_drawing_done || no_start_hearts)
            return;
        PersonRig.SetSpeed(Node, 1);
        if (!update_1f_done)
        {
            update_1f_done = true;
            Get<Body>().IsKinematic = false;
            Get<BoxCollider>().Enabled = true;
        }
        if (!no_ragdolling && PersonRig.HasDrifted(Node, start_x, start_y))
            bot_hit = true;
    }

    void GoLimp()
    {
        do_once = true;
        PersonRig.GoLimp(Node, limbs);
        if (dont_ragdoll)
            PersonRig.DropRoot(Node, rigRigidbodies);
    }
}
