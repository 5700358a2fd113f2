namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>A sparkle where a raked knob flies home into the gardener, so that it goes with a reward, not a blink.</summary>
public sealed class KnobCatch : Behaviour
{
    public required Template Sparkle { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<scr_vuq_knob>() is { hit: true } knob)
            Spawn(Sparkle, knob.Node.Position, Quaternion.Identity);
    }
}
