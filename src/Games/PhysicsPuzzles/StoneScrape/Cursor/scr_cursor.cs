namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>
/// The drag cursor. A drag moves it by the finger's travel over <see cref="sensitivity"/>, inside its box, smoothly; a ray
/// from the camera through it marks the stone it meets while the finger is down, and tells the controller when it is on
/// the gold.
/// </summary>
public sealed class scr_cursor : Behaviour
{
    public const string Holding = "holding";
    public const float Depth = -2;
    const float SmoothSeconds = 0.06f;
    static readonly int CrustMask = Layers.Mask(ScrapeTags.CrustLayer);

    public Node obj_transform = null!;
    public float start_mouse_x, current_mouse_x, mouse_x_diff, start_mouse_y, current_mouse_y, mouse_y_diff;
    public float obj_start_x, obj_start_y;
    public float sensitivity = 10;
    Vector3 velocity;
    public float target_pos_x, target_pos_y, clamped_target_pos_x, clamped_target_pos_y;
    public float min_x = -0.8f, max_x = 0.8f, min_y = 0.18f, max_y = 3.2f;
    public Node handle = null!;
    public Animator handle_animator = null!;
    public bool tap_hold;

    scr_global_con con = null!;

    protected override void OnStart()
    {
        obj_transform = Node;
        (obj_start_x, obj_start_y) = (Node.Position.X, Node.Position.Y);
        handle = Scene.Tagged(ScrapeTags.Handle);
        handle_animator = handle.Get<Animator>();
        con = Scene.Tagged(ScrapeTags.Controller).Get<scr_global_con>();
    }

    protected override void OnFrame()
    {
        ReadPointer();
        Steer();
        Aim();
    }

    void ReadPointer()
    {
        if (Input.PointerPressed)
        {
            (start_mouse_x, start_mouse_y) = (Input.Pointer.X, Input.Pointer.Y);
            (obj_start_x, obj_start_y) = (obj_transform.Position.X, obj_transform.Position.Y);
        }
        if (Input.PointerHeld)
        {
            (current_mouse_x, current_mouse_y) = (Input.Pointer.X, Input.Pointer.Y);
            tap_hold = true;
        }
        if (Input.PointerReleased)
        {
            handle_animator.SetBool(Holding, false);
            tap_hold = false;
        }
    }

    // At an edge of the box the drag is anchored afresh, so that turning back moves the cursor at once.
    void Steer()
    {
        (mouse_x_diff, target_pos_x, clamped_target_pos_x) =
            AnchoredDrag.Axis(current_mouse_x, ref start_mouse_x, ref obj_start_x, sensitivity, min_x, max_x);
        (mouse_y_diff, target_pos_y, clamped_target_pos_y) =
            AnchoredDrag.Axis(current_mouse_y, ref start_mouse_y, ref obj_start_y, sensitivity, min_y, max_y);

        var here = obj_transform.Position;
        obj_transform.Position = Maths.SmoothFollow(new(here.X, here.Y, Depth),
            new(clamped_target_pos_x, clamped_target_pos_y, Depth), ref velocity, SmoothSeconds, Time.Delta);
    }

    void Aim()
    {
        var eye = Scene.Camera.Node.Position;
        var hit = Physics.Raycast(new Ray(eye, obj_transform.Position - eye), layerMask: CrustMask);
        if (hit is not { } found)
        {
            if (Scene.FindTagged(ScrapeTags.Gold) is not null)
                con.ray_in = false;
            return;
        }
        var stone = found.Node.Find<scr_stone>();
        if (!tap_hold)
        {
            stone?.ray_hit = false;
            con.ray_in = false;
            return;
        }
        if (found.Tag is ScrapeTags.Stone or ScrapeTags.ExtraStone)
            stone?.ray_hit = true;
        if (found.Tag == ScrapeTags.Gold)
            con.ray_in = true;
    }
}
