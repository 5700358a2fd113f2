namespace PocketArcade.PhysicsPuzzles.KnifeScale;

/// <summary>
/// A slice of food on the belt. While the pointer is up it rides along its own forward axis at the belt's speed; once
/// the knife has cut it loose it is let go, to tumble off the belt.
/// </summary>
public sealed class scr_zo_slice : Behaviour
{
    public Node knife = null!;
    public Body rb = null!;
    public bool impulse_added = true;
    public float freeze_timer;
    public bool freeze;
    public float food_move_speed;

    protected override void OnStart()
    {
        rb = Get<Body>();
        knife = Scene.Tagged(KnifeTags.Knife);
        food_move_speed = Scene.Tagged(Stage.ControllerTag).Get<scr_zo_con>().global_food_speed;
    }

    protected override void OnFrame()
    {
        if (Node.Tag == KnifeTags.Log)
        {
            rb.Locks = Locks.None;
            return;
        }
        if (!Input.ButtonHeld(Input.Fire1))
            Node.Position += Node.Forward * (Time.Delta * food_move_speed);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (Node.Tag == KnifeTags.Log && contact.Tag is KnifeTags.Door or KnifeTags.Log)
            freeze = true;
    }
}
