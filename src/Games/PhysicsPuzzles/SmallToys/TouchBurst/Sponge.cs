namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>
/// The sponge: while the finger is down it sits under it, on the plane of the mud, and it goes back to its dish when
/// the finger lifts.
/// </summary>
public sealed class Sponge : Behaviour
{
    public required Vector3 Dish;

    protected override void OnFrame()
    {
        var under = Input.PointerHeldInScene
            ? Scene.Camera.RayThrough(Input.Pointer).HitPlane(Dish, Vector3.Back)
            : null;
        Node.Position = under ?? Dish;
    }
}
