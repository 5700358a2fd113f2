/*
 * Counts the phones inside the area and writes coverage straight to the controller, which then
 * leaves its dot count aside.
 */
namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>One target area in place of dots: covered while any phone lies in it.</summary>
public sealed class scr_vy_triggercube : Behaviour
{
    public int trigger_count;

    scr_global_con_redcircle con = null!;

    protected override int StepOrder => Orders.Targets;

    protected override void OnStart() => con = Scene.Tagged(Tags.Controller).Get<scr_global_con_redcircle>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Item)
            trigger_count++;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Item)
            trigger_count--;
    }

    /// <summary>
    /// Two phones in and one out leaves 1, still covered; running at Orders.Targets, this is set
    /// before the timer reads it in the same frame.
    /// </summary>
    protected override void OnFrame() => con.touching_dots = trigger_count != 0;
}
