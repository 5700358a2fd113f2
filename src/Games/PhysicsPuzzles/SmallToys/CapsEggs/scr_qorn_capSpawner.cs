namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>Lays out the wall of caps when the scene starts: 20 columns of 20, one unit apart, facing the view.</summary>
public sealed class scr_qorn_capSpawner : Behaviour
{
    public const int Side = 20;

    public required Template cap_prefab;

    protected override void OnStart()
    {
        var facing = Quaternion.Euler(90, 0, 0);
        for (int x = 0; x < Side; x++)
        {
            for (int y = 0; y < Side; y++)
                Spawn(cap_prefab, new Vector3(x, y, 0), facing);
        }
    }
}
