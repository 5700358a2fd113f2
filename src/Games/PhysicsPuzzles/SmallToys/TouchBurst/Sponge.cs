namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>
/// The sponge: while the finger is down it sits under it, on the plane of the mud, and it glides back to its dish when
/// the finger lifts. On its way home it wipes nothing.
/// </summary>
public sealed class Sponge : Behaviour
{
    const float HomeSeconds = 0.08f;

    public required Vector3 Dish;

    Vector3 velocity;
    Collider wiper = null!;

    protected override void OnStart() => wiper = Get<Collider>();

    protected override void OnFrame()
    {
        var under = Input.PointerHeldInScene
            ? Scene.Camera.RayThrough(Input.Pointer).HitPlane(Dish, Vector3.Back)
            : null;
        wiper.Enabled = under is not null;
        if (under is { } finger)
            (Node.Position, velocity) = (finger, Vector3.Zero);
        else
            Node.Position = Maths.SmoothFollow(Node.Position, Dish, ref velocity, HomeSeconds, Time.Delta);
    }
}
