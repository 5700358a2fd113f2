/*
 * Checks that a second coin reuses the first one's tail segments and trail dots, and that they
 * look new. The first drop makes them, and the second must leave the number of nodes unchanged
 * while the pieces gather at the new coin.
 */
using PocketArcade.CoinPegs;

namespace PocketArcade.Tests.CoinPegsRules;

public sealed class TrailTests
{
    const string Segment = "segment(Clone)";

    [Fact]
    public void TheNextCoinTakesTheLastOnesTailAndDotsAsNew()
    {
        using var level = new TestLevel(pieces: () => [PegTemplates.Fixed(0, 2, power: 3)]);
        level.PlayDrop();
        level.Player.WaitUntil(() => level.Scene.All<scr_jb_coin>().Length == 0, timeout: 5);
        int dots = level.Scene.CountTagged(Tags.TrailDot);
        Assert.InRange(dots, 5, 500);

        var coin = level.Drop();
        level.Player.Frames();
        var start = coin.Node.Position;
        var tail = level.Scene.All<SpriteRenderer>().Where(sprite => sprite.Node.Name == Segment).ToList();
        Assert.Equal(SnakeTrail.MostSegments, tail.Count);
        // Counts the root nodes by name as well, so segments left over from the first coin would
        // show up here.
        Assert.Equal(SnakeTrail.MostSegments, level.Scene.Roots.Count(root => root.Name == Segment));
        Assert.All(tail, sprite => Assert.True(Vector3.Distance(sprite.Node.Position, start) < 0.2f, $"{sprite.Node.Position}"));

        level.Player.Wait(0.5f);
        Assert.True(level.CoinInPlay);
        Assert.InRange(level.Scene.CountTagged(Tags.TrailDot), 1, dots);
        // Only dots in use carry the tag, so their number may be lower; the count by name shows
        // that none were made or lost.
        Assert.Equal(dots, level.Scene.Roots.Count(root => root.Name == "dot(Clone)"));
        Assert.All(level.Scene.AllTagged(Tags.TrailDot), dot => Assert.Equal((1f, 1f), (dot.Opacity, dot.LocalScale.X)));
    }
}
