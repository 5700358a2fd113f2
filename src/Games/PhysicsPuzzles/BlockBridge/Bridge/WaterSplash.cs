namespace PocketArcade.PhysicsPuzzles.BlockBridge;

/// <summary>The water in the gorge: whatever falls into it makes a splash where it goes under.</summary>
public sealed class WaterSplash : Behaviour
{
    // Just above the surface, so that the splash is not hidden in the water.
    const float SplashAbove = 0.1f;

    public required Template splash;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.FindAbove<Body>() is not { IsKinematic: false })
            return;
        // An offcut kept out of sight goes under unseen.
        if (other.Node.Find<MeshRenderer>() is { Enabled: false })
            return;
        var at = other.Node.Position;
        Spawn(splash, at with { Y = Node.Position.Y + SplashAbove }, Quaternion.Identity);
    }
}
