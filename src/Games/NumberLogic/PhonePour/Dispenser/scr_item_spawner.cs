/*
 * Turns a held pointer into falling phones and reports pouring to the other components through the
 * controller's spawner_on.
 */
namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>The dispenser: while the pointer is held it drops a phone every <see cref="spawning_rate"/> seconds.</summary>
public sealed class scr_item_spawner : Behaviour
{
    const float DropBelow = 0.5f, Push = 15;

    public required Template phone_prefab;
    public bool playing = true;
    public required float spawning_rate;

    float rate;

    scr_global_con_redcircle con = null!;

    protected override void OnStart() => con = Scene.Tagged(Tags.Controller).Get<scr_global_con_redcircle>();

    protected override void OnFrame()
    {
        // The wait runs on while nothing is held, so after a long enough pause the first held
        // frame drops a phone at once.
        rate += Time.Delta;
        if (con.timer_done || con.red_touched)
            return;
        if (Input.ButtonHeld(Input.Fire1))
        {
            if (rate > spawning_rate && playing)
                Drop();
            con.spawner_on = true;
        }
        else
            con.spawner_on = false;
    }

    void Drop()
    {
        var phone = Spawn(phone_prefab, Node.Position - new Vector3(0, DropBelow, 0), Node.Rotation);
        phone.Get<Body>().AddImpulse(-Push * phone.Up);
        // Targets, red zone and phones react only to this tag.
        phone.Tag = Tags.Item;
        rate = 0;
    }
}
