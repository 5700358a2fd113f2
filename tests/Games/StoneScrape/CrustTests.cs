/*
 * Checks the layers over the gold: stones that crack, gem stones and pebbles, the boulder, and the
 * ice around the trophy. Reached and MostReached cast rays from the camera through the cursor's
 * box to judge whether a level can be played as built. The other tests let a Chiseller crack
 * chosen stones or hold down the thrower, then compare the stones' own flags and locks with the
 * controller's counts. Physics needs time to act, so waits stand between a crack and the check of
 * what fell.
 */
using PocketArcade.PhysicsPuzzles.StoneScrape;
using PocketArcade.Playtest.StoneScrape;

namespace PocketArcade.Tests.StoneScrape;

public sealed class CrustTests
{
    /// <summary>
    /// Built from the number of levels, so a level added to the list is tested too, as long as its
    /// scene is called "level" and its number.
    /// </summary>
    public static TheoryData<string> LevelNames => new(Enumerable.Range(1, Levels.All.Count).Select(number => $"level{number}"));

    // The stones that some ray from the camera through the cursor's box meets first.
    static HashSet<Node> Reached(Player player)
    {
        var eye = player.Scene.Camera.Node.Position;
        var cursor = player.Scene.Get<scr_cursor>();
        var reached = new HashSet<Node>();
        // Steps of 0.02 in both directions make a grid fine enough to find stones that show only
        // through narrow gaps.
        for (float x = cursor.min_x; x <= cursor.max_x; x += 0.02f)
        {
            for (float y = cursor.min_y; y <= cursor.max_y; y += 0.02f)
            {
                // Aims from the camera at a point on the plane where the cursor moves, so the ray
                // takes the line of sight through that point.
                var ray = new Ray(eye, new Vector3(x, y, scr_cursor.Depth) - eye);
                // The mask limits the ray to the crust's layer. The gold lies on that layer as
                // well, so it can stop a ray and end up in the set.
                if (player.Game.Physics.Raycast(ray, layerMask: Layers.Mask(ScrapeTags.CrustLayer)) is { } hit)
                    reached.Add(hit.Node);
            }
        }
        return reached;
    }

    static bool MostReached(Player player)
    {
        var stones = player.Scene.AllTagged(ScrapeTags.Stone);
        var reached = Reached(player);
        // The share is taken of all nodes with the stone tag, but only those with an scr_stone can
        // count as reached. Of 45 such nodes, 31.5 is the limit, so 32 must be in reach.
        return stones.Count(stone => stone.Find<scr_stone>() is not null && reached.Contains(stone)) > stones.Length * 0.7f;
    }

    // The trophy's crust is sealed in ice at first: it is in reach once the hammers have burst it.
    [Theory, MemberData(nameof(LevelNames))]
    public void Each_level_starts_with_a_crust_the_cursor_can_reach_over_gold_that_stands_on_its_plinth(string level)
    {
        using var player = Player.Start(StoneScrapeGame.Definition, scene: level);
        player.Frames();
        var scene = player.Scene;
        if (scene.FindNamed("outer") is { } shell)
        {
            Assert.False(MostReached(player));
            // The thrower works while the finger is down, so the press is held until the shell has
            // gone and lifted before the crust is measured.
            player.Press(new Vector2(540, 900));
            player.WaitUntil(() => shell.IsGone, 8, "the ice to burst");
            player.Release();
        }
        Assert.True(MostReached(player));
        Assert.All(scene.AllTagged(ScrapeTags.Stone), stone => Assert.Equal(ScrapeTags.CrustLayer, stone.Layer));

        var gold = scene.Tagged(ScrapeTags.Gold);
        Assert.Equal(ScrapeTags.CrustLayer, gold.Layer);
        var broken = scene.Get<scr_gold>().gold_broken;
        Assert.False(broken.Active);
        // The broken gold must not hang below the whole one, because the whole one is out of play
        // after the break, just when the broken one has to show.
        Assert.False(broken.IsWithin(gold));
        // The lowest edge of the gold's boxes may be at most 0.03 above height zero, so the gold
        // neither sinks in nor drops when it is freed.
        Assert.InRange(gold.AllBelow<BoxCollider>().Min(box => box.Bounds.Min.Y), 0, 0.03f);
        // A level without a boulder passes, as there is nothing to check.
        Assert.All(scene.AllTagged(ScrapeTags.Boulder), boulder => Assert.Equal(Locks.All, boulder.Get<Body>().Locks));
        Assert.False(scene.Get<scr_global_con>().gold_is_broken);
    }

    [Fact]
    public void A_cracked_stone_shrinks_darkens_counts_once_and_falls_out_of_the_crust()
    {
        // The cursor sweeps over the stones on its way, and cracks those too: each counts once.
        using var player = Player.Start(StoneScrapeGame.Definition, scene: "level1");
        var con = player.Scene.Get<scr_global_con>();
        // The highest stone has the longest way to fall, which leaves room for the drop of more
        // than 1 checked below.
        var stone = player.Scene.All<scr_stone>().MaxBy(stone => stone.Node.Position.Y)!;
        var (at, scale) = (stone.Node.Position, stone.Node.LocalScale);
        new Chiseller(player).Chip(stone);
        // Cracking takes 0.01 off the scale. It is checked before the wait, together with the
        // colour, as both change with the hit and not with the fall.
        Assert.Equal(scale.X - 0.01f, stone.Node.LocalScale.X, 4);
        Assert.Equal(stone.m_cracked, stone.Node.AllBelow<MeshRenderer>().First().Color);
        player.Wait(1.5f);
        var cracked = player.Scene.All<scr_stone>().Where(stone => stone.this_stone_hit).ToList();
        Assert.Contains(stone, cracked);
        // The hits are compared with the number of cracked stones and not with 1, so a stone that
        // counted twice would show up as a surplus.
        Assert.Equal(cracked.Count, con.hit_count);
        Assert.True(stone.Node.Position.Y < at.Y - 1);
        Assert.True(stone.Node.Position.Z < at.Z);
    }

