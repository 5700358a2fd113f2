/*
 * Checks the geometry of each level through an Itinerary built from the live scene, which supplies
 * the walkers, the order constraints between them and distances to their paths. A level passes
 * when a winning order exists and each path either clearly crosses another walker's final spot or
 * clearly misses it.
 */
using PocketArcade.Playtest.CoinWalkers;
using PocketArcade.RunnerAction.CoinWalkers;

namespace PocketArcade.Tests.CoinWalkers;

/// <summary>Every level is a puzzle that can be solved, and only the walkers' order decides it.</summary>
public sealed class LayoutTests
{
    // Paths keep this far from everything they are not meant to meet.
    const float Clearance = WalkerParts.TouchDistance + 0.2f;

    /// <summary>
    /// Skips the first scene, the boot, which is no puzzle.
    /// </summary>
    public static TheoryData<string> Levels => [.. CoinWalkersGame.Definition.Scenes.Skip(1).Select(scene => scene.Name)];

    [Theory, MemberData(nameof(Levels))]
    public void Each_level_has_an_order_that_wins_and_paths_that_meet_only_the_spots_they_pass_through(string level)
    {
        using var player = Player.Start(CoinWalkersGame.Definition, level);
        var plan = new Itinerary(player.Scene);
        var walkers = plan.Walkers;
        Assert.NotNull(plan.GoodOrder());
        // Level 1 must have no constraints, so its walkers may go in any order; the other levels
        // must have at least one.
        Assert.Equal(level == "level1", plan.Before.Count == 0);
        Assert.All(walkers, walker => Assert.InRange(walker.locations.Length, 1, scr_xo_player.MostPoints));
        for (int a = 0; a < walkers.Count; a++)
            for (int b = 0; b < walkers.Count; b++)
            {
                if (a == b)
                    continue;
                // A walker still waiting must not be hit, or a level could be lost with no order
                // to blame.
                Assert.True(Itinerary.DistanceToPath(walkers[a], walkers[b].Node.Position.XZ) > Clearance,
                    $"Walker {a}'s path passes walker {b} where it waits.");
                float toEnd = Itinerary.DistanceToPath(walkers[a], Itinerary.End(walkers[b]));
                // Below 0.45 the path runs through the spot and the order matters; above Clearance
                // it does not. Anything between would leave a crash to chance.
                Assert.True(toEnd < 0.45f || toEnd > Clearance, $"Walker {a}'s path grazes walker {b}'s spot, {toEnd} away.");
            }
    }
}
