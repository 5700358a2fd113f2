/*
 * Checks on level5 how multiplier balls merge and how the end cube adds up what falls on it. The
 * constructor gives the release signal and then moves the scene's brick and first ball to known
 * places, the ball far below the play. Tests work with copies of that ball, placed where they
 * touch each other or drop onto the cube, and wait until a node is gone before reading the result.
 */
using PocketArcade.PhysicsPuzzles.DrawRelease;

namespace PocketArcade.Tests.DrawRelease;

/// <summary>Multiplier balls merging and growing, and the end cube's sum.</summary>
public sealed class BallTests : IDisposable
{
    readonly Player player = Player.Start(DrawReleaseGame.Definition, "level5");

    // The signal is given first, so that the balls fall where they are put.
    public BallTests()
    {
        player.Frames();
        player.Key(Key.Space);
        // Set directly so that this controller has the signal too before anything is placed.
        player.Scene.Get<scr_jy2_con>().first_drawing_done = true;
        player.Scene.Tagged(Tags.Brick).Position = new(-2.5f, 1, 0);
        FirstBall.Position = new(-2.5f, -20, 0);
        player.Frames(2);
    }

    public void Dispose() => player.Dispose();

    Node FirstBall => player.Scene.Tagged(Tags.Ball);

    Node CopyOfBall(int value, Vector3 at)
    {
        var ball = player.Scene.Copy(FirstBall, at);
        // The value is set before a frame runs, so the copy never plays with another one.
        ball.Get<scr_jy_ballnew>().multiplier_val = value;
        return ball;
    }

    [Fact]
    public void Two_touching_balls_merge_into_the_right_one_which_grows_while_its_label_keeps_its_size()
    {
        var (left, right) = (CopyOfBall(2, new(-2.2f, 2, 0)), CopyOfBall(4, new(-1.7f, 2, 0)));
        var label = right.Child($"{Tags.CoinModel}/{Tags.BallText}");
        // Measured before the merge. The label hangs below the ball that grows, so its own scale
        // has to shrink to make up for it.
        var size = label.WorldScale;
        player.WaitUntil(() => left.IsGone, timeout: 1);
        var merged = right.Get<scr_jy_ballnew>();
        player.Wait(0.5f);
        // The values multiply: 2 × 4 = 8. The left ball is gone and the right one carries the
        // product.
        Assert.Equal(8, merged.multiplier_val);
        Assert.Equal("8x", label.Get<Label>().Text);
        Assert.Equal(new Vector3(2.5f, 2.5f, 1), right.LocalScale);
        Assert.True(Vector3.Distance(size, label.WorldScale) < 1e-4f);
        Assert.False(merged.collided);
        Assert.Equal(0, right.Layer);
    }

    /// <summary>
    /// The cube starts at 1, so order matters: ball first gives 1 × 2 + 1 = 3, brick first gives (1
    /// + 1) × 2 = 4.
    /// </summary>
    [Theory, InlineData(false, 3), InlineData(true, 4)]
    public void The_end_cube_adds_one_for_a_brick_and_multiplies_by_a_ball(bool brickFirst, int expected)
    {
        var cube = player.Scene.Get<scr_jy_endcube>();
        var brick = player.Scene.Tagged(Tags.Brick);
        if (brickFirst)
            Drop(brick);
        Drop(CopyOfBall(2, new(-2.5f, 3, 0)));
        if (!brickFirst)
            Drop(brick);
        Assert.Equal(expected, cube.multiplier_val_final);
    }

    int dropped;

    // Each falls onto a fresh spot of the cube's top.
    void Drop(Node drop)
    {
        // Successive drops land at -0.45, 0 and 0.45 from the centre, then start over.
        float x = (dropped++ % 3 - 1) * 0.45f;
        drop.Position = player.Scene.Get<scr_jy_endcube>().Node.Position + new Vector3(x, DrawArt.CubeSize / 2 + 0.8f, 0);
        Assert.True(player.TryWaitUntil(() => drop.IsGone, timeout: 1),
            $"{drop.Name} at {drop.Position}, cube {player.Scene.Get<scr_jy_endcube>().multiplier_val_final}");
        player.Frames(10);
    }

    [Fact]
    public void The_shown_value_closes_a_tenth_of_the_gap_each_frame_and_the_label_lags_a_frame()
    {
        var cube = player.Scene.Get<scr_jy_endcube>();
        cube.multiplier_val_final = 11;
        player.Frames();
        // From 1 towards 11 the gap is 10, so the first frame gives 2. The next gap is 9, which
        // gives 2.9.
        Assert.Equal(2, cube.multiplier_val_final_display, 4);
        player.Frames();
        Assert.Equal(2.9f, cube.multiplier_val_final_display, 4);
        // The value is already 2.9, so "2" is the text of the frame before.
        Assert.Equal("2", cube.Node.Child(Tags.FinalText).Get<Label>().Text);
    }
}
