/*
 * Pours on small jars made to order and checks what pipes, multipliers, hats, candies and bombs do
 * to the balls. Custom sets the stock of red and blue and a furnish step adds the pieces under
 * test. A test holds a pipe by its tag, waits until no balls are left in the scene, then compares
 * the controller's counts with what went in.
 */
using PocketArcade.PhysicsPuzzles.JuiceBlend;

namespace PocketArcade.Tests.JuiceBlend;

public sealed class PouringTests
{
    [Fact]
    public void ASlidingFingerKeepsOnePipeOpenUntilItLifts()
    {
        using var player = Kitchenette.Custom(red: 50, blue: 50);
        var controls = player.Scene.Get<scr_vux2_controls>();
        // The query runs afresh at each call, so each check sees the pipes as they are at that
        // moment.
        IEnumerable<Pipe> Open() => player.Scene.All<Pipe>().Where(pipe => pipe.tapped);

        player.Press(player.Scene.Tagged("s2"));
        Assert.Equal([controls.s2_pipe], Open());
        player.MoveTo(player.Scene.Tagged("b3"));
        // The finger is now over no pipe, yet the last one it touched stays open; lifting it is
        // what closes the pipe.
        player.MoveTo(Vector3.Zero);
        Assert.Equal([controls.b3_pipe], Open());
        player.Release();
        Assert.Empty(Open());
        Assert.False(player.Scene.HasBalls);
    }

    [Fact]
    public void AFingerKeptDownThroughARestartPoursOnlyOnceItTouchesAgain()
    {
        using var player = Kitchenette.Custom(red: 50, blue: 50);
        player.Press(player.Scene.Tagged("s2"));
        // The scene restarts with the finger still down on the pipe. That old press must not pour
        // in the new scene, which is why a second without balls comes before the release.
        player.Key(Key.Return);
        player.Wait(1);
        Assert.Equal((2, false), (player.Scene.LoadCount, player.Scene.HasBalls));
        player.Release();
        player.Hold("s2", 1);
        Assert.True(player.Scene.HasBalls);
    }

    [Fact]
    public void AFractionalStockIsOverdrawnAndThenCountsNoMore()
    {
        using var player = Kitchenette.Custom(red: 0, blue: 1);
        var con = player.Scene.Controller;
        con.level_small_balls = 2.5f;
        player.Hold("s5", 1);
        // A ball leaves as long as some stock remains: at 2.5, 1.5 and 0.5, so three in all.
        // Afterwards the stock reads 0 and not -0.5.
        Assert.Equal(3, player.Scene.CountTagged(Tags.RedBall));
        player.WaitUntil(() => !player.Scene.HasBalls);
        Assert.Equal((0, 0), (con.level_small_balls, con.small_balls_blended));
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 4)]
    public void AMultiplierWorksUntilTheJarIsCrowdedAndLeavesNothingBehind(bool crowded, int blended)
    {
        using var player = Kitchenette.Custom(red: 4, blue: 1, jar => jar.Red(5, 3, times: 5));
        player.Scene.Controller.stop_red_multiplying = crowded;
        int roots = player.Scene.Roots.Count;
        player.Hold("s5", 1);
        player.WaitUntil(() => !player.Scene.HasBalls);
        // Four balls times five make 20, while a crowded jar lets the 4 pass unchanged. The number
        // of root nodes must match the one from before, so neither balls nor copies stay behind.
        Assert.Equal((blended, roots), (player.Scene.Controller.small_balls_blended, player.Scene.Roots.Count));
    }

    [Fact]
    public void AHatMirrorsABallAndKeepsItsSpeed()
    {
        using var player = Kitchenette.Custom(red: 1, blue: 1, jar => jar.Hats(7.2f, 2, 3, 0));
        player.Hold("b2", 0.4f);
        var ball = player.Scene.Tagged(Tags.BlueBall);
        player.WaitUntil(() => ball.IsGone);
        var twin = Assert.Single(player.Scene.AllTagged(Tags.BlueBall));
        // The second hat is at 3 and the twin is expected at 3.2: it keeps a sideways offset of
        // 0.2 instead of coming out at the centre.
        Assert.Equal(Layout.Spot(3.2f, 0).X, twin.Position.X, tolerance: 0.02f);
        // The ball that went in has left the scene, but its body still holds its last velocity.
        // The tolerance covers the speed gained between the two readings.
        Assert.Equal(ball.Get<Body>().Velocity.Y, twin.Get<Body>().Velocity.Y, tolerance: 0.6f);
    }

    [Fact]
    public void JuiceSetsOffOnlyWhatItReaches()
    {
        using var player = Kitchenette.Custom(red: 1, blue: 1, jar => jar
            .Red(1, -3, 2).Blue(3, -3, 2).Sugar(5, -3).Bomb(7, -3).Hats(9, -3, 9, 4).Bomb(2, 2));
        player.Scene.Controller.small_balls_blended = 120;
        player.Wait(2);
        // The pieces at height -3 lie within the juice and are used up; the bomb at height 2 is
        // above it and must be the one left.
        Assert.Equal(2, Assert.Single(player.Scene.All<Soluble>()).Node.Position.Y);
        Assert.False(player.Scene.Get<scr_vux2_blenderGlass>().break_the_glass);
    }

    [Fact]
    public void AChainOfCandiesIsNotCalledLostBetweenItsLinks()
    {
        using var player = Kitchenette.Level(30);
        var con = player.Scene.Controller;
        player.Hold("b1", 1);
        player.Hold("s4", 3);
        // Waits for either verdict, so a loss called too early ends the wait and is caught by the
        // check after it.
        player.WaitUntil(() => con.win_done || con.loose_done);
        Assert.False(con.loose_done);
    }

    [Fact]
    public void RetryReloadsASecondAfterItsTap()
    {
        using var player = Kitchenette.Level(1);
        // The second counts from the press, not the release: after 0.8 s of holding nothing has
        // reloaded, and 0.3 s later, at 1.1 s, it has.
        player.Hold(Tags.Retry, 0.8f);
        Assert.Equal(1, player.Scene.LoadCount);
        player.Wait(0.3f);
        Assert.Equal(2, player.Scene.LoadCount);
    }
}
