/*
 * Steers by one unbroken press: the pointer goes down on the mother before the first round and is
 * released after the second. Within a round, each pass picks a corn by distance from the mother,
 * moves the pointer there and waits for the eaten count to rise. Between rounds it waits for the
 * count to return to zero and the corn to be laid out again.
 */
using PocketArcade.RunnerAction.TrailFollow;

namespace PocketArcade.Playtest;

/// <summary>Leads the mother duck from each corn to the nearest one left, and must see the bar full twice.</summary>
public sealed class TrailFollowPlaytest : GamePlaytest
{
    const int Corn = 8;
    const float Pace = 3;
    const float Eaten = 0.75f;
    const float LongestWalk = 4;

    public override GameDefinition Definition => TrailFollowGame.Definition;

    public override void AutoPlay(Player player)
    {
        var feed = player.Scene.Get<CornFeed>();
        var mother = player.Scene.Named("mother");
        player.Wait(0.5f);
        player.Shot("start");
        player.Press(mother);
        for (int round = 1; round <= 2; round++)
        {
            while (feed.eaten < Corn)
            {
                int before = feed.eaten;
                // Corn within 0.75 of the mother is passed over, so the target is always one she
                // still has to walk to.
                var next = player.Scene.Roots.Where(root => root.Name == "corn(Clone)" && !root.IsGone)
                    .Select(corn => (corn, distance: Vector3.Distance(corn.Position, mother.Position)))
                    .Where(pair => pair.distance > Eaten).MinBy(pair => pair.distance);
                if (next.corn is null)
                    throw player.Failure($"No corn is left, but only {feed.eaten} of {Corn} is eaten");
                // The move's duration grows with distance to keep an even pace: 6 units take 2
                // seconds.
                player.MoveTo(next.corn, next.distance / Pace);
                if (!player.TryWaitUntil(() => feed.eaten > before, LongestWalk))
                    throw player.Failure($"The mother never reached the corn at {next.corn.Position}");
                if (round == 1 && feed.eaten == Corn / 2)
                    player.Shot("half-fed");
            }
            player.Wait(0.4f);
            player.Shot($"fed-{round}");
            player.Report("meadow", won: true, player.Seconds);
            player.WaitUntil(() => feed.eaten == 0 && player.Scene.Roots.Count(root => root.Name == "corn(Clone)") == Corn, timeout: 3);
        }
        player.Release();
    }
}
