namespace PocketArcade.RunnerAction.PosterShooter;

/// <summary>A poster in flight. It counts once it strikes a wall, and leaves a flat copy there.</summary>
public sealed class scr_postering : Behaviour
{
    const float Impulse = 30;
    const float Tumble = 3;

    static readonly float[] Lifts = [5, -5, 10];

    /// <summary>How long a poster that strikes nothing flies before it is gone.</summary>
    public required float flight_seconds;

    /// <summary>Where the poster goes back to when it has landed or flown its course; with none it is destroyed.</summary>
    public NodePool? flights;

    public int choice;

    scr_newGlobalCon obj_con = null!;
    WallCover cover = null!;
    bool stuck;
    float flown;

    protected override void OnStart()
    {
        var con = Scene.Tagged(SharedTags.Controller);
        (obj_con, cover) = (con.Get<scr_newGlobalCon>(), con.Get<WallCover>());
    }

    // Each time it is fired, whether new or back from an earlier flight.
    protected override void OnEnable()
    {
        (stuck, flown) = (false, 0);
        var rb = Get<Body>();
        rb.AddImpulse(Node.Forward * Impulse);
        rb.AddTorque(Node.Right * Tumble / Time.PhysicsStep);
        choice = Random.Range(0, Lifts.Length);
        rb.AddImpulse(Node.Up * Lifts[choice]);
    }

    protected override void OnFrame()
    {
        flown += Time.Delta;
        if (flown >= flight_seconds)
            Land();
    }

    // A poster on the seam between two walls meets both in one step.
    protected override void OnContactEnter(Contact contact)
    {
        if (stuck || contact.Tag != SharedTags.Wall)
            return;
        stuck = true;
        obj_con.poster_count++;
        cover.Stick(contact.Point, contact.Normal, Random.Range(-0.1111f, -0.1f));
        Land();
    }

    /// <summary>Ends the flight: back to the pool, or gone.</summary>
    internal void Land()
    {
        if (flights is null)
            Node.Destroy();
        else
            flights.Hide(Node);
    }
}
