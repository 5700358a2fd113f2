/*
 * Turns a sideways drag into movement along x. Each frame it reads the pointer, works out a target
 * from the distance dragged since the press, kept between min_x and max_x, and eases the object
 * towards it while the pointer is held.
 */
namespace PocketArcade.RunnerAction.HexRace;

/// <summary>Slides its object along x as the pointer is dragged sideways.</summary>
public sealed class scr_slideLR_controls : Behaviour
{
    const float SmoothSeconds = 0.06f;

    public Node obj_transform = null!;
    public float start_mouse_x, current_mouse_x, mouse_x_diff;
    public float obj_start_x;
    public float sensitivity = 60;
    public Vector3 velocity;
    public float target_pos_x, clamped_target_pos_x;
    public float min_x = -30000, max_x = 30000;
    public bool tap_hold;

    protected override void OnStart() => obj_transform = Node;

    protected override void OnFrame()
    {
        ReadPointer();
        (mouse_x_diff, target_pos_x, clamped_target_pos_x) =
            AnchoredDrag.Axis(current_mouse_x, ref start_mouse_x, ref obj_start_x, sensitivity, min_x, max_x);
        // Letting go stops the object where it is, even short of its target.
        if (!tap_hold)
            return;
        var target = obj_transform.Position.WithX(clamped_target_pos_x);
        obj_transform.Position = Maths.SmoothFollow(obj_transform.Position, target, ref velocity, SmoothSeconds, Time.Delta);
    }

    void ReadPointer()
    {
        // A press takes the pointer and the object as they stand for the new anchor, so the object
        // doesn't jump. Release is tested last, so that it wins over a hold in the same frame.
        if (Input.PointerPressed)
            (start_mouse_x, obj_start_x) = (Input.Pointer.X, obj_transform.Position.X);
        if (Input.PointerHeld)
            (current_mouse_x, tap_hold) = (Input.Pointer.X, true);
        if (Input.PointerReleased)
            tap_hold = false;
    }
}
