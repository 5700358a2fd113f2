namespace PocketArcade.PhysicsPuzzles.BoxSmash;

/// <summary>The man's hips: each time they meet the pier or the sea, a splash.</summary>
public sealed class scr_wox_charHips : Behaviour
{
    public required Template splash_prefab;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == BoxTags.Landing)
            Spawn(splash_prefab, Node.Position, Quaternion.Identity);
    }
}
