/*
 * Checks a staged scene with two pill shooters, a hoop, a dancer, a melon and two scooters that
 * crash into bollards. One test plays the whole take from the play file; the others look closely
 * at one pill, one crash, a double contact and a harmless bump. A crash removes scooter and
 * bollard and moves the rider out of the scooter, so nodes, positions and rotations needed
 * afterwards are taken beforehand. Physics runs in steps of its own, apart from frames, so speeds
 * are checked against the step length.
 */
using PocketArcade.RunnerAction.StagedScenes;
using PocketArcade.RunnerAction.StagedScenes.MemeCapture;

namespace PocketArcade.Tests.StagedScenes;

public sealed class MemeCaptureTests : IDisposable
{
    readonly Player player = Player.Start(StagedScenesGame.MemeCapture);

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Pills are clones at the scene's root. Each use makes a new list, so an earlier one can be
    /// set against a later one.
    /// </summary>
    List<Node> Pills => [.. player.Scene.Roots.Where(root => root.Name == "pill(Clone)" && !root.IsGone)];

    List<scr_vobrak_charman> Riders => [.. player.Scene.All<scr_vobrak_charman>()];

    static string[] Paragraphs(string file) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Games", "StagedScenes", file))
        .ReplaceLineEndings("\n").Split("\n\n");

    [Fact]
    public void The_scripted_take_fires_both_streams_spins_the_hoop_starts_the_dancer_crashes_both_scooters_and_starts_again()
    {
        var output = new StringWriter();
        using var script = new Script(player, output);
        var paragraphs = Paragraphs("StageTheMeme.play");
        var left = player.Scene.Get<scr_vobrak_Lshooter>().Node;
        // Held from the start, as the crash takes the riders off their scooters.
        var riders = Riders;
        var melon = player.Scene.Get<scr_vobrak_wm>().Node;
        Assert.Equal(2, riders.Count);

        // Half a second of A is 30 frames, and a pill each.
        script.Run(new StringReader(paragraphs[0]));
        var leftPills = Pills;
        Assert.Equal(30, leftPills.Count);
        Assert.True(leftPills.Max(pill => pill.Position.Y) > left.Position.Y + 2, "The pills never rose out of the shooter.");
        Assert.InRange(leftPills.Max(pill => pill.Position.X) - leftPills.Min(pill => pill.Position.X), 0.5f, 12);

        script.Run(new StringReader(paragraphs[1]));
        // What is left after taking out the left shooter's pills came from the right one.
        var rightPills = Pills.Except(leftPills).ToList();
        Assert.Equal(30, rightPills.Count);
        Assert.True(rightPills.Average(pill => pill.Get<Body>().AngularVelocity.Length()) > 1, "The right shooter's pills do not tumble.");

        var hoop = player.Scene.Get<scr_vobrak_shootRing>().Get<Animator>();
        var dancer = player.Scene.Get<scr_vobrak_vasku>().Get<Animator>();
        // The arm's rotation is kept to show that the dancer really moves, and not just that its
        // speed parameter has changed.
        var pose = dancer.Node.Child(Figure.LeftArm).LocalRotation;
        Assert.Equal((false, 0f), (hoop.GetBool(scr_vobrak_shootRing.SpinFlag), dancer.GetFloat(scr_vobrak_vasku.SpeedParameter)));
        script.Run(new StringReader(paragraphs[2]));
        Assert.Equal(("spin", 1f), (hoop.State, dancer.GetFloat(scr_vobrak_vasku.SpeedParameter)));
        Assert.NotEqual(pose, dancer.Node.Child(Figure.LeftArm).LocalRotation);

        script.Run(new StringReader(paragraphs[3]));
        Assert.Empty(player.Scene.All<scr_vobrak_mf>());
        Assert.All(riders, rider => Assert.True(rider.impulse_added && rider.Node.Parent is null));
        Assert.All(riders, rider => Assert.True(rider.Node.Child(scr_vobrak_charman.ModelName).Get<RagdollRig>().IsLimp));
        var flyers = player.Scene.All<scr_vobrak_zorvel>();
        Assert.Equal(2, flyers.Length);
        Assert.All(flyers, flyer => Assert.True(flyer.Node.Position.Y > 10, "A flying figure did not fly."));

        // The bollard under the melon went with the crash, and the melon broke on the floor.
        Assert.False(melon.Active);
        // The two names form one pattern, so the Active check applies to both halves.
        Assert.Equal(2, player.Scene.Roots.Count(root => root.Name is scr_vobrak_wm.FirstHalf or scr_vobrak_wm.SecondHalf && root.Active));

        int loads = player.Scene.LoadCount;
        script.Run(new StringReader(paragraphs[4]));
        Assert.Equal(loads + 1, player.Scene.LoadCount);
        Assert.Empty(Pills);
        Assert.Equal(["0", "2"], output.ToString().Trim().Split('\n'));
    }

