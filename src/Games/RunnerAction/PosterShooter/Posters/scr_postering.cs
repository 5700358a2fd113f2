namespace PocketArcade.RunnerAction.PosterShooter;

/// <summary>A poster in flight. It counts once it strikes a wall, and leaves a flat copy there.</summary>
public sealed class scr_postering : Behaviour
{
    const float Impulse = 30;
    const float Tumble = 3;

    static readonly float[] Lifts = [5, -5, 10];

    public required Template posterPreFab;
    public int choice;

    scr_newGlobalCon obj_con = null!;
    bool stuck;

    protected override void OnStart()
    {
        obj_con = Scene.Tagged(SharedTags.Controller).Get<scr_newGlobalCon>();
        var rb = Get<Body>();
        rb.AddImpulse(Node.Forward * Impulse);
        rb.AddTorque(Node.Right * Tumble / Time.PhysicsStep);
        choice = Random.Range(0, Lifts.Length);
        rb.AddImpulse(Node.Up * Lifts[choice]);
    }

    // A poster on the seam between two walls meets both in one step.
    protected override void OnContactEnter(Contact contact)
    {
        if (stuck || contact.Tag != SharedTags.Wall)
            return;
        stuck = true;
        obj_con.poster_count++;

        var decal = Spawn(posterPreFab, contact.Point, Quaternion.Between(Vector3.Up, contact.Normal));
        decal.RotateAround(decal.Position, decal.Right, 90);
        decal.Position += Vector3.Forward * Random.Range(-0.1111f, -0.1f);
        Node.Destroy();
    }
}
