using PocketArcade.RunnerAction.CoinWalkers;

namespace PocketArcade.Playtest.CoinWalkers;

/// <summary>
/// Reads a level's walkers and paths, as a player reads the markers on the ground, and finds who must go before whom: a
/// walker whose path passes the spot where another one will stand has to be home first.
/// </summary>
public sealed class Itinerary
{
    // A path that passes this close to a walker's spot runs into that walker standing there.
    const float Margin = 0.15f;

    public Itinerary(Scene scene)
    {
        Walkers = [.. scene.All<scr_xo_player>()];
        for (int a = 0; a < Walkers.Count; a++)
            for (int b = 0; b < Walkers.Count; b++)
                if (a != b && DistanceToPath(Walkers[a], End(Walkers[b])) < WalkerParts.TouchDistance + Margin)
                    Before.Add((a, b));
    }

    public IReadOnlyList<scr_xo_player> Walkers { get; }

    /// <summary>Pairs (a, b) of walkers, a of which must be home before b leaves.</summary>
    public List<(int First, int Then)> Before { get; } = [];

    /// <summary>An order in which nobody runs into anybody, the walkers sent one at a time; none if there is no such order.</summary>
    public IReadOnlyList<int>? GoodOrder()
    {
        var order = new List<int>();
        var left = Enumerable.Range(0, Walkers.Count).ToList();
        while (left.Count > 0)
        {
            int next = left.FindIndex(b => !Before.Any(pair => pair.Then == b && left.Contains(pair.First)));
            if (next < 0)
                return null;
            order.Add(left[next]);
            left.RemoveAt(next);
        }
        return order;
    }

    /// <summary>An order that runs into a waiting walker: the second of some pair sent before the first.</summary>
    public IReadOnlyList<int>? BadOrder() => Before is [var (first, then), ..]
        ? [then, first, .. Enumerable.Range(0, Walkers.Count).Except([first, then])]
        : null;

    public static Vector2 End(scr_xo_player walker) => walker.locations[^1].Position.XZ;

    /// <summary>The ground path of a walker, from where it stands now to its end.</summary>
    public static IEnumerable<Vector2> Path(scr_xo_player walker) =>
        walker.locations.Select(point => point.Position.XZ).Prepend(walker.Node.Position.XZ);

    public static float DistanceToPath(scr_xo_player walker, Vector2 point) =>
        Path(walker).Zip(Path(walker).Skip(1)).Min(segment => DistanceToSegment(point, segment.First, segment.Second));

    static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        float t = along.LengthSquared() == 0 ? 0 : Maths.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared());
        return Vector2.Distance(point, from + along * t);
    }
}
