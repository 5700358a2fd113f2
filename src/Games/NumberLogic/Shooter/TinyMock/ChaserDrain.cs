namespace PocketArcade.NumberLogic.Shooter;

/// <summary>A strip past the near end of the field where the chasers that got by the runner shrink away.</summary>
public sealed class ChaserDrain : Behaviour
{
    const float ShrinkSeconds = 0.35f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Enemy || other.Node.FindAbove<Body>() is not { } body)
            return;
        // Held where it is, so that it shrinks in place instead of tumbling off the edge.
        body.IsKinematic = true;
        other.Enabled = false;
        body.Node.ScaleTo(0, ShrinkSeconds).Eased(Ease.InBack).Then(() => body.Node.Destroy());
    }
}
