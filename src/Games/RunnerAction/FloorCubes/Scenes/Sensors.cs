namespace PocketArcade.RunnerAction.FloorCubes;

/// <summary>The two sensors that a player of the floor games carries: one that reveals the floor, one that paints it.</summary>
static class Sensors
{
    // Wide enough that the player sees a few steps of floor ahead on every side.
    static readonly Vector3 NearSize = new(7, 1.2f, 7);

    // Narrower than a cube, so that walking along the middle of a row paints that row alone.
    static readonly Vector3 PaintSize = new(0.5f, 0.3f, 0.5f);

    public static void Add(Node player)
    {
        player.Add("near").Tagged(Tags.Near).At(0, -0.5f)
            .With(new BoxCollider { Size = NearSize, IsTrigger = true, ReportsToBody = false });
        player.Add("color").Tagged(Tags.Paint).At(0, -0.1f)
            .With(new BoxCollider { Size = PaintSize, IsTrigger = true, ReportsToBody = false });
    }
}
