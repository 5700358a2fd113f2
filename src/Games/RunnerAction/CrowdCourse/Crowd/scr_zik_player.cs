using PocketArcade.PhysicsPuzzles.Character;

namespace PocketArcade.RunnerAction.CrowdCourse;

/// <summary>
/// One runner of the crowd, carrying its character. Zones it runs through set the character's state and the camera's
/// framing; the goal wins the course; the first touch of an obstacle kills it: the character goes limp, flung away from
/// what it touched, the death is counted and a spark bursts where it stood.
/// </summary>
public sealed class scr_zik_player : Behaviour
{
    public const string Hanging = "isHang", Climbing = "isClimb";

    static readonly Vector3 LowFraming = new(-2.7f, -1.8f, 2), HighFraming = new(2, 2, 3);

    public Node char_man = null!;
    public Quaternion rot = Quaternion.Identity;
    public bool passed;
    public Animator obj_cam_animator = null!;
    public Node obj_cam = null!;
    public Node obj_con = null!;
    public Node fx_whiteblood = null!;

    protected override void OnStart()
    {
        char_man = Node.Child(CharacterRig.Name);
        obj_cam = Scene.Tagged(SharedTags.Camera);
        obj_cam_animator = obj_cam.Get<Animator>();
        obj_con = Scene.Tagged(SharedTags.Controller);
        fx_whiteblood = Scene.Tagged(CrowdTags.Spark);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        string tag = other.Tag;
        if (tag is CrowdTags.Run or CrowdTags.Hang or CrowdTags.Climb)
            char_man.Get<scr_vv_charman>().state = tag[0] - '0';
        if (tag == CrowdTags.LowCamera)
            Frame(LowFraming, hanging: true);
        if (tag == CrowdTags.HighCamera)
            Frame(HighFraming, hanging: false);
        if (tag == CrowdTags.Goal)
            obj_con.Get<scr_zik_con>().win = true;
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag != CrowdTags.Death || passed)
            return;
        char_man.Get<scr_vv_charman>().bot_hit = true;
        rot = Quaternion.Between(Vector3.Up, contact.Normal);
        Node.Child(CharacterRig.Name).Get<scr_vv_charman>().passed_rot = rot;
        obj_con.Get<scr_zik_con>().dead_bot_count++;
        Scene.Copy(fx_whiteblood, Node.Position, Quaternion.Identity);
        passed = true;
    }

    void Frame(Vector3 change, bool hanging)
    {
        obj_cam.Get<cam_movement>().cam_pos_change = change;
        obj_cam_animator.SetBool(Hanging, hanging);
        obj_cam_animator.SetBool(Climbing, !hanging);
    }
}
