namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>A floor far below the play: whatever drops through it is done with, and goes.</summary>
public sealed class FallCatcher : Behaviour
{
    protected override void OnTriggerEnter(Collider other) =>
        (other.Node.FindAbove<Body>()?.Node ?? other.Node).Destroy();
}
