/*
 * Drives a hole and a sweeping fence across a lawn of things and checks what becomes of each thing
 * they meet. The hole gives a thing a falling body, while the fence takes any body away and sends
 * it flying to the cart. One test follows a stored script from start to end; the others move the
 * hole or fence straight onto a chosen thing, covering both orders of meeting. Flags on the thing
 * record which path it took, and two or three frames are allowed for the contact to take effect.
 */
using PocketArcade.PhysicsPuzzles.SmallToys;

namespace PocketArcade.Tests.SmallToys;

public sealed class HoleDropTests : IDisposable
{
    readonly Player player = Player.Start(HoleDropGame.Definition);

    public void Dispose() => player.Dispose();

    Node Hole => player.Scene.Named("hole");

    Node Fence => player.Scene.Named("fence");

    /// <summary>
    /// Worked out at each use from where the cart stands at that moment, raised to the height at
    /// which things arrive.
    /// </summary>
    Vector3 CartMouth => player.Scene.Named("cart").Position + Vector3.Up * scr_qol_object.CartRise;

    List<scr_qol_object> Things => [.. player.Scene.All<scr_qol_object>()];

    // The thing nearest a place: the tests move the hole and the fence onto it.
    scr_qol_object ThingNear(float x, float z) =>
        Things.MinBy(thing => Vector3.Distance(thing.Node.Position, new(x, 0, z)))!;

    [Fact]
    public void The_scripted_drive_drops_things_turns_the_camera_and_lets_the_fence_send_the_rest_to_the_cart()
    {
        using var script = new Script(player, new StringWriter());
        var camera = player.Scene.Camera.Node;
        var mount = player.Scene.Named("cam_mount");
        float cameraStartZ = camera.Position.Z;
        float behind = Hole.Position.Z - cameraStartZ;
        int things = Things.Count;
        // Blank lines cut the script into stages, with checks between them. Line endings are
        // unified first, as a file with Windows endings would otherwise stay in one piece; the
        // script needs at least three paragraphs.
        var paragraphs = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Games", "SmallToys", "SteerTheHole.play"))
            .ReplaceLineEndings("\n").Split("\n\n");

        script.Run(new StringReader(paragraphs[0]));
        Assert.True(Hole.Position.Z > 3, $"the hole only reached z {Hole.Position.Z}");
        var offset = camera.Position - Hole.Position;
        // The hole has moved on, yet the camera trails it by the distance it had at the start,
        // within half a unit.
        Assert.Equal(behind, -offset.Z, 0.5f);
        Assert.True(camera.Position.Z > cameraStartZ);
        // Kept as a list because these things leave the scene in the next stage and a new search
        // would miss them.
        var fallen = Things.Where(thing => thing.fall).ToList();
        Assert.NotEmpty(fallen);
        Assert.All(fallen, thing => Assert.True(thing.Node.Position.Y < 0));
        int dropped = player.Scene.Get<DropCount>().dropped;
        // The counter may be higher, since things that have already left the scene are no longer
        // found by the search.
        Assert.True(dropped >= fallen.Count);
        Assert.Contains($"{dropped} DROPPED", player.Labels);

        script.Run(new StringReader(paragraphs[1]));
        // Sliding right, the hole leans its heading right, and the camera's mount turns after it.
        Assert.InRange(Hole.EulerAngles.Y, 1, 20);
        Assert.InRange(mount.EulerAngles.Y, 1, 20);
        Assert.All(fallen, thing => Assert.True(thing.all_done && thing.Node.IsGone));

        script.Run(new StringReader(paragraphs[2]));
        var swept = Things.Where(thing => thing.move).ToList();
        Assert.NotEmpty(swept);
        Assert.All(swept, thing => Assert.True(thing.obj_out && thing.once && !thing.fall && thing.Node.Find<Body>() is null));
        // One arrival is enough here, as others may still be on their way when the script stops.
        Assert.Contains(swept, thing => Vector3.Distance(thing.Node.Position, CartMouth) < 0.01f);
        Assert.True(Things.Count < things);
    }

    [Fact]
    public void A_thing_over_the_hole_falls_straight_down_and_tumbles_free_half_a_second_later()
    {
        var thing = ThingNear(-7, 2);
        var start = thing.Node.Position;
        Hole.Position = start;
        player.Frames(2);
        var body = thing.Node.Get<Body>();
        Assert.True(thing.fall);
        // Locking X and Z keeps the thing from drifting into the rim while it drops.
        Assert.Equal(Locks.MoveX | Locks.MoveZ, body.Locks);
        Assert.True(body.Velocity.Y < -10);

        // The waits stop shortly before and shortly after the moment of release, so a change to
        // the delay in either direction fails.
        player.Wait(scr_qol_object.FreeAfter - 0.1f);
        Assert.Equal((start.X, start.Z), (thing.Node.Position.X, thing.Node.Position.Z));
        Assert.False(thing.all_done);
        player.Wait(0.15f);
        Assert.True(thing.all_done);
        Assert.Equal(Locks.None, body.Locks);
    }

