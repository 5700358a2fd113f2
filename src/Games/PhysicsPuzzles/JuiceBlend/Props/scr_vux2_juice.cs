namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The juice's trigger, which tells the props that it has reached them.</summary>
public sealed class scr_vux2_juice : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is Tags.Sugar or Tags.RedMultiplier or Tags.BlueMultiplier or Tags.Bomb or Tags.Hat)
            other.Get<Soluble>().touched = true;
    }
}
