namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>Lays an egg where it stands each time its interval has passed.</summary>
public sealed class scr_qorn_eggSpawner : Behaviour
{
    public required Template egg_prefab;
    public float spawn_rate;
    public float spawn_rate_max;

    protected override void OnFrame()
    {
        spawn_rate += Time.Delta;
        if (spawn_rate <= spawn_rate_max)
            return;
        Spawn(egg_prefab, Node.Position, Quaternion.Identity);
        spawn_rate = 0;
    }
}
