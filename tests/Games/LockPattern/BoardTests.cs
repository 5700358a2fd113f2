using PocketArcade.NumberLogic.LockPattern;
using PocketArcade.Playtest.LockPattern;

namespace PocketArcade.Tests.LockPattern;

/// <summary>Drawing, judging and the colours that the dots keep. Level 5's pattern is 0, 4, 8 (N = 3).</summary>
public sealed class BoardTests
{
    const int G = Guesser.Green, Y = Guesser.Yellow, R = Guesser.Red;

    [Fact]
    public void AnUnfinishedDrawingCostsNoTryAndLeavesNoColour()
    {
        using var player = Safes.Level(5);
        new Safecracker(player).Draw([0, 4]);
        player.Wait(Safes.Reveal);
        var con = player.Con();
        Assert.Equal((0, 0, false), (con.try_count, con.circle_pos, con.complete_pattern));
        Assert.Equal([0, 0], new[] { 0, 4 }.Select(new Safecracker(player).ColourOf));
        Assert.All(player.Scene.All<BoardLine>(), line => Assert.False(line.lr.Enabled));
        Assert.Equal([G, G, G], player.Try(0, 4, 8));
    }

    [Fact]
    public void ADotRedrawnInOneDrawingCountsOnce()
    {
        using var player = Safes.Level(5);
        var cracker = new Safecracker(player);
        player.Press(player.Scene.Named("circle1"));
        player.MoveTo(player.Scene.Named("circle2"), 0.1f);
        player.MoveTo(player.Scene.Named("circle1"), 0.1f);
        Assert.Equal(2, player.Con().circle_pos);
        player.MoveTo(player.Scene.Named("circle3"), 0.1f);
        player.Release();
        Assert.Equal(1, player.Con().try_count);
        player.Wait(Safes.Reveal);
        Assert.Equal([G, R, R], new[] { 0, 1, 2 }.Select(cracker.ColourOf));
    }

    /// <summary>
    /// Yellow turns green at its own place and shows its number; green drawn elsewhere turns yellow and hides it; red
    /// can never be drawn again, and a try's panel replays it in its colours with a line between each two places.
    /// </summary>
    [Fact]
    public void ColoursFollowEachTryAndStayBetweenThem()
    {
        using var player = Safes.Level(5);
        Assert.Equal([Y, G, R], player.Try(8, 4, 5));
        Assert.Equal(["2"], Markers(player));
        Assert.Equal([G, Y, Y], player.Try(0, 8, 4));
        Assert.Equal(["1"], Markers(player));
        Assert.Equal([Y, R, G], player.Try(4, 1, 8));
        Assert.Equal(["1", "3"], Markers(player));
        Assert.False(player.Dot(5).Get<Collider>().Enabled);

        var con = player.Con();
        var panel = player.Scene.Named("try1").Get<scr_zi_try>();
        Assert.Equal(3, panel.dots_displayed);
        Assert.Equal([LockArt.Yellow, LockArt.Green, LockArt.Red], new[] { 8, 4, 5 }.Select(i => panel.Minis[i].Get<MeshRenderer>().Color));
        Assert.Equal(2, panel.Node.AllBelow<MiniLine>().Count(line => line.lrmini_1.Enabled));
        Assert.True(panel.Minis[8].Child(scr_zi_try.StartMark).Active);
        Assert.Equal((3, false), (con.try_count, con.complete_pattern));

        // Going over the red dot on the way adds nothing: the drawing still needs three dots of its own.
        new Safecracker(player).Draw([4, 5, 0]);
        Assert.Equal(3, con.try_count);
    }

    [Fact]
    public void ARightDrawingOpensTheSafeAndItsButtonLoadsTheNextLevelOnceHoweverLongItIsHeld()
    {
        using var player = Safes.Level(5);
        Assert.Equal([G, G, G], player.Try(0, 4, 8));
        var con = player.Con();
        player.WaitUntil(() => con.win_button.Active, timeout: 3);
        Assert.True(con.roundedSquare.Active && con.confetti1.Active && con.shockwave.Active);
        Assert.False(con.roundSquare_text.Active || con.lost_button.Active);
        Assert.Equal(LockArt.LockMove, player.Scene.Tagged(Tags.Lock).Get<Animator>().State);

        player.Press(con.win_button);
        player.Wait(1);
        Assert.Equal(("level6", 6), (player.Scene.Name, Progress.Level(player.Store)));
    }

    [Theory]
    [InlineData(19, 19, 20)]
    [InlineData(20, 20, -1)]
    [InlineData(20, int.MaxValue, -1)]
    [InlineData(7, -40, 2)]
    [InlineData(7, int.MinValue, 2)]
    public void TheWinButtonOpensTheSavedLevelOrAReplayFromSixToNineteen(int level, int saved, int expected)
    {
        using var player = Safes.Level(level, saved);
        player.Try(Levels.All[level - 1].Pattern);
        var con = player.Con();
        player.WaitUntil(() => con.win_button.Active, timeout: 3);
        player.Tap(con.win_button);
        player.Wait(1);
        if (expected > 0)
            Assert.Equal(expected, player.Scene.Index);
        else
            Assert.InRange(player.Scene.Index, Progress.FirstReplay, Progress.MaxScenes - 1);
        Assert.NotEqual(level, player.Scene.Index);
    }

    /// <summary>A finger held down while the board reopens starts the next drawing, which still reopens it after.</summary>
    [Fact]
    public void ADrawingBegunWithoutAPressStillLetsTheNextPanelReopenTheBoard()
    {
        using var player = Safes.Level(5);
        var cracker = new Safecracker(player);
        cracker.Draw([1, 2, 3]);
        player.Wait(Safes.Reveal - 0.2f);
        var con = player.Con();
        Assert.True(con.reveal_done && con.complete_pattern);
        player.Press(player.Scene.Named("circle7"));
        player.WaitUntil(() => con.circle_pos == 1, timeout: 1);
        player.MoveTo(player.Scene.Named("circle8"), 0.1f);
        player.MoveTo(player.Scene.Named("circle6"), 0.1f);
        player.Release();
        Assert.Equal(2, con.try_count);
        player.WaitUntil(() => !con.complete_pattern, timeout: Safes.Reveal + Safes.Reopen);
        Assert.Equal([G, G, G], player.Try(0, 4, 8));
    }

    /// <summary>The place numbers on show, from the first dot to the last.</summary>
    static string[] Markers(Player player) => [.. player.Scene.All<Label>()
        .Where(label => label.Node.Name.StartsWith("marker_", StringComparison.Ordinal)).Select(label => label.Text)];
}
