namespace PocketArcade.NumberLogic.Shooter;

/// <summary>A chaser of the tiny mock. It is pushed down the field, and a bullet sends it far out of play.</summary>
public sealed class scr_kyb_enemy : Behaviour
{
    /// <summary>Where a shot enemy is parked. It stays in the scene, with its body and collider off.</summary>
    public static readonly Vector3 Parked = new(1000, -3000, 1000);

    public required Template death_fx;
    public Body rb = null!;
    public Node player = null!;
    public Body player_rb = null!;
    public float speed;
    public bool player_dead;
    public float decelerationRate = 5;
    public float enemy_rot_speed = 20;
    public float expectedVelocityMag = 5;
    public bool bounce_now;
    public float bouncing_timer;

    protected override void OnStart()
    {
        rb = Get<Body>();
        player = Scene.Tagged(Tags.Player);
        player_rb = player.Get<Body>();
        Node.LookAt(player.Position);
    }

    protected override void OnPhysicsStep() => rb.AddForce(new Vector3(0, 0, -speed * Time.Delta));

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag != Tags.Bullet)
            return;
        contact.Node.Destroy();
        Spawn(death_fx, Node.Position);
        Park();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.NumberBlock)
            other.Node.Destroy();
    }

    // A pile of parked bodies in one place would keep the solver busy for nothing.
    void Park()
    {
        Node.Position = Parked;
        rb.IsKinematic = true;
        foreach (var collider in Node.AllBelow<Collider>())
            collider.Enabled = false;
    }
}