    [Fact]
    public void Gem_stones_count_without_raising_the_mark_and_pebbles_tumble_past_a_tenth()
    {
        using var player = Player.Start(StoneScrapeGame.Definition, scene: "level2");
        player.Frames();
        var con = player.Scene.Get<scr_global_con>();
        // The total that shares are taken of holds only nodes with the stone tag. Gems carry
        // another tag, so cracking one adds a hit without making the win harder to reach.
        Assert.Equal(player.Scene.CountTagged(ScrapeTags.Stone), con.stone_count);
        var gem = player.Scene.All<scr_stone>().First(stone => stone.Node.Tag == ScrapeTags.ExtraStone);
        var pebbles = player.Scene.All<scr_stone_1hit>();
        Assert.NotEmpty(pebbles);

        // Rounding down gives the highest count at which the pebbles must still hold. With 45
        // stones and a share of a tenth, 4 hits keep them locked and 5 let them go.
        con.hit_count = MathF.Floor(con.stone_count * scr_stone_1hit.LooseShare);
        player.Frames();
        Assert.All(pebbles, pebble => Assert.Equal(Locks.All, pebble.rb.Locks));
        con.hit_count += 1;
        player.Frames();
        Assert.All(pebbles, pebble => Assert.Equal(Locks.None, pebble.rb.Locks));

        // The hits so far were set by hand and no stone is cracked yet, so the rise must equal the
        // number of stones cracked from here on, the gem among them.
        float before = con.hit_count;
        new Chiseller(player).Chip(gem);
        player.Frames();
        Assert.True(gem.single_bool_check);
        Assert.Equal(before + player.Scene.All<scr_stone>().Count(stone => stone.this_stone_hit), con.hit_count);
    }

    // Knocked down first, the boulder tumbles off the crust; left hanging over a hole in the crust, it falls on the gold.
    [Theory, InlineData(true, false), InlineData(false, true)]
    public void The_boulder_breaks_the_gold_unless_its_cap_is_cracked_before_the_stones_below_it(bool capFirst, bool breaks)
    {
        using var player = Player.Start(StoneScrapeGame.Definition, scene: "level3");
        var con = player.Scene.Get<scr_global_con>();
        var boulder = player.Scene.AllTagged(ScrapeTags.Boulder)[0];
        var stones = player.Scene.All<scr_stone>();
        // Single makes the test fail if the level no longer has exactly one stone right above the
        // boulder, within 0.1 to the side.
        var cap = stones.Single(stone => stone.Node.Position.Y > boulder.Position.Y && MathF.Abs(stone.Node.Position.X - boulder.Position.X) < 0.1f);
        var below = stones.Where(stone => stone.Node.Position.Y < boulder.Position.Y && stone.Node.Position.Y > boulder.Position.Y - 0.7f
            && MathF.Abs(stone.Node.Position.X - boulder.Position.X) < 0.5f);
        var chiseller = new Chiseller(player);
        // Spreading the query into the array picks the lower stones here, before the first chip.
        // Picked later, stones that had already fallen would be missed.
        scr_stone[] order = capFirst ? [cap, .. below] : [.. below, cap];
        foreach (var stone in order)
        {
            chiseller.Chip(stone);
            // Each stone gets a second to drop out of the way before the next is cracked, so the
            // order of the cracks decides how the boulder falls.
            player.Wait(1);
        }
        player.Wait(1);
        // The boulder comes loose in both orders, so only the way it falls can make the difference
        // to the gold.
        Assert.Equal(Locks.None, boulder.Get<Body>().Locks);
        Assert.Equal(breaks, con.gold_is_broken);
    }

    [Fact]
    public void Held_down_the_thrower_hammers_the_ice_until_its_tenth_hit_bursts_it()
    {
        using var player = Player.Start(StoneScrapeGame.Definition, scene: "level4");
        var shell = player.Scene.Get<scr_outer>();
        var look = shell.Node.Get<MeshRenderer>();
        var clear = look.Color;
        player.Press(new Vector2(540, 900));
        // The first hit is caught by the layer's health falling below 10, which lets the change of
        // colour be checked well before the burst.
        player.WaitUntil(() => shell.layer_health < 10, 2, "the first hammer");
        Assert.NotEqual(clear, look.Color);
        player.WaitUntil(() => shell.Node.IsGone, 8, "the ice to burst");
        Assert.NotNull(player.Scene.FindNamed("outer_pieces(Clone)"));
        player.Release();
        // Thrown hammers are still about right after the release. Four seconds later they and the
        // pieces of ice must be gone, while the pieces' empty parent stays in the scene.
        Assert.NotEmpty(player.Scene.AllTagged(ScrapeTags.Tool));
        player.Wait(4);
        Assert.Empty(player.Scene.AllTagged(ScrapeTags.Tool));
        Assert.Empty(player.Scene.Named("outer_pieces(Clone)").Children);
    }
}
