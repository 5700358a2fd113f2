using PocketArcade.RunnerAction;
using PocketArcade.RunnerAction.ArrowJump;

namespace PocketArcade.Tests.ArrowJump;

public sealed class ArrowJumpTests : IDisposable
{
    // Gravity acts for the second frame of a tap.
    const float TapSlack = 0.45f;

    static readonly Vector2 Anywhere = new(540, 1100);

    readonly Player player = Player.Start(ArrowJumpGame.Definition);

    public void Dispose() => player.Dispose();

    scr_vek_arrow Arrow => player.Scene.Get<scr_vek_arrow>();

    scr_vek_player Jumper => player.Scene.Get<scr_vek_player>();

    scr_vek_playerModel Model => player.Scene.Get<scr_vek_playerModel>();

    Animator Gauge => Arrow.Node.Parent!.Get<Animator>();

    Node Camera => player.Scene.Tagged(SharedTags.Camera);

    Collider[] GaugeColliders => [Arrow.Get<BoxCollider>(), player.Scene.Tagged(scr_vek_arrow.GreenTag).Get<MeshCollider>()];

    int Bursts => player.Scene.Roots.Count(node => node.Name.StartsWith("effect", StringComparison.Ordinal));

    [Fact]
    public void At_first_the_player_is_one_body_whose_limbs_hang_untouchable_and_the_gauge_under_him_switches_itself_back_on()
    {
        player.Frames(2);
        var own = Jumper.Node.Get<BoxCollider>();
        Assert.Same(Jumper.rb, Model.rigRigidbodies[0]);
        Assert.Same(own, Model.rigColliders[0]);
        Assert.True(own.Enabled);
        Assert.False(Jumper.rb.IsKinematic);

        var gauge = GaugeColliders;
        Assert.All(gauge, collider => Assert.Contains(collider, Model.rigColliders));
        Assert.All(gauge, collider => Assert.True(collider.Enabled));
        var limbs = Model.Get<RagdollRig>();
        Assert.NotEmpty(limbs.Bodies);
        Assert.All(limbs.Bodies, body => Assert.Contains(body, Model.rigRigidbodies));
        Assert.All(Model.rigRigidbodies.Skip(1), body => Assert.True(body.IsKinematic));
        Assert.All(Model.rigColliders.Skip(1).Except(gauge), collider => Assert.False(collider.Enabled));

        Assert.Single(player.Scene.AllTagged(scr_vek_arrow.GreenTag));
        Assert.Same(Arrow.Node.Parent!.Parent!.Child(scr_vek_arrow.GreenPointName), Arrow.green_point);
        Assert.False(Arrow.fail.Active);
        Assert.Same(Jumper.Node, Camera.Parent);
    }

    // Two presses close together with the arrow held in the green: each sets the upward speed again.
    [Fact]
    public void Each_press_in_the_green_jumps_with_a_burst_at_the_green_point_and_a_shake()
    {
        player.WaitUntil(() => Arrow.arrow_touching_green, timeout: 3);
        Gauge.SetFloat(scr_vek_arrow.SpeedFloat, 0);
        player.Frames(2);
        Assert.True(Arrow.arrow_touching_green);

        var burstAt = Arrow.green_point.Position;
        player.Tap(Anywhere);
        Assert.InRange(Jumper.rb.Velocity.Y, Jumper.upForce - TapSlack, Jumper.upForce);
        Assert.Equal(Jumper.forwardForce, Jumper.rb.Velocity.Z, 2);
        Assert.Equal(scr_vek_player.JumpState, Jumper.animator.State);
        var burst = Assert.Single(player.Scene.Roots, node => node.Name.StartsWith("effect", StringComparison.Ordinal));
        Assert.Equal(burstAt.Y, burst.Position.Y, 0.5f);
        Assert.True(Quaternion.Angle(Quaternion.Euler(210, -41, 0), burst.Rotation) < 0.1f);
        Assert.NotEqual(Vector3.Zero, player.Scene.Camera.ShakeOffset);

        player.Wait(0.35f);
        Assert.True(Jumper.rb.Velocity.Y < Jumper.upForce - 2);
        player.Tap(Anywhere);
        Assert.InRange(Jumper.rb.Velocity.Y, Jumper.upForce - TapSlack, Jumper.upForce);
        Assert.Equal(2, Bursts);
        Assert.False(Model.impulse_added);
        Assert.False(Arrow.fail.Active);
    }

    [Fact]
    public void A_press_outside_the_green_stops_the_gauge_and_drops_the_player_and_a_second_one_pushes_no_further()
    {
        player.Frames(3);
        Assert.False(Arrow.arrow_touching_green);
        float rest = Jumper.rb.Velocity.Y;
        player.Tap(Anywhere);

        Assert.Equal(0, Gauge.GetFloat(scr_vek_arrow.SpeedFloat));
        Assert.True(Arrow.fail.Active);
        Assert.True(player.Scene.Named("fell").Active);
        Assert.False(Jumper.animator.Enabled);
        Assert.Equal(Locks.None, Jumper.rb.Locks);
        Assert.Null(Camera.Parent);
        Assert.True(Model.Get<RagdollRig>().IsLimp);
        Assert.All(Model.rigColliders, collider => Assert.True(collider.Enabled));
        Assert.All(Model.rigRigidbodies, body => Assert.False(body.IsKinematic));
        float push = scr_vek_playerModel.Push / Jumper.rb.Mass;
        Assert.InRange(Jumper.rb.Velocity.Y - rest, push - TapSlack, push);
        Assert.Equal(0, Bursts);

        // The gauge, whose bodies the fall let go, hangs where it stopped.
        var arrowAt = Arrow.Node.Position;
        var green = player.Scene.Tagged(scr_vek_arrow.GreenTag);
        var greenAt = green.Position;
        player.Wait(1);
        Assert.Equal(arrowAt, Arrow.Node.Position);
        Assert.Equal(greenAt, green.Position);

        float falling = Jumper.rb.Velocity.Y;
        player.Tap(Anywhere);
        Assert.InRange(Jumper.rb.Velocity.Y - falling, -TapSlack, TapSlack);
        Assert.True(Arrow.fail.Active);
        Assert.Equal(0, Bursts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Return_or_the_verdict_button_starts_the_meadow_again_after_a_fall(bool byButton)
    {
        player.Frames(3);
        player.Tap(Anywhere);
        var fallen = Arrow;
        if (byButton)
        {
            player.Wait(2);
            player.Tap(player.Scene.Named("retry"));
        }
        else
            player.Key(Key.Return);
        player.Frames();
        Assert.True(fallen.IsGone);
        Assert.False(Arrow.fail.Active);
        Assert.Same(Jumper.Node, Camera.Parent);
    }

    [Fact]
    public void The_auto_player_makes_ten_jumps_from_the_screen_then_falls_and_starts_again() =>
        new Playtest.ArrowJumpPlaytest().AutoPlay(player);
}
