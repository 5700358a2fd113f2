/*
 * Drives single racers through jumping, gliding, swimming, climbing out, steering and dying.
 * Clearing the field leaves water between start and goal, so the fox soon leaves the edge and
 * swims; tests then move it to the goal's bank instead of waiting for the crossing. States are
 * awaited through the fox's own flags, and speeds are compared with its starting speed.
 */
using PocketArcade.RunnerAction.HexRace;

namespace PocketArcade.Tests.HexRace;

public sealed class RacerTests
{
    [Fact]
    public void ARacerJumpsOffAnEdgeGlidesSwimsAndClimbsOut()
    {
        using var race = new TestRace();
        var (player, fox) = (race.Player, race.Fox);
        race.ClearField();
        // The bots are switched off so that none of them can disturb the fox or finish the race
        // meanwhile.
        race.Land.bot1.Active = race.Land.bot2.Active = race.Land.bot3.Active = false;
        float speed = fox.starting_forward_velocity_value;

        player.WaitUntil(() => fox.peakReached, 4);
        // Past the peak of the jump the glide runs at one and a half times the starting speed: 30
        // would become 45. In the water it drops to a third, 10, and on land it returns to 30.
        Assert.Equal((speed * 1.5f, 7f, true), (fox.forward_velocity_value, fox.rb.Damping, fox.trails.Active));

        player.WaitUntil(() => fox.swimming, 3);
        player.Frames();
        Assert.Equal((speed / 3, "swim"), (fox.forward_velocity_value, fox.animal.State));

        fox.Node.Position = fox.Node.Position.WithZ(315);
        player.WaitUntil(() => !fox.swimming, 3);
        Assert.True(fox.isGrounded);
        Assert.Equal((speed, "run"), (fox.forward_velocity_value, fox.animal.State));
    }

    [Fact]
    public void ALeapThatFallsBackIntoTheWaterIsTriedAgain()
    {
        using var race = new TestRace();
        var fox = race.Fox;
        race.ClearField();
        race.Player.WaitUntil(() => fox.swimming, 6);
        // A force of 6 makes the first leap too weak. It is put back to 15 only once that leap has
        // begun, so getting out takes a second one.
        fox.jumpForce = 6;
        fox.Node.Position = fox.Node.Position with { X = 0, Z = 317 };

        race.Player.WaitUntil(() => fox.outOfWater, 3);
        fox.jumpForce = 15;

        race.Player.WaitUntil(() => !fox.swimming, 4);
    }

    [Fact]
    public void ASwimmerWhoLeavesOneBankWhileTouchingAnotherStillClimbsOut()
    {
        using var race = new TestRace();
        var fox = race.Fox;
        race.ClearField();
        race.Player.WaitUntil(() => fox.swimming, 6);
        fox.Node.Position = fox.Node.Position with { X = 0, Z = 317 };
        race.Player.WaitUntil(() => fox.touchingFloor, 1);

        // This second bank touches the swimmer from the left while it is already at the goal's
        // bank. Moving it away ends one contact of two, and that must not count as having left the
        // land altogether.
        var bank = race.Scene.Add("bank").At(fox.Node.Position + Vector3.Left * 1.18f).Tagged(Tags.Floor).With(new BoxCollider());
        race.Player.Frames(3);
        bank.Position += Vector3.Left;

        race.Player.WaitUntil(() => !fox.swimming, 3);
    }

    [Fact]
    public void ADragTurnsTheFoxAndRestartsAtABound()
    {
        using var race = new TestRace();
        var slider = race.Scene.Get<scr_slideLR_controls>();
        // With the bound at 2, the drag of 600 pixels runs far past it and the last 60 pixels back
        // bring the slider to 1. Measured from the press point, the finger would still be 540
        // pixels to the right and the slider would stay at 2.
        slider.max_x = 2;

        race.Player.Press(new Vector2(300, 500));
        race.Player.MoveTo(new Vector2(900, 500));
        race.Player.MoveTo(new Vector2(840, 500));
        race.Player.Wait(1.2f);

        Assert.Equal(1, slider.Node.Position.X, 0.01f);
        Assert.Equal(9.75f, race.Fox.Node.EulerAngles.Y, 0.2f);
    }

    [Fact]
    public void ADeadBotStopsAndRestartsTheRace()
    {
        using var race = new TestRace();
        int loads = race.Scene.LoadCount;
        race.Scene.Add("pit").At(race.Land.bot1.Position).Tagged(Tags.Wall).With(new BoxCollider { IsTrigger = true });

        race.Player.Wait(1.9f);
        Assert.Equal(loads, race.Scene.LoadCount);
        // Two seconds of running would have carried the bot well beyond this stretch by the start.
        Assert.InRange(race.Land.bot1.Position.Z, -23, -20);

        // Together with the wait above, this puts the restart between 1.9 and 2.2 s after the pit
        // appeared.
        race.Player.WaitUntil(() => race.Scene.LoadCount > loads, 0.3f);
    }
}
