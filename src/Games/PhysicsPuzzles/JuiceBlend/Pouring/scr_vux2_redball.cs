/*
 * Adds to the small-ball count when blended, and releases its body's locks on meeting the floor,
 * whether by trigger or by contact.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A small ball. Spilt on the floor, it rolls freely.</summary>
public sealed class scr_vux2_redball : FruitBall
{
    protected override float Nudge => 0.15f;

    protected override void OnTriggerEnter(Collider other)
    {
        // Without this call the override would hide the blending on entry, leaving only the exit
        // event.
        base.OnTriggerEnter(other);
        FreeOnFloor(other);
    }

    protected override void OnContactEnter(Contact contact) => FreeOnFloor(contact.Other);

    protected override void Count()
    {
        if (!con.small_balls_over)
            con.small_balls_blended++;
    }

    void FreeOnFloor(Collider other)
    {
        if (other.Tag == Tags.Floor)
            rb.Locks = Locks.None;
    }
}
