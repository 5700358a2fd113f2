namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>A splat of mud: the first time the sponge touches it, it bursts into a spray and is gone.</summary>
public sealed class scr_mud_piece : Behaviour
{
    public const string PlayerTag = "Player";

    public required Template fx;
    public bool done;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != PlayerTag || done)
            return;
        Get<MeshRenderer>().Enabled = false;
        Spawn(fx, Node.Position, Quaternion.Identity);
        done = true;
    }
}
