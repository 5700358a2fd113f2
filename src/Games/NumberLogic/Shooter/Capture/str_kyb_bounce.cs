namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Keeps its body at one speed, and turns it back like a mirror off each wall.</summary>
public sealed class str_kyb_bounce : Behaviour
{
    public float speed = 10;

    Body rb = null!;

    protected override void OnStart() => rb = Get<Body>();

    protected override void OnFrame() => rb.Velocity = rb.Velocity.Normalized * speed;

    // The solver has already taken the speed into the wall away, so the mirror is of the speed that the body came in
    // with. Walls stand still, so that is the contact's relative velocity turned round.
    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag != Tags.Wall)
            return;
        var incoming = -contact.RelativeVelocity;
        var normal = contact.Normal;
        rb.Velocity = incoming - 2 * Vector3.Dot(incoming, normal) * normal;
    }
}
