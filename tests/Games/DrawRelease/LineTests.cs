/*
 * Draws lines with the pointer and checks where points are placed, what a finished stroke turns
 * into and which strokes leave nothing. Stroke presses at its first point, moves through the
 * others and lets go. While the pointer is down the state is read from Pen, and after the release
 * the results are found through Lines. The tests play on level5, where both controllers are
 * present, except one that restarts on level3 for its bot.
 */
using PocketArcade.PhysicsPuzzles.DrawRelease;

namespace PocketArcade.Tests.DrawRelease;

/// <summary>The line drawing: where points go, what a finished stroke becomes, and the strokes that are no line.</summary>
public sealed class LineTests : IDisposable
{
    /// <summary>
    /// In screen pixels, like the points given to Stroke.
    /// </summary>
    static readonly Vector2 Middle = new(540, 1100);

    readonly Player player = Player.Start(DrawReleaseGame.Definition, "level5");

    public LineTests() => player.Frames();

    public void Dispose() => player.Dispose();

    DrawLineScript Pen => player.Scene.Get<DrawLineScript>();

    /// <summary>
    /// The segments carry the line tag too. Only the root of a finished line has a body, so this
    /// leaves out segments and unfinished strokes.
    /// </summary>
    Node[] Lines => [.. player.Scene.AllTagged(Tags.Line).Where(node => node.Find<Body>() is not null)];

    void Stroke(params Vector2[] points)
    {
        player.Press(points[0]);
        foreach (var point in points.Skip(1))
            player.MoveTo(point, seconds: 0.2f);
        player.Release();
    }

    /// <summary>
    /// The distance must exceed 31, so points fall at 32, 64 and 96 pixels: 31 across gives none
    /// and 96 gives three.
    /// </summary>
    [Theory, InlineData(31, 0), InlineData(32, 1), InlineData(96, 3)]
    public void A_point_is_placed_each_time_the_pointer_passes_31_pixels_from_the_last(int across, int points)
    {
        player.Press(Middle);
        // Moves one pixel at a time, since a single jump would not show where the limit lies.
        for (int x = 1; x <= across; x++)
            player.MoveTo(Middle + new Vector2(x, 0));
        Assert.Equal(points, Pen.currentIndex);
        // The renderer holds one position more than the points counted, but none at all until the
        // first point is placed.
        Assert.Equal(points == 0 ? 0 : points + 1, Pen.lineRenderer!.Points.Count);
    }

    [Fact]
    public void A_finished_line_falls_as_one_body_and_signals_both_controllers()
    {
        var brick = player.Scene.Tagged(Tags.Brick).Get<Body>();
        // Until the signal the brick is locked completely. Afterwards only its movement in z stays
        // locked.
        Assert.Equal(Locks.All, brick.Locks);
        var sky = new Vector2(300, 1300);
        Stroke(sky, sky + new Vector2(200, 0), sky + new Vector2(400, -100));
        var line = Assert.Single(Lines);
        var body = line.Get<Body>();
        // These locks keep the line in the drawing plane: it can fall, slide and turn about z, but
        // not tip out.
        Assert.Equal((100f, Locks.MoveZ | Locks.TurnX | Locks.TurnY), (body.Mass, body.Locks));
        // The drawn points are local to the node, so the picture falls along with the body.
        Assert.True(line.Get<LineRenderer>().Local);
        Assert.All(line.Children, segment => Assert.Equal(Tags.Line, segment.Tag));
        var con = player.Scene.Get<scr_jy_con>();
        var reduced = player.Scene.Get<scr_jy2_con>();
        Assert.True(con.first_drawing_done && reduced.first_drawing_done);
        // The controllers act on the signal in their next frame, which is also when the brick is
        // let go.
        player.Frames();
        Assert.True(con.ss_check1 && reduced.ss_check1);
        Assert.Equal(Locks.MoveZ, brick.Locks);
        float top = line.Position.Y;
        player.Wait(0.3f);
        Assert.True(line.Position.Y < top - 0.2f);
    }

    // A tap, or a stroke too short for a second point, leaves nothing behind, and the level keeps waiting.
    [Theory, InlineData(0), InlineData(40)]
    public void A_stroke_without_a_segment_is_no_line(int length)
    {
        // This level has a bot whose gravity stays at 0 until the signal, which shows that the
        // level is still waiting.
        player.Restart("level3");
        player.Frames();
        Stroke(Middle, Middle + new Vector2(length, 0));
        player.Frames();
        Assert.Empty(Lines);
        Assert.False(player.Scene.Get<scr_jy_con>().first_drawing_done);
        Assert.Equal(0, player.Scene.Tagged(Tags.Bot).Get<Body>().GravityScale);
        // The count must be back at 0, or the next stroke would start from leftover points.
        Assert.Equal(0, Pen.currentIndex);
    }

    [Fact]
    public void A_second_press_during_a_stroke_neither_breaks_it_nor_the_next()
    {
        player.Press(Middle);
        player.MoveTo(Middle + new Vector2(100, 0));
        player.Press(Middle + new Vector2(100, 0));
        // The handler is also called directly, so the test does not depend on whether the second
        // press gets through.
        Pen.PointerDown();
        player.MoveTo(Middle + new Vector2(200, 0));
        player.Release();
        Assert.Single(Lines);
        // The repeated press must not have started another line inside the first.
        Assert.Single(Lines[0].AllBelow<LineRenderer>());
        Stroke(Middle + new Vector2(0, 300), Middle + new Vector2(200, 300));
        Assert.Equal(2, Lines.Length);
    }

    [Fact]
    public void A_segment_reaches_its_next_point_and_one_that_looks_straight_up_turns_to_90_about_y()
    {
        // The moves are 40, 40 and about 72 pixels, all over the limit of 31, so each places a
        // point. The first two go straight up.
        player.Press(Middle);
        player.MoveTo(Middle + new Vector2(0, 40));
        player.MoveTo(Middle + new Vector2(0, 80));
        player.MoveTo(Middle + new Vector2(60, 120));
        var segments = Pen.lineGO!.Children;
        var points = Pen.lineRenderer!.Points;
        Assert.Equal(90, segments[0].EulerAngles.Y, 2);
        // A segment starts at its own position and reaches twice its z scale along its forward
        // direction, and that end has to meet the next point.
        Assert.True(Vector3.Distance(points[2], segments[1].Position + segments[1].Forward * segments[1].LocalScale.Z * 2) < 1e-3f);
        // The last segment has no next point to reach yet, so it stays hidden.
        Assert.False(segments[^1].Active);
    }
}
