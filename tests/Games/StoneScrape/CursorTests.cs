/*
 * Checks how a finger's drag moves the cursor and how the chisel and the drain on the gold follow
 * the touch. Each test gets a fresh level1, since the test framework builds a new instance, and
 * with it a new player, for every test. A press sets the starting point, moves are given as
 * offsets from it in pixels, and a release ends both the grip and the drain.
 */
using PocketArcade.PhysicsPuzzles.StoneScrape;
using PocketArcade.Playtest.StoneScrape;

namespace PocketArcade.Tests.StoneScrape;

public sealed class CursorTests : IDisposable
{
    static readonly Vector2 Pad = new(540, 900);

    readonly Player player = Player.Start(StoneScrapeGame.Definition, scene: "level1");

    public void Dispose() => player.Dispose();

    scr_cursor Cursor => player.Scene.Get<scr_cursor>();

    scr_global_con Con => player.Scene.Get<scr_global_con>();

    [Fact]
    public void A_drag_moves_the_cursor_a_unit_for_200_pixels_and_the_chisel_grips_while_held()
    {
        var start = Cursor.Node.Position;
        var handle = player.Scene.Tagged(ScrapeTags.Handle).Get<Animator>();
        player.Press(Pad);
        Assert.True(handle.GetBool(scr_cursor.Holding));
        // At 200 pixels a unit, (-100, 200) pixels make (-0.5, 1) units.
        player.MoveTo(Pad + new Vector2(-100, 200), 0.1f);
        // The cursor trails behind its target, so it gets half a second to catch up before its
        // position is compared.
        player.Wait(0.5f);
        Assert.Equal(start.X - 0.5f, Cursor.Node.Position.X, 2);
        Assert.Equal(start.Y + 1, Cursor.Node.Position.Y, 2);
        Assert.Equal(scr_cursor.Depth, Cursor.Node.Position.Z);
        player.Release();
        Assert.False(handle.GetBool(scr_cursor.Holding));
        Assert.Equal("idle", handle.State);
    }

    [Fact]
    public void Past_the_edge_of_its_box_a_drag_turning_back_moves_the_cursor_back_at_once()
    {
        player.Press(Pad);
        // This asks for 3 units right and 4.5 down, beyond the box, so the target stops at the
        // corner.
        player.MoveTo(Pad + new Vector2(600, -900), 0.2f);
        player.Wait(0.3f);
        Assert.Equal((Cursor.max_x, Cursor.min_y), (Cursor.clamped_target_pos_x, Cursor.clamped_target_pos_y));
        player.MoveTo(Pad + new Vector2(500, -800), 0.1f);
        // The finger came back by 100 pixels each way, which is 0.5 units. Had the overshoot been
        // stored, the target would still be stuck at the edge.
        Assert.Equal(Cursor.max_x - 0.5f, Cursor.clamped_target_pos_x, 3);
        Assert.Equal(Cursor.min_y + 0.5f, Cursor.clamped_target_pos_y, 3);
    }

    [Fact]
    public void Moving_from_the_gold_onto_a_stone_keeps_draining_until_the_finger_lifts()
    {
        var chiseller = new Chiseller(player);
        var middle = player.Scene.All<scr_stone>().MinBy(stone => Vector3.Distance(stone.Node.Position, new(0, 0.9f, -0.7f)))!;
        chiseller.PressOn(middle.Node.Position);
        player.WaitUntil(() => Con.ray_in, 2, "the ray to meet the gold");

        // The way to the gold may have cracked other stones already, so only an unbroken one can
        // show that the cursor has really arrived.
        var far = player.Scene.All<scr_stone>().Where(stone => !stone.this_stone_hit)
            .MinBy(stone => Vector3.Distance(stone.Node.Position, middle.Node.Position))!;
        chiseller.DragTo(far.Node.Position);
        player.WaitUntil(() => far.this_stone_hit, 1, "the far stone to crack");
        float health = Con.health;
        player.Wait(0.2f);
        // The cursor is now over a stone, yet the flag holds: only lifting the finger clears it.
        Assert.True(Con.ray_in);
        Assert.True(Con.health < health);

        player.Release();
        Assert.False(Con.ray_in);
        player.Wait(0.2f);
        // The 0.2 seconds of holding cost about 0.2, so without any recovery health would be near
        // this bound. Resting wins back more than that and lifts it well clear.
        Assert.True(Con.health > health - 0.2f);
    }
}
