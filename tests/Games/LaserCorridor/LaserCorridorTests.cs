/*
 * Plays the laser corridor as it is built and checks the walker, its two beams, the bots, the
 * zones and the restart. Tests steer with a simulated thumb, or move the walker's node straight to
 * where a rule applies, and then let frames or seconds pass. The bots, beams and effects are then
 * read from the scene. Each test has its own game, which is disposed of when the test ends. Two
 * helpers at the end compare directions and positions with a tolerance.
 */
using PocketArcade.RunnerAction;
using PocketArcade.RunnerAction.LaserCorridor;

namespace PocketArcade.Tests.LaserCorridor;

public sealed class LaserCorridorTests : IDisposable
{
    readonly Player player = Player.Start(LaserCorridorGame.Definition);

    /// <summary>
    /// Gives the walker of the scene now loaded. Tests that cross a restart keep the first one in a
    /// local, so they can see it go and then ask for its successor.
    /// </summary>
    LeftJoystickPlayerController Walker => player.Scene.Get<LeftJoystickPlayerController>();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_auto_player_reaches_the_way_out() => new LaserCorridorPlaytest().AutoPlay(player);

    [Fact]
    public void A_player_who_stands_still_is_caught_falls_once_and_the_level_starts_again_after_four_seconds()
    {
        var walker = Walker;
        player.WaitUntil(() => walker.dead, timeout: 12);
        Assert.True(player.Scene.Get<scr_JQ_con>().player_dead);
        player.Frames(3);
        // One clone above a height of 1 shows that the fall was started once, though the walker
        // stays dead over several frames. It must be gone a second later.
        Assert.Single(player.Scene.Roots, root => root.Name == "death(Clone)" && root.Position.Y > 1);
        player.Wait(1);
        Assert.DoesNotContain(player.Scene.Roots, root => root.Name == "death(Clone)");

        var model = walker.Node.Child(LeftJoystickPlayerController.ModelName);
        Assert.False(model.FindChild(LeftJoystickPlayerController.LeftLaserName)!.Active);
        Assert.False(model.FindChild(LeftJoystickPlayerController.RightLaserName)!.Active);
        Assert.Equal(LeftJoystickPlayerController.DeadState, walker.animator!.State);
        Assert.Contains("CAUGHT!", player.Labels);
        Assert.All(player.Scene.All<EnemyBot>(), bot => Assert.False(bot.animator.GetBool(EnemyBot.WalkingFlag)));

        // The bots that are left stand, but keep facing the fallen player.
        var standing = player.Scene.All<EnemyBot>()[0];
        var post = standing.Node.Position;
        // Shifting the fallen walker sideways separates the two rules: a bot that still walked
        // would leave its post, and one that no longer turned would miss the new direction.
        walker.Node.Position += new Vector3(3, 0, 0);
        player.Frames(2);
        Assert.Equal(post, standing.Node.Position);
        AssertFaces(standing.Node, walker.Node.Position);

        // About a second has passed since the death, so 3.5 s more leaves room for a restart at
        // four seconds.
        player.WaitUntil(() => walker.IsGone, timeout: 3.5f);
        Assert.False(Walker.dead);
    }

    [Fact]
    public void The_beams_lay_their_kill_volumes_to_the_walls_and_the_volumes_stay_on_the_beams()
    {
        // The diagonal push turns the walker, so the beams meet the walls at a slant. The thumb
        // then rests, so that beams and volumes can be compared while the walker stands still.
        new CorridorThumb(player).Push(new Vector2(1, 1));
        player.Wait(0.4f);
        new CorridorThumb(player).Rest();
        player.Wait(2);

        // The pairing goes by scene order: the first beam must be the one that moves the left
        // spark.
        foreach (var (beam, spark) in player.Scene.All<scr_lazerLength>().Zip([Tags.LeftSpark, Tags.RightSpark]))
        {
            var from = beam.Node.Position;
            // The test casts its own ray along the beam, as an independent measure of where it
            // must end.
            var hit = player.Game.Physics.Raycast(new Ray(from, beam.Node.Forward), layerMask: CorridorLayers.SurfaceMask)!.Value;
            Assert.Equal(SharedTags.Wall, hit.Node.Tag);
            var volume = beam.Volume;
            Assert.True(volume.Get<Body>().IsKinematic);
            // The volume is centred halfway along the beam and stretched in Z to its length. A
            // wall 5 away gives a centre 2.5 along and a scale of (0.02, 0.02, 5).
            AssertNear((from + hit.Point) / 2, volume.Position);
            AssertNear(new(0.02f, 0.02f, hit.Distance), volume.LocalScale);
            AssertNear(hit.Point, beam.Get<LineRenderer>().Points[1]);
            AssertNear(hit.Point, player.Scene.Tagged(spark).Position);
        }
        Assert.Equal(11, CorridorLayers.Matrix[CorridorLayers.Surface]);
        Assert.DoesNotContain(player.Scene.All<EnemyBot>(), bot => bot.Node.Layer == 11);
    }

