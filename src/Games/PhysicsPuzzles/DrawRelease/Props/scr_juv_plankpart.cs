namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>A piece of a broken plank: light, and pushed once by a push drawn between its two bounds.</summary>
public sealed class scr_juv_plankpart : Behaviour
{
    public const float PieceMass = 0.01f;

    public Body? rb;
    public bool force_added;
    public float force_min, force_max;

    protected override void OnStart()
    {
        rb = Get<Body>();
        rb.Mass = PieceMass;
    }

    protected override void OnPhysicsStep()
    {
        if (force_added)
            return;
        force_added = true;
        rb!.AddImpulse(new(Random.Range(force_min, force_max), Random.Range(force_min, force_max), Random.Range(force_min, force_max)));
    }
}