    // One frame of a key makes one pill, pushed for one step: up the shooter by force_val, and along its forward axis, which
    // runs across the view, by a draw of -500 to 499. Only the right shooter's pills are twisted. No push up leaves gravity.
    [Theory]
    [InlineData(Key.A, 2400f)]
    [InlineData(Key.D, 2400f)]
    [InlineData(Key.A, 0f)]
    public void A_frame_of_a_held_key_makes_one_pill_pushed_up_the_shooter_and_spread_along_its_forward_axis(Key key, float force)
    {
        var (left, right) = (player.Scene.Get<scr_vobrak_Lshooter>(), player.Scene.Get<scr_vobrak_Rshooter>());
        (left.force_val, right.force_val) = (force, force);
        player.Game.Input.SendKey(key, down: true);
        player.Frames();
        player.Game.Input.SendKey(key, down: false);
        var pill = Assert.Single(Pills);
        var shooter = key == Key.A ? left.Node : right.Node;
        Assert.Equal(shooter.Position, pill.Position);
        player.Frames(2);
        Assert.Single(Pills);

        var body = pill.Get<Body>();
        // A push lasting one step adds force times step over mass to the speed; with a force of 0
        // the rise is 0.
        float rise = force * Clock.DefaultPhysicsStep / body.Mass;
        // The window lies below rise because gravity has pulled since the push: the pill pushed by
        // 0 must be falling at 0.15 to 0.45.
        Assert.InRange(body.Velocity.Y, rise - 0.45f, rise - 0.15f);
        // The upper bound is the speed from the largest draw, 500 in size; the lower one shows
        // that there was a sideways push at all.
        Assert.InRange(MathF.Abs(body.Velocity.X), 1e-4f, 500 * Clock.DefaultPhysicsStep / body.Mass);
        Assert.Equal(0, body.Velocity.Z, 3);
        Assert.Equal(key == Key.D, body.AngularVelocity.Length() > 0.1f);
    }

    // Each crash throws its rider loose, lets out a flying figure turned by the scooter's quaternion read as degrees, leaves a
    // ring at the bollard and takes scooter and bollard away.
    [Fact]
    public void A_crash_throws_the_rider_lets_out_the_flying_figure_and_leaves_a_ring_at_the_bollard()
    {
        var scooter = player.Scene.All<scr_vobrak_mf>()[0];
        var rider = scooter.Node.Child(scr_vobrak_mf.RiderName).Get<scr_vobrak_charman>();
        var man = rider.Node.Child(scr_vobrak_charman.ModelName);
        var knob = player.Scene.AllTagged(scr_vobrak_mf.KnobTag)[0];
        player.Frames(10);

        Assert.InRange(scooter.speed, 100, 199);
        // The drawn speed is multiplied by 0.02 to give the velocity, so 100 to 199 means 2 to
        // 3.98 units a second.
        Assert.Equal(scooter.speed * 0.02f, scooter.rb.Velocity.X, 3);
        Assert.InRange(rider.anim_spd, 0.8f, 1);
        Assert.Equal(rider.anim_spd, man.Get<Animator>().GetFloat(scr_vobrak_charman.SpeedParameter));
        Assert.NotEmpty(rider.rigColliders);
        // While he rides, the animator moves him: the ragdoll's colliders are off and its bodies
        // kinematic. After the crash both are reversed and the animator is off.
        Assert.All(rider.rigColliders, collider => Assert.Equal((false, 13), (collider.Enabled, collider.Node.Layer)));
        Assert.All(rider.rigRigidbodies, body => Assert.True(body.IsKinematic));

        // Position and rotation are read now, since bollard and scooter are gone after the crash.
        var knobAt = knob.Position;
        var turn = scooter.Node.Rotation;
        // Even the slowest scooter, at 2 units a second, covers 16 units in the time allowed.
        player.WaitUntil(() => scooter.IsGone, timeout: 8);
        Assert.True(knob.IsGone);
        Assert.Null(rider.Node.Parent);
        var ring = Assert.Single(player.Scene.Roots, root => root.Name == "redRing(Clone)");
        Assert.Equal(knobAt, ring.Position);
        var flyer = player.Scene.Get<scr_vobrak_zorvel>();
        var euler = flyer.Node.EulerAngles;
        // turn.Y is a quaternion component, at most 1 in size, and not an angle, so the heading
        // lies between 269 and 270 degrees; a component of 0.7 gives 269.3.
        Assert.Equal(270 - MathF.Abs(turn.Y), euler.Y, 2);
        // An angle near zero may read as just under 360, so the shorter way round is measured:
        // 359.995 counts as 0.005.
        Assert.InRange(MathF.Min(euler.X, 360 - euler.X), 0, 0.01f);
        Assert.InRange(MathF.Min(euler.Z, 360 - euler.Z), 0, 0.01f);

        player.Frames();
        var hips = rider.rigRigidbodies[0];
        // The rider must leave faster than the scooter drove and also upwards, so keeping the
        // scooter's speed alone would not pass.
        Assert.True(hips.Velocity.X > scooter.speed * 0.02f && hips.Velocity.Y > 1, $"The rider was not thrown: {hips.Velocity}.");
        Assert.False(man.Get<Animator>().Enabled);
        Assert.All(rider.rigColliders, collider => Assert.True(collider.Enabled));
        Assert.All(rider.rigRigidbodies, body => Assert.False(body.IsKinematic));
        var faded = new Color(0.5f, 0.5f, 0.5f, 0.25f);
        // Four of the torso's five materials turn to half-transparent grey or fainter, at alpha
        // 0.25, and the last stays white.
        Assert.Equal([faded, faded, faded, faded, Color.White], man.Child(Figure.Torso).Get<MeshRenderer>().Materials);

        // It rises ever faster: each step its speed grows by 7, and it moves up by the speed before.
        for (int frame = 0; frame < 30; frame++)
        {
            player.Frames();
            // Speed starts at 150 and goes 157, 164 and so on. At 157 the velocity is still 150 *
            // 0.02 = 3. Both checks also hold after a frame in which no physics step ran.
            Assert.Equal(0, (flyer.speed - 150) % 7);
            Assert.Equal((flyer.speed - 7) * 0.02f, flyer.rb.Velocity.Y, 3);
        }
        // More than 20 steps must have run in these 30 frames, taking the speed past 290.
        Assert.True(flyer.speed > 150 + 7 * 20);
    }

