namespace PocketArcade.NumberLogic.Shooter;

/// <summary>A burst where the hook plucks a number, so that the number goes with a pop instead of just going.</summary>
public sealed class PluckBurst : Behaviour
{
    public required Template burst;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.NumberBlock)
            Spawn(burst, other.Node.Position, Quaternion.Identity);
    }
}
