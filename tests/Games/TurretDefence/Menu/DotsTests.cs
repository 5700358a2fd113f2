/*
 * Checks two drag scenes: joining dots on a grid, and moving a circle with the finger. Both are
 * driven with presses, moves and releases at the level of the player's input. For the dots, the
 * line and the log show the outcome; for the circle, its position does.
 */
using PocketArcade.TurretDefence;

namespace PocketArcade.Tests.TurretMenu;

public sealed class DotsTests
{
    // The main diagonal and the dot at row 0, column 1 are open; a drag is a list of row and column digits.
    [Theory]
    [InlineData("dots", "00 11 22 33 44", 5, true)]
    [InlineData("dots_quiet", "44 33 22 11 01 00", 6, true)]
    [InlineData("dots", "00 10 22 44", 1, false)]
    [InlineData("dots", "11 00", 0, false)]
    [InlineData("dots_quiet", "00 11 00", 2, false)]
    public void AConnectionRunsFromCornerToCornerThroughOpenNeighbours(string scene, string drag, int joined, bool connected)
    {
        using var player = Player.Start(DotsGame.Definition, scene);
        var grid = player.Scene.Get<GridManager>().grid;
        // Index comes before Where so that the numbers stay grid places, row × 5 + column:
        // multiples of 6 are the diagonal and 1 is row 0, column 1. Corners keep their type.
        foreach (var (index, dot) in grid.Cast<Dot>().Index().Where(entry => entry.Item.dotType != Dot.Corner))
            dot.Initialize(index % 6 == 0 || index == 1 ? Dot.Open : Dot.Blocked);
        Dot[] dots = [.. drag.Split(' ').Select(place => grid[place[0] - '0', place[1] - '0'])];

        player.Press(dots[0]);
        foreach (var dot in dots.Skip(1))
            player.MoveTo(dot);
        // Counted before the release, which clears the line. In "00 10 22 44" the count stays 1,
        // because 10 is blocked and 22 does not touch 00.
        Assert.Equal(joined, dots[0].lineRenderer.Points.Count);
        player.Release();

        var log = player.Game.Log.Entries.Select(entry => entry.Text).ToList();
        Assert.Contains(connected ? "Connected from start to end!" : "Invalid connection", log);
        Assert.Equal(scene == "dots", log.Exists(text => text.StartsWith("Clicked on dot with type: ")));
        Assert.Empty(dots[0].lineRenderer.Points);
    }

    [Fact]
    public void TheCircleAnswersAtOnceFromABoundAndStaysPutAtTheNextPress()
    {
        using var player = Player.Start(DotsGame.Definition, "drag_test");
        var circle = player.Scene.Get<scr_tw_connectCon>().touchCircle;
        player.Press(new Vector2(500, 100));
        player.MoveTo(new Vector2(600, 1500));
        // Turns back by 100 pixels after overrunning the bound. This must move the circle at once,
        // not first use up the overrun.
        player.MoveTo(new Vector2(600, 1400));
        player.Wait(1);
        player.Release();

        player.Press(new Vector2(200, 300));
        player.Wait(1);
        Assert.InRange(Vector3.Distance(new(10, 3, 30), circle.Position), 0, 0.01f);
    }
}
