namespace PocketArcade.PhysicsPuzzles.BounceToys;

/// <summary>
/// The cannon. A drag slides its base along x, within five units of the middle, and tilts its barrel the way it goes;
/// every release fires a ball up the barrel. A drag that runs into a bound takes hold again there, so that coming back
/// moves the cannon at once.
/// </summary>
public sealed class scr_kv_controller : Behaviour
{
    public const float ShotSpeed = 14;
    public const float TiltPerUnit = -14;
    public const float FollowSeconds = 0.06f;

    public Node obj_transform = null!;
    public float start_mouse_x, current_mouse_x, mouse_x_diff;
    public float start_mouse_y, current_mouse_y, mouse_y_diff;
    public float obj_start_x, obj_start_y;

    /// <summary>Screen pixels of drag for each unit that the cannon moves.</summary>
    public float sensitivity = 10;

    public Vector3 velocity;
    public float target_pos_x, target_pos_y, clamped_target_pos_x, clamped_target_pos_y;
    public float min_x = -5, max_x = 5, min_y = 0.18f, max_y = 3.2f;
    public bool tap_hold;
    public required Node cyl_shooter;
    public float smooth = 5;
    public required Template rb_ball;

    /// <summary>The muzzle: balls start at it and fly along its up axis.</summary>
    public required Node top_transform;

    protected override void OnStart()
    {
        obj_transform = Node;
        (obj_start_x, obj_start_y) = (obj_transform.Position.X, obj_transform.Position.Y);
    }

    protected override void OnFrame()
    {
        ReadPointer();
        Aim();
        Follow();
    }

    void ReadPointer()
    {
        var pointer = Input.Pointer;
        if (Input.PointerPressed)
        {
            (start_mouse_x, start_mouse_y) = (pointer.X, pointer.Y);
            (obj_start_x, obj_start_y) = (obj_transform.Position.X, obj_transform.Position.Y);
        }
        if (Input.PointerHeld)
        {
            (current_mouse_x, current_mouse_y) = (pointer.X, pointer.Y);
            tap_hold = true;
        }
        if (Input.PointerReleased)
        {
            tap_hold = false;
            Fire();
        }
    }

    void Fire()
    {
        var ball = Spawn(rb_ball, top_transform.Position, top_transform.Rotation);
        ball.Get<Body>().Velocity = top_transform.Up * ShotSpeed;
    }

    // The height is worked out and held within its bounds like the x, though the base never leaves the floor.
    void Aim()
    {
        (mouse_x_diff, target_pos_x, clamped_target_pos_x) =
            AnchoredDrag.Axis(current_mouse_x, ref start_mouse_x, ref obj_start_x, sensitivity, min_x, max_x);
        (mouse_y_diff, target_pos_y, clamped_target_pos_y) =
            AnchoredDrag.Axis(current_mouse_y, ref start_mouse_y, ref obj_start_y, sensitivity, min_y, max_y);
    }

    void Follow()
    {
        var from = new Vector3(obj_transform.Position.X, 0, 0);
        var to = new Vector3(clamped_target_pos_x, 0, 0);
        obj_transform.Position = Maths.SmoothFollow(from, to, ref velocity, FollowSeconds, Time.Delta);
        cyl_shooter.Rotation = Maths.Slerp(
            Tilt(obj_transform.Position.X), Tilt(clamped_target_pos_x), Time.Delta * smooth);
    }

    static Quaternion Tilt(float x) => Quaternion.Euler(0, 0, TiltPerUnit * x);
}
