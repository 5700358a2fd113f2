namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>The rake: a knob that it meets is flung up and away, spinning, and stops being solid.</summary>
public sealed class scr_vaz_rake : Behaviour
{
    public const string KnobTag = "knob";
    const float Lift = 12, Push = 10, Spin = 1000;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != KnobTag)
            return;
        var knob = other.Node;
        var body = knob.FindAbove<Body>()!;
        float scale = Time.Delta * 60;
        body.AddImpulse(Vector3.Up * Lift * scale);
        body.AddImpulse(Vector3.Forward * Push * scale);
        body.AddAngularImpulse(Vector3.Left * Spin * scale);
        knob.Get<scr_vuq_knob>().hit = true;
        knob.Get<BoxCollider>().IsTrigger = true;
    }
}
