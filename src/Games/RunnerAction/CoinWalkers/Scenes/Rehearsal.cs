namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>
/// Builds the out-of-sight collapse that each level plays as it opens: two walkers' capsules already touching, and a
/// walker's person with the lower part of a stack, far to the side of the field, over a shelf as thick as the ground so
/// that the coins' sweeping stays as it is. The plates go up the stack's own spiral, so that the coins crowd one another
/// as a real stack's do.
/// </summary>
static class Rehearsal
{
    const int PlateCount = 10;
    const float ShelfSize = 12, ShelfThickness = 1, CapsulesAside = 3, CapsuleGap = 0.5f;

    // Far beyond the sides of the view and the fog.
    static readonly Vector3 Place = new(60, Levels.GroundTop, 0);

    public static void Add(Scene scene)
    {
        var rehearsal = scene.Add("rehearsal").At(Place);
        rehearsal.Add("shelf").At(0, -ShelfThickness / 2, 0).Add(new BoxCollider { Size = new(ShelfSize, ShelfThickness, ShelfSize) });
        var model = rehearsal.Add(Walkers.Model(Levels.Shirts[0]));
        var walkerAt = Place.WithY(scr_xo_player.WalkHeight);
        var plates = Enumerable.Range(0, PlateCount).Select(i => scene.Spawn(
            Plates.Plate, scr_xo_coins.PlatePlace(walkerAt, i, Plates.Radius, Plates.Spacing), Quaternion.Identity, rehearsal)).ToArray();
        var collapse = rehearsal.Add(new CollapseRehearsal { model = model, plates = plates });
        foreach (float x in (ReadOnlySpan<float>)[-CapsulesAside, CapsuleGap - CapsulesAside])
        {
            var capsule = rehearsal.Add("capsule").At(x, scr_xo_player.WalkHeight - Levels.GroundTop, 0);
            Walkers.Capsules(capsule, new RehearsalSensor { rehearsal = collapse });
        }
    }
}
