using PocketArcade.PhysicsPuzzles.BounceToys;

namespace PocketArcade.Tests.BounceToys;

public sealed class FlipStackTests : IDisposable
{
    static readonly Vector2 Anywhere = Screen.Center;

    readonly Player player = Player.Start(FlipStackGame.Definition);

    public void Dispose() => player.Dispose();

    scr_yh_piece Piece => player.Scene.Get<scr_yh_piece>();

    List<scr_yh_stack> Tiles => [.. player.Scene.All<scr_yh_stack>()];

    // The script taps the piece along the counter; between paragraphs every stuck tile hangs from the piece, right
    // above or below it, and no loose tile has moved sideways off the counter's line. Stuck tiles pass through loose
    // ones, so each tap's landing adds a tile of its own.
    [Fact]
    public void The_scripted_taps_hop_the_piece_along_and_the_tiles_that_it_lands_on_stick_and_follow()
    {
        var output = new StringWriter();
        using var script = new Script(player, output);
        var starts = Tiles.ToDictionary(tile => tile, tile => tile.Node.Position);
        float pieceZ = Piece.Node.Position.Z;
        int stuck = 0;

        string text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Games", "BounceToys", "FlipAndStack.play"));
        foreach (string paragraph in text.ReplaceLineEndings("\n").Split("\n\n"))
        {
            script.Run(new StringReader(paragraph));
            Assert.True(Piece.Node.Position.Z > pieceZ + 1, "the piece hops on");
            pieceZ = Piece.Node.Position.Z;
            foreach (var tile in Tiles.Where(tile => tile.stacked))
            {
                Assert.Same(Piece.Node, tile.Node.Parent);
                Assert.Equal(Piece.Node.Position.X, tile.Node.Position.X, 0.01f);
                Assert.Equal(Piece.Node.Position.Z, tile.Node.Position.Z, 0.01f);
            }
            Assert.All(Tiles.Where(tile => !tile.stacked), tile => Assert.Equal(0, tile.Node.Position.X, 0.05f));
            Assert.True(Tiles.Count(tile => tile.stacked) > stuck, "another tile sticks");
            stuck = Tiles.Count(tile => tile.stacked);
        }

        Assert.Equal(["true", "false", "8"], output.ToString().Trim().Split('\n'));
        Assert.True(Tiles[0].stacked);
        Assert.All(Tiles.Where(tile => tile.stacked), tile => Assert.InRange(tile.Node.Position.Y, 0, 3));
    }

    // The angle applied trails the one worked out by a frame, so a flip shows 0 twice and rests at 175.5; the next
    // flip begins from the 180 that the last one worked out.
    [Fact]
    public void A_flip_applies_its_angles_a_frame_late_over_fifteen_frames_and_rests_short_of_a_half_turn()
    {
        float[] steps = [.. Enumerable.Range(1, 13).Select(i => i * 13.5f)];
        Assert.Equal([0, 0, .. steps], Flip());
        Assert.False(Piece.flip);
        player.Wait(1.5f);
        Assert.Equal(175.5f, Angle(), 0.01f);
        Assert.Equal([180, 0, .. steps], Flip());
    }

    [Fact]
    public void A_press_during_a_flip_hops_again_and_lets_the_flip_run_on()
    {
        player.Press(Anywhere);
        player.Frames(4);
        player.Release();
        float climb = Piece.rb.Velocity.Y, turned = Piece.t;
        player.Press(Anywhere);
        Assert.Equal(climb + Piece.force_up / Piece.rb.Mass, Piece.rb.Velocity.Y, 0.3f);
        Assert.Equal(turned + scr_yh_piece.FlipStep, Piece.t, 0.001f);
        Assert.True(Piece.flip);
    }

    [Fact]
    public void A_tile_that_lands_on_another_tile_does_not_stick_to_it()
    {
        var (upper, lower) = (Tiles[3], Tiles[4]);
        upper.Node.Position = lower.Node.Position + new Vector3(0, 1, 0);
        player.Wait(1);
        Assert.Equal(lower.Node.Position.Y + FlipArt.TileThickness, upper.Node.Position.Y, 0.03f);
        Assert.All(Tiles, tile => Assert.False(tile.stacked));
        Assert.Null(upper.Node.Parent);
    }

    // Presses once and gives the angle that each of the next fifteen frames leaves the piece at.
    List<float> Flip()
    {
        player.Press(Anywhere);
        List<float> angles = [Angle()];
        player.Release();
        angles.Add(Angle());
        for (int i = 2; i < 15; i++)
        {
            player.Frames();
            angles.Add(Angle());
        }
        return [.. angles.Select(angle => MathF.Round(angle, 2))];
    }

    // The turn about x, read through the rotation's own quarter: Euler angles would give 175.5 back as (4.5, 180, 180).
    float Angle()
    {
        var up = Piece.Node.Up;
        float degrees = MathF.Atan2(up.Z, up.Y) * Maths.RadToDeg;
        return degrees < -0.01f ? degrees + 360 : MathF.Abs(degrees);
    }
}
