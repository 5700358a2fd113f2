/*
 * Taps robbers in the stacking game and checks how they run to the start cube, pile up on it and
 * bring the round to an end. A tap sends a robber running; on contact it becomes a child of the
 * cube, takes its height from the order of arrival and turns upright. The controller counts taps
 * and contacts separately, and the fourth tap ends the round. Each test has its own game, and
 * those about restarts keep the old controller to see it go.
 */
using PocketArcade.RunnerAction;
using PocketArcade.RunnerAction.RobberStack;

namespace PocketArcade.Tests.RobberStack;

public sealed class RobberStackTests : IDisposable
{
    readonly Player player = Player.Start(RobberStackGame.Definition);

    public void Dispose() => player.Dispose();

    scr_yq_con Con => player.Scene.Get<scr_yq_con>();

    Node Cube => player.Scene.Tagged(scr_yq_robber.StartCubeTag);

    /// <summary>
    /// The index follows the order in which the scene lists nodes with the player tag.
    /// </summary>
    scr_yq_robber Robber(int index) => player.Scene.AllTagged(SharedTags.Player)[index].Get<scr_yq_robber>();

    static bool Running(scr_yq_robber robber) =>
        robber.Node.Child(scr_yq_robber.ModelName).Get<Animator>().GetBool(scr_yq_robber.RunningFlag);

    [Theory, InlineData(new[] { 3, 0, 2 }), InlineData(new[] { 1, 4, 0, 3 })]
    public void The_nth_robber_to_arrive_stands_1_8_times_n_over_the_cube_and_stops_running(int[] order)
    {
        var robbers = order.Select(Robber).ToList();
        foreach (var robber in robbers)
        {
            player.Tap(robber);
            player.Wait(0.25f);
        }
        player.WaitUntil(() => Con.contacts == order.Length, timeout: 2);
        player.Frames(2);

        // Sorted by height because robbers start from different places and need not arrive in the
        // order in which they were tapped.
        var arrived = robbers.OrderBy(robber => robber.Node.Position.Y).ToList();
        var cube = Cube.Position;
        foreach (var (n, robber) in arrived.Index())
        {
            // n counts from 0 here, so the first robber stands 1.8 above the cube, the second 3.6
            // and the third 5.4.
            Assert.Equal(cube.Y + 1.8f * (n + 1), robber.Node.Position.Y, 4);
            Assert.Equal((cube.X, cube.Z - 0.1f), (robber.Node.Position.X, robber.Node.Position.Z));
            Assert.Same(Cube, robber.Node.Parent);
            Assert.True(robber.rotate);
            Assert.False(Running(robber));
            Assert.True(robber.Node.Child(scr_yq_robber.ModelName).Get<Animator>().GetBool(scr_yq_robber.FlipFlag));
        }
        // One log entry per robber shows that no contact was handled twice, which would also leave
        // a gap in the stack.
        Assert.Equal(order.Length, player.Game.Log.Entries.Count(entry => entry.Text == "triggered"));
    }

    [Fact]
    public void A_stacked_robber_turns_upright_and_keeps_its_height()
    {
        var robber = Robber(3);
        float turned = Quaternion.Angle(robber.Node.Rotation, Quaternion.Identity);
        // Guards the test itself: a robber that started almost upright would pass the later checks
        // without turning.
        Assert.True(turned > 30, $"The robber stands only {turned}° off upright, so the turn shows nothing.");
        player.Tap(robber);
        player.WaitUntil(() => robber.rotate, timeout: 2);
        float height = robber.Node.Position.Y;

        player.Wait(0.3f);
        // Strictly between start and end, so the turn is gradual and not a jump.
        Assert.InRange(Quaternion.Angle(robber.Node.Rotation, Quaternion.Identity), 1, turned - 1);
        player.Wait(3.2f);
        Assert.True(robber.ttt >= 1);
        Assert.Equal(0, Quaternion.Angle(Quaternion.Identity, robber.Node.Rotation), 3);
        // Compared exactly, since turning must not shift the robber from its place in the stack.
        Assert.Equal(height, robber.Node.Position.Y);
    }

    // Every tap counts, a second one on a robber that already runs too, and only the fourth ends the round.
    [Fact]
    public void Four_taps_on_one_robber_end_the_round_two_seconds_after_the_fourth_and_three_never_do()
    {
        var robber = Robber(0);
        for (int i = 0; i < 3; i++)
            player.Tap(robber.Node.Position);
        Assert.Equal(3, Con.moves);
        Assert.Equal(3, player.Game.Log.Entries.Count(entry => entry.Text == "asds"));
        // Kept because the property would return the next round's controller after a reload.
        var round = Con;
        player.Wait(6);
        Assert.False(round.IsGone);
        // Three taps on the same robber still make a single contact, so taps and contacts must not
        // be treated as one number.
        Assert.Equal(1, Con.contacts);

        player.Tap(player.Scene.AllTagged(SharedTags.Player)[0]);
        Assert.Equal(4, Con.moves);
        // 1.9 and then 0.2 seconds bracket the two-second delay after the fourth tap.
        player.Wait(1.9f);
        Assert.False(round.IsGone);
        player.Wait(0.2f);
        Assert.True(round.IsGone);
        Assert.Equal((0, 0), (Con.moves, Con.contacts));
    }

    [Fact]
    public void A_robber_sent_away_from_the_cube_runs_there_stops_and_is_never_stacked()
    {
        var robber = Robber(1);
        // The robber's goal is moved away from the cube, about 3.2 units from where it stands, so
        // it arrives without a contact.
        robber.obj_target.Position = robber.Node.Position + new Vector3(-3, 0, -1);
        player.Tap(robber);
        player.Wait(0.2f);
        Assert.True(Running(robber));

        player.Wait(1);
        Assert.False(Running(robber));
        Assert.Equal(robber.obj_target.Position, robber.Node.Position);
        Assert.Equal((0, false), (Con.contacts, robber.rotate));
    }

    [Fact]
    public void The_cube_takes_no_taps_and_Return_starts_the_round_again()
    {
        var round = Con;
        player.Tap(Cube.Position + Vector3.Up * 0.5f);
        player.Wait(0.5f);
        Assert.Equal(0, Con.moves);
        // The cube carries the same component as the robbers, so it has to ignore the tap itself
        // for the count to stay at 0.
        Assert.False(Cube.Get<scr_yq_robber>().clicked);

        player.Key(Key.Return);
        player.Frames();
        Assert.True(round.IsGone);
    }
}
