/*
 * Switches off collisions by pairs of layers: feelers ignore water, bumpers and one another, and
 * bumpers ignore all of those and the racers too.
 */
namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The race's physics layers, besides the ground's.</summary>
static class RaceLayers
{
    public const int Water = 4, Racers = 8, Feelers = 10, Bumpers = 11;

    public static void Separate(Layers layers)
    {
        foreach (int other in (int[])[Water, Feelers, Bumpers])
        {
            layers.Ignore(Feelers, other);
            layers.Ignore(Bumpers, other);
        }
        layers.Ignore(Bumpers, Racers);
    }
}
