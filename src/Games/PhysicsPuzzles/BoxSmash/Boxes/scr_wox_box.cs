namespace PocketArcade.PhysicsPuzzles.BoxSmash;

/// <summary>
/// A crate. A tap counts it and, on the next frame, swaps it for its broken version, whose pieces fly apart; a crate
/// that falls into the deep water is counted without breaking. A pointing finger marks where it stood.
/// </summary>
public sealed class scr_wox_box : Behaviour
{
    static readonly Vector3 FingerOffset = new(0, -1, -1.3f);
    static readonly Vector3 ShakeAmount = new(0.3f, 0.3f, 0);

    public Node cube = null!;
    public Node cube_broken = null!;
    public required Template ui_finger;
    public bool cam_shake;
    public Node obj_con = null!;

    scr_wox_con counter = null!;

    protected override void OnStart()
    {
        cube = Node;
        cube_broken = Node.Child(BoxTags.Broken);
        cube_broken.Active = false;
        obj_con = Scene.Tagged(Stage.ControllerTag);
        counter = obj_con.Get<scr_wox_con>();
    }

    protected override void OnPointerUp()
    {
        cam_shake = true;
        counter.boxes_clicked++;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == BoxTags.Death)
            counter.boxes_clicked++;
    }

    protected override void OnFrame()
    {
        if (!cam_shake)
            return;
        Scene.Camera.Shake(0.1f, ShakeAmount);
        cube_broken.SetParent(null);
        cube_broken.Active = true;
        cube.Active = false;
        Spawn(ui_finger, Node.Position + FingerOffset, Quaternion.Identity);
        cam_shake = false;
    }
}
