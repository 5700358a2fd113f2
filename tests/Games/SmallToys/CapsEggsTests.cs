/*
 * Watches a toy that needs no input: a wall of fixed caps stands while a spawner drops eggs that
 * bounce down it and disappear below. One test runs scripted waits and follows a batch of eggs to
 * its end; the other sets the spawner's interval and counts what it lays.
 */
using PocketArcade.PhysicsPuzzles.SmallToys;

namespace PocketArcade.Tests.SmallToys;

public sealed class CapsEggsTests : IDisposable
{
    readonly Player player = Player.Start(CapsEggsGame.Definition);

    public void Dispose() => player.Dispose();

    List<Node> Eggs => [.. player.Scene.Roots.Where(node => node.Name == "egg(Clone)")];

    // The toy has no input, so its kept run is a script of waits: the wall stands, and the eggs come, bounce and go.
    [Fact]
    public void The_wall_holds_400_caps_column_by_column_and_the_eggs_bounce_down_it_and_leave_below_the_table()
    {
        using var script = new Script(player, new StringWriter());
        script.Run(new StringReader("wait 0.1"));
        var caps = player.Scene.Roots.Where(node => node.Name == "cap(Clone)").ToList();
        Assert.Equal(400, caps.Count);
        // Cap i stands at x = i / 20 and y = i % 20: cap 1 is one up, cap 20 begins the second
        // column, and cap 399 is at 19, 19.
        Assert.Equal(new Vector3(0, 1, 0), caps[1].Position);
        Assert.Equal(new Vector3(1, 0, 0), caps[20].Position);
        Assert.Equal(new Vector3(19, 19, 0), caps[^1].Position);
        // Without a body the caps cannot be knocked out of place.
        Assert.All(caps, cap => Assert.Null(cap.Find<Body>()));

        script.Run(new StringReader("wait 6"));
        var eggs = Eggs;
        Assert.InRange(eggs.Count, 5, 11);
        // Knocked sideways off the pegs, each in the plane in front of the caps.
        Assert.Contains(eggs, egg => MathF.Abs(egg.Get<Body>().Velocity.X) > 0.5f);
        Assert.All(eggs, egg => Assert.Equal(-CoopArt.PegOut, egg.Position.Z, 1e-3f));

        script.Run(new StringReader("wait 30"));
        Assert.InRange(Eggs.Count, 5, 40);
        // This is the batch seen at 6 seconds, not the eggs laid since, so it shows that eggs
        // really leave and do not pile up.
        Assert.All(eggs, egg => Assert.True(egg.IsGone, $"an egg is still at {egg.Position} {egg.Get<Body>().Velocity}"));
    }

    /// <summary>
    /// With an interval of 0 every frame lays an egg, so 40 frames give 40; with 0.25 seconds the
    /// same frames have time for two.
    /// </summary>
    [Theory, InlineData(0f, 40), InlineData(0.25f, 2)]
    public void The_spawner_lays_an_egg_each_time_its_interval_is_passed(float interval, int eggs)
    {
        var spawner = player.Scene.Get<scr_qorn_eggSpawner>();
        spawner.spawn_rate_max = interval;
        // The running timer is cleared so that time gathered before the test does not bring an egg
        // early.
        spawner.spawn_rate = 0;
        int before = Eggs.Count;
        player.Frames(40);
        Assert.Equal(eggs, Eggs.Count - before);
        Assert.True(Vector3.Distance(spawner.Node.Position, Eggs[^1].Position) < 1, "the last egg was laid away from the hen");
    }
}