    [Fact]
    public void A_bot_that_walks_into_a_beam_bursts_into_blood_and_smoke()
    {
        var bot = player.Scene.All<scr_enemybot>()[0];
        var walker = Walker;

        // Turned a little to the right, the left beam runs through the first bot's path.
        var thumb = new CorridorThumb(player);
        thumb.Push(new Vector2(0.2f, 1));
        thumb.Rest();
        player.WaitUntil(() => bot.IsGone, timeout: 6);
        Assert.False(walker.dead);
        // One more frame lets the effects appear once the bot has gone.
        player.Frames();
        Assert.Contains(player.Scene.Roots, root => root.Name == "blood(Clone)");
        Assert.Contains(player.Scene.Roots, root => root.Name == "smoke(Clone)");
        player.Wait(2);
        Assert.DoesNotContain(player.Scene.Roots, root => root.Name.EndsWith("(Clone)") && root.Name != "QZManager(Clone)");
        // The clones have expired by now, but the node they are copied from must remain for the
        // next burst.
        Assert.NotNull(player.Scene.FindTagged(Tags.Blood));
    }

    [Fact]
    public void A_waiting_bot_walks_only_once_its_zone_is_entered_and_the_second_zone_zooms_the_camera()
    {
        var second = player.Scene.All<EnemyBot>().First(bot => bot.group == 2);
        var first = player.Scene.All<EnemyBot>().First(bot => bot.group == 1);
        var (secondPost, firstPost) = (second.Node.Position, first.Node.Position);
        var camera = player.Scene.Camera;
        float wide = camera.FieldOfView;
        player.Wait(1);
        Assert.Equal(secondPost, second.Node.Position);

        // Placing the walker here skips the first zone, so group 2 must set off while group 1
        // stays at its post and the first zone's flag stays false.
        Walker.Node.Position = new(0, 0, Corridor.SecondZoneZ);
        player.Wait(0.5f);
        Assert.True(player.Scene.Get<scr_JQ_con>().c2_contacted);
        Assert.False(player.Scene.Get<scr_JQ_con>().c1_contacted);
        Assert.True(second.chase);
        Assert.NotEqual(secondPost, second.Node.Position);
        Assert.Equal(firstPost, first.Node.Position);
        player.Wait(1.5f);
        Assert.True(camera.Node.Get<Animator>().GetBool(scr_JQ_con.ZoomFlag));
        // The view must have narrowed by at least 5 degrees from the value read before the zoom.
        Assert.InRange(camera.FieldOfView, 1, wide - 5);
    }

    [Fact]
    public void The_player_walks_at_full_speed_from_its_first_step_and_the_walls_hold_it()
    {
        var walker = Walker;
        var figure = walker.animator!;
        var thumb = new CorridorThumb(player);
        thumb.Push(Vector2.UnitX);
        player.Wait(0.5f);
        thumb.Push(Vector2.UnitX);
        Assert.True(figure.GetBool(LeftJoystickPlayerController.WalkingFlag));
        // About 3 units in half a second is some 6 a second, with no room for a slow start.
        Assert.InRange(walker.Node.Position.X, 2.6f, 3.4f);
        AssertFaces(walker.rotationTarget, walker.rotationTarget.Position + Vector3.UnitX, degrees: 10);

        player.Wait(1);
        // The upper bound keeps the walker's centre at least 0.4 inside the wall, although the
        // thumb is still pushing towards it.
        Assert.InRange(walker.Node.Position.X, 3.5f, Corridor.HalfWidth - 0.4f);
        thumb.Rest();
        player.Frames(3);
        Assert.False(figure.GetBool(LeftJoystickPlayerController.WalkingFlag));
    }

    [Fact]
    public void Return_starts_the_level_again()
    {
        var walker = Walker;
        player.Key(Key.Return);
        player.Frames(2);
        // The walker taken before the key press is gone, which shows that the scene was loaded
        // anew.
        Assert.True(walker.IsGone);
    }

    /// <summary>
    /// Height is dropped from both directions, so just the turn about the vertical counts. The dot
    /// product of two unit vectors is the cosine of the angle between them: 1 degree asks for at
    /// least 0.99985, 10 degrees for 0.985. The upper bound sits slightly above 1 to allow for
    /// rounding.
    /// </summary>
    static void AssertFaces(Node node, Vector3 point, float degrees = 1)
    {
        var wanted = (point - node.Position).WithY(0).Normalized;
        var forward = node.Forward.WithY(0).Normalized;
        Assert.InRange(Vector3.Dot(wanted, forward), MathF.Cos(degrees * MathF.PI / 180), 1.0001f);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.InRange(Vector3.Distance(expected, actual), 0, 0.01f);
}
