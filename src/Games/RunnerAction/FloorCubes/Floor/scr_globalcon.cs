namespace PocketArcade.RunnerAction.FloorCubes;

/// <summary>Lays the floor of cubes, and keeps the stock of bricks that painting it uses up.</summary>
public sealed class scr_globalcon : Behaviour
{
    public const int Across = 30, Along = 100;

    public required Template floor_cube;
    public int floor_cube_no;

    protected override void OnStart()
    {
        for (int i = 0; i < Across; i++)
        {
            for (int j = 0; j < Along; j++)
                Spawn(floor_cube, new Vector3(i, 0, j), Quaternion.Identity);
        }
    }

    // A held Return asks for the reload again on every frame; the requests of one frame make one load.
    protected override void OnFrame()
    {
        if (Input.KeyHeld(Key.Return))
            Scene.Load(Scene.Name);
    }
}
