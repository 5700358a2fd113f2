namespace PocketArcade.NumberLogic.Shooter;

/// <summary>A hook that plucks any number block that brushes it off the stack.</summary>
public sealed class scr_kyb_peg : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.NumberBlock)
            other.Node.Destroy();
    }
}
