namespace PocketArcade.RunnerAction.FloorCubes;

/// <summary>
/// One cube of the floor: hidden until the player comes near, painted solid when the player steps on it while bricks
/// last, and no longer solid once the bricks are gone unless it was painted.
/// </summary>
public sealed class scr_floor_box : Behaviour
{
    public const string MeshName = "mesh";
    public const string RaisedState = "floor_cube_up";

    public Color mat_near;
    public Color mat_colored;
    public bool near_marked;
    public bool colored;
    public bool destroy;
    public bool no_dec;

    scr_globalcon con = null!;
    MeshRenderer mesh = null!;
    Animator animator = null!;
    Collider box = null!;

    protected override void OnStart()
    {
        con = Scene.Tagged(SharedTags.Controller).Get<scr_globalcon>();
        var look = Node.Child(MeshName);
        (mesh, animator, box) = (look.Get<MeshRenderer>(), look.Get<Animator>(), Get<Collider>());
        mesh.Enabled = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Near:
                near_marked = true;
                break;
            case Tags.Paint:
                if (con.floor_cube_no == 0 && !colored)
                    StopThePlayer();
                if (con.floor_cube_no > 0)
                    colored = true;
                break;
            case Tags.Road:
                destroy = true;
                break;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Near)
            near_marked = false;
    }

    protected override void OnFrame()
    {
        int bricks = con.floor_cube_no;
        if (colored)
        {
            if (bricks > 0)
                Paint();
        }
        else if (bricks > 0)
        {
            ShowIf(near_marked, mat_near);
        }
        if (destroy)
            Node.Active = false;
        if (bricks == 0 && !colored)
        {
            box.IsTrigger = true;
            if (near_marked)
                mesh.Enabled = false;
        }
    }

    void Paint()
    {
        ShowIf(true, mat_colored);
        animator.Play(RaisedState);
        if (no_dec)
            return;
        no_dec = true;
        con.floor_cube_no--;
    }

    void ShowIf(bool shown, Color look)
    {
        mesh.Enabled = shown;
        if (shown)
            mesh.Color = look;
    }

    // Only the painting player stops on a missing cube; the sideways runner has no such player and runs on.
    void StopThePlayer()
    {
        if (Scene.FindTagged(SharedTags.Player)?.Find<SingleJoystickPlayerController>() is { } player)
            player.playing = false;
    }
}
