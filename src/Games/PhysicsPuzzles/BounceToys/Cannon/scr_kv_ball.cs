namespace PocketArcade.PhysicsPuzzles.BounceToys;

/// <summary>
/// A cannon ball. It keeps its speed off the walls, never leaving one slower than <see cref="minVelocity"/>, and freezes
/// where it first touches another ball.
/// </summary>
public sealed class scr_kv_ball : Behaviour
{
    public const string BallTag = "ball";

    public Vector3 initialVelocity;
    public float minVelocity = 4;
    public Vector3 lastFrameVelocity;
    public Body rb = null!;
    public float smooth_time = 0.1f;
    public bool dead;
    public bool stop;

    // The cannon sets the real velocity right after it makes the ball.
    protected override void OnEnable()
    {
        rb = Get<Body>();
        rb.Velocity = initialVelocity;
    }

    protected override void OnFrame()
    {
        if (!dead)
            lastFrameVelocity = rb.Velocity;
        if (stop)
            Freeze();
    }

    protected override void OnContactEnter(Contact contact)
    {
        Bounce(contact.Normal);
        if (contact.Tag == BallTag)
            Freeze();
    }

    public void Bounce(Vector3 collisionNormal) =>
        rb.Velocity = Bouncing.Reflect(lastFrameVelocity, collisionNormal, minVelocity);

    // A frozen ball leaves the solver altogether. Once the box is full, every ball fired sticks at the muzzle, inside
    // those that stuck there before; as bodies, each of them would make a pair with every other, worked on every step,
    // and the box would slow to a crawl within minutes of tapping. Its collider stays, as scenery, and still stops every
    // ball that meets it.
    void Freeze()
    {
        if (rb.IsGone)
            return;
        rb.Locks = Locks.All;
        rb.IsKinematic = true;
        rb.Remove();
    }
}