    // The bollard's twin stands at its side, so that the scooter meets both in the same step: the first ends the ride, and
    // the second is left standing.
    [Fact]
    public void A_scooter_that_meets_two_bollards_at_once_crashes_once()
    {
        var scooter = player.Scene.All<scr_vobrak_mf>()[0];
        var knob = player.Scene.AllTagged(scr_vobrak_mf.KnobTag)[0];
        // The tag is what makes this a bollard to the scooter. The kinematic body keeps it in
        // place when struck.
        var twin = player.Scene.Add("knob").Tagged(scr_vobrak_mf.KnobTag).At(knob.Position + new Vector3(0, 0, 0.45f))
            .With(new Body { IsKinematic = true }, new BoxCollider { Size = new(0.52f, 1.1f, 0.52f) });

        player.WaitUntil(() => scooter.IsGone, timeout: 8);
        Assert.Single(player.Scene.All<scr_vobrak_zorvel>());
        Assert.Single(player.Scene.Roots, root => root.Name == "redRing(Clone)");
        // Exactly one of the two is gone; which one the scooter meets first is left open.
        Assert.True(knob.IsGone ^ twin.IsGone);
    }

    [Fact]
    public void A_scooter_that_bumps_into_anything_but_a_bollard_drives_on()
    {
        var scooter = player.Scene.All<scr_vobrak_mf>()[1];
        // An untagged, light crate set 1.6 units ahead in the driving direction, so that the
        // scooter can push it along.
        var crate = player.Scene.Add("crate").At(scooter.Node.Position + new Vector3(1.6f, 0, 0))
            .With(new Body { Mass = 0.2f }, new BoxCollider { Size = new(0.6f, 0.6f, 0.6f) });
        var start = crate.Position;

        // The crate having moved a unit proves that the two touched; the half second after it
        // gives a wrongly started crash time to show.
        player.WaitUntil(() => crate.Position.X > start.X + 1, timeout: 3);
        player.Wait(0.5f);
        Assert.True(scooter.Node.Exists());
        Assert.NotNull(scooter.Node.FindChild(scr_vobrak_mf.RiderName));
        Assert.Empty(player.Scene.All<scr_vobrak_zorvel>());
        // start.X - 1.6 is where the scooter began, so it must have driven more than one unit from
        // there.
        Assert.True(scooter.Node.Position.X > start.X - 1.6f + 1);
    }
}
