/*
 * Takes a ball from its first push to the blades, where BlendIn counts it through the subclass's
 * Count and destroys it.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A ball that starts with a downward nudge, and is counted and removed at the blades.</summary>
public abstract class FruitBall : Behaviour
{
    bool do_once;

    protected Body rb { get; private set; } = null!;

    protected scr_vux2_con con { get; private set; } = null!;

    protected abstract float Nudge { get; }

    protected override void OnStart()
    {
        rb = Get<Body>();
        rb.AddImpulse(Vector3.Down * Nudge * Time.Delta);
        con = Scene.Controller;
    }

    protected override void OnTriggerEnter(Collider other) => BlendIn(other);

    protected override void OnTriggerExit(Collider other) => BlendIn(other);

    protected abstract void Count();

    void BlendIn(Collider other)
    {
        // Both the enter and the exit event lead here, so do_once keeps one ball from counting
        // twice.
        if (other.Tag != Tags.Blades || do_once)
            return;
        // A full jar still removes the ball but no longer counts it.
        if (!con.full)
            Count();
        Node.Destroy();
        do_once = true;
    }
}