    // A thing may meet the hole and the fence in either order, with or without a body of its own, and each way ends in
    // one fall or one flight.
    [Fact]
    public void A_thing_swept_up_without_a_body_flies_and_a_flying_thing_that_meets_the_hole_falls()
    {
        var thing = ThingNear(7, 3);
        Fence.Position = thing.Node.Position with { Y = 0 };
        player.Frames(3);
        Assert.True(thing.move && thing.once);
        // A thing without a body must not be given one by the fence.
        Assert.Null(thing.Node.Find<Body>());
        float before = Vector3.Distance(thing.Node.Position, CartMouth);
        player.Frames(5);
        Assert.True(Vector3.Distance(thing.Node.Position, CartMouth) < before - 1);

        // The hole is lifted to the thing's height in mid-flight, so the two meet at once.
        Hole.Position = thing.Node.Position;
        player.Frames(2);
        Assert.True(thing.fall);
        var stopped = thing.Node.Position;
        player.Frames(2);
        Assert.True(thing.Node.Position.Y < stopped.Y);
        // An unchanged Z shows that the flight to the cart has ended and only the fall goes on.
        Assert.Equal(stopped.Z, thing.Node.Position.Z);
    }

    [Fact]
    public void A_thing_that_already_has_a_body_falls_on_it_and_ignores_a_second_hole()
    {
        var thing = ThingNear(0, 20);
        // Without gravity the thing stays where it is, so the downward speed measured later comes
        // from the hole and not from waiting.
        thing.Node.Add(new Body { GravityScale = 0 });
        player.Frames();
        Hole.Position = thing.Node.Position;
        player.Frames(2);
        Assert.True(thing.fall);
        // The fall has to reuse the existing body; a second one on the same node would leave two
        // bodies moving it.
        Assert.Single(thing.Node.Components.OfType<Body>());
        float speed = thing.Node.Get<Body>().Velocity.Y;
        Assert.True(speed < -10);

        // Moving the hole away for a frame and back makes a second, separate contact.
        Hole.Position += Vector3.Right * 5;
        player.Frames();
        Hole.Position = thing.Node.Position;
        player.Frames();
        // Down is negative: another push would take the speed well below the earlier one, and a
        // margin of 1 allows for small changes.
        Assert.True(thing.Node.Get<Body>().Velocity.Y > speed - 1, "a second hole pushed it again");
    }

    [Fact]
    public void A_falling_thing_that_the_fence_then_reaches_loses_its_body_and_stays_quiet()
    {
        var thing = ThingNear(-15, 8);
        Hole.Position = thing.Node.Position;
        player.Frames(2);
        // The fence is set half a unit below the falling thing, which is already under the lawn by
        // now.
        Fence.Position = thing.Node.Position with { Y = thing.Node.Position.Y - 0.5f };
        player.Frames(2);
        Assert.True(thing.fall && thing.obj_out && thing.once);
        Assert.Null(thing.Node.Find<Body>());
        var stopped = thing.Node.Position;

        // Past the moment at which the body would have been set free, with none left: no error, and no flight.
        player.Wait(1);
        Assert.Equal(stopped, thing.Node.Position);
    }

    [Fact]
    public void The_lawn_is_laid_out_afresh_once_the_fence_has_reached_the_cart()
    {
        int loads = player.Scene.LoadCount;
        // Set just short of its end, the fence arrives within a few frames by its own movement.
        Fence.Position = Fence.Position with { Z = player.Scene.Get<SweepingFence>().EndZ - 0.1f };
        // This comes to RestartSeconds + 0.1 after the move, still too early; the next wait makes
        // it + 0.3, by when the reload must have come. Both leave room for the fence's last
        // stretch.
        player.Wait(0.2f + SweepingFence.RestartSeconds - 0.1f);
        Assert.Equal(loads, player.Scene.LoadCount);
        player.Wait(0.2f);
        Assert.True(player.Scene.LoadCount > loads);
        // The list is read again from the new scene, where nothing has met the hole or the fence
        // yet.
        Assert.DoesNotContain(Things, thing => thing.fall || thing.move);
    }
}
