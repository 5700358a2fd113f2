/*
 * Plays the swordsman by taps and checks his run, the slow motion between runs, the cutting of
 * enemies, and the camera that follows him. A tap on the walkway sets his target and brings full
 * speed, and arriving turns slow motion back on while he creeps ahead. Each test has its own
 * player, and the properties look the hero, camera and clock up afresh at each use. Because the
 * game's clock slows down, lengths of time are compared in game time where the pace matters.
 */
using PocketArcade.RunnerAction.Swordsman;

namespace PocketArcade.Tests.Swordsman;

public sealed class SwordsmanTests : IDisposable
{
    const float RunSpeed = 12;

    readonly Player player = Player.Start(SwordsmanGame.Definition);

    public void Dispose() => player.Dispose();

    scr_xi_playerMove Hero => player.Scene.Get<scr_xi_playerMove>();

    Node Camera => player.Scene.Camera.Node;

    Clock Time => player.Game.Time;

    List<scr_xi_enemy> Enemies => [.. player.Scene.All<scr_xi_enemy>()];

    /// <summary>
    /// The height of 0.3 is that of the walkway, so a tap aimed at this point lands on it and not
    /// on the grass.
    /// </summary>
    static Vector3 OnWalk(float x, float z) => new(x, 0.3f, z);

    [Fact]
    public void He_starts_on_his_own_spot_in_slow_motion_and_a_tap_off_the_walkway_leaves_him_there()
    {
        var start = Hero.Node.Position;
        player.Frames(2);
        Assert.Equal(start, Hero.target_position);
        Assert.True(Hero.doSlowMo);
        Assert.Equal(0.1f, Time.Scale);
        // The physics step shrinks with the time scale, 0.02 * 0.1 = 0.002, so slow motion keeps
        // as many steps to a frame as full speed and stays smooth.
        Assert.Equal(0.002f, Time.PhysicsStep, 6);

        // The grass lies on the floor's layer, so the ray stops there, on something that is no walkway; the sky has nothing.
        player.Tap(new Vector3(-4, 0, -20));
        // With nothing under the finger there is no hit at all, which must leave him alone just as
        // the wrong kind of hit does.
        player.Tap(new Vector2(540, 1650));
        player.Frames(5);
        Assert.Equal(start, Hero.target_position);
        Assert.False(Hero.move);
        Assert.Equal(0.1f, Time.Scale);
    }

    [Fact]
    public void A_tap_on_the_walkway_runs_him_there_at_full_speed_then_slows_the_game_and_he_creeps_on()
    {
        var tap = OnWalk(0, -18);
        player.Tap(tap);
        Assert.True(Hero.move);
        // Only one decimal is compared, as the tap goes through the screen and comes back as a
        // point on the walkway.
        Assert.Equal(tap.Z, Hero.target_position.Z, 1);
        player.Frames(3);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(0.02f, Time.PhysicsStep, 6);
        Assert.Equal(RunSpeed, Hero.rb.Velocity.Length(), 1);
        Assert.True(Hero.player_animator.GetBool(scr_xi_playerMove.RunningFlag));

        // Slow motion is switched on by his arrival, so it marks the end of the run. The two
        // frames after it let the clock, the speed and the animation follow.
        player.WaitUntil(() => Hero.doSlowMo, timeout: 2);
        player.Frames(2);
        Assert.False(Hero.move);
        Assert.Equal(0.1f, Time.Scale);
        Assert.True(Vector3.Distance(Hero.target_position, Hero.Node.Position) <= scr_xi_playerMove.ArriveDistance);
        // On arrival he keeps a part of his speed, 12 times the deceleration rate, and does not
        // stop. That rest is what carries him on below.
        Assert.Equal(RunSpeed * Hero.decelerationRate, Hero.rb.Velocity.Length(), 1);
        Assert.False(Hero.player_animator.GetBool(scr_xi_playerMove.RunningFlag));

        float z = Hero.Node.Position.Z;
        player.Wait(2);
        Assert.True(Hero.Node.Position.Z > z + 0.2f, "He should creep on past the spot after arriving.");
        Assert.Equal(0.1f, Time.Scale);
    }

    [Fact]
    public void The_sword_bursts_an_enemy_into_loose_parts_and_plays_the_stroke_for_a_second_of_game_time()
    {
        var enemy = Enemies.MinBy(enemy => Vector3.Distance(enemy.Node.Position, Hero.Node.Position))!;
        // The parts are taken from the enemy beforehand, since the enemy is switched off by the
        // cut.
        var parts = enemy.bodyParts;
        Assert.False(parts.Active);
        player.Tap(enemy.Node.Position);
        player.WaitUntil(() => !enemy.Node.Active, timeout: 2);

        Assert.True(parts.Active);
        // The parts must have left the enemy, because children of an inactive node would not show.
        Assert.Null(parts.Parent);
        Assert.True(Hero.swording);
        player.Frames(2);
        Assert.True(Hero.player_animator.GetBool(scr_xi_playerMove.SwordingFlag));
        Assert.Equal(SwordsmanPoses.StrokeState, Hero.player_animator.State);
        var limbs = parts.Get<RagdollRig>().Bodies;
        // Limbs driven by physics and joints that are switched off together let the pieces fly
        // apart. With the joints on, they would drop as one linked body.
        Assert.All(limbs, limb => Assert.False(limb.IsKinematic));
        Assert.DoesNotContain(parts.AllBelow<Joint>(), joint => joint.Enabled);
        var first = limbs[0].Node.Position;
        player.Wait(0.5f);
        Assert.NotEqual(first, limbs[0].Node.Position);
    }

    [Fact]
    public void The_stroke_ends_one_second_of_game_time_after_it_began_however_often_a_cut_sets_it_again()
    {
        player.Frames(2);
        Hero.swording = true;
        float began = Time.Now;
        // At a tenth of full speed, 60 frames are about 0.1 seconds of game time. If the second
        // cut restarted the timer, the stroke would end near 1.1 and miss the range below.
        player.Frames(60);
        Hero.swording = true;
        // A second of game time takes about ten real ones in slow motion, hence the long timeout.
        player.WaitUntil(() => !Hero.swording, timeout: 30);
        Assert.InRange(Time.Now - began, 1, 1 + 2 * Time.Delta);
        Assert.Equal(0, Hero.swording_timer);
        player.Frames(2);
        Assert.False(Hero.player_animator.GetBool(scr_xi_playerMove.SwordingFlag));
        Assert.Equal(SwordsmanPoses.StandState, Hero.player_animator.State);
    }

    // He creeps on past each pier's far end, off it, and the camera follows only as far as its box.
    [Fact]
    public void The_camera_never_leaves_its_box_however_far_he_runs()
    {
        float height = Camera.Position.Y;
        (Vector3 Tap, Func<bool> Beyond)[] runs =
        [
            (OnWalk(6.9f, -3), () => Hero.Node.Position.X > scr_xi_cam.MaxX + 0.5f),
            (OnWalk(-6.9f, -12), () => Hero.Node.Position.X < -scr_xi_cam.MaxX - 0.5f),
            (OnWalk(0, 12.5f), () => Hero.Node.Position.Z > 12),
        ];
        foreach (var (tap, beyond) in runs)
        {
            player.Tap(tap);
            Assert.True(Hero.move);
            // Frames are stepped one by one, and not with a single wait, so that the camera is
            // checked on every one of them.
            while (!beyond())
            {
                player.Frames();
                AssertInBox(Camera.Position);
                // The frame count runs on over all three taps, so this limit is for the whole
                // test, and it ends a loop that would otherwise never finish.
                Assert.True(Time.FrameCount < 20_000, "He should creep on past the walkway's end.");
            }
            player.Frames(30);
            // On the side piers the camera must end up resting against the edge on his side, so a
            // tap at -6.9 expects -MaxX. The run straight ahead has no side to compare.
            if (tap.X != 0)
                Assert.Equal(MathF.CopySign(scr_xi_cam.MaxX, tap.X), Camera.Position.X, 2);
        }
        Assert.Equal(height, Camera.Position.Y, 1);
    }

    /// <summary>
    /// Height is left out here, as the box bounds only X and Z. The test compares it once at the
    /// end.
    /// </summary>
    static void AssertInBox(Vector3 at)
    {
        Assert.InRange(at.X, -scr_xi_cam.MaxX, scr_xi_cam.MaxX);
        Assert.InRange(at.Z, scr_xi_cam.MinZ, scr_xi_cam.MaxZ);
    }

    [Fact]
    public void His_model_turns_the_way_he_runs_and_back_to_his_own_forward_at_rest()
    {
        player.Tap(OnWalk(6.8f, -3));
        player.Wait(0.25f);
        var model = Hero.player_model;
        var heading = model.LocalRotation * Vector3.Forward;
        // A dot product above 0.9 between two directions means they are less than about 26 degrees
        // apart, which leaves the model time to finish its turn.
        Assert.True(Vector3.Dot(heading, Hero.rb.Velocity.Normalized) > 0.9f);

        player.WaitUntil(() => Hero.doSlowMo, timeout: 3);
        // Both the body's velocity and low_velo are cleared, so that no creeping is left to give
        // the model a heading. Only then can it turn back to his own forward.
        Hero.rb.Velocity = Vector3.Zero;
        Hero.low_velo = Vector3.Zero;
        player.Wait(10);
        Assert.True(Quaternion.Angle(Quaternion.Identity, model.LocalRotation) < 5);
    }

    [Fact]
    public void The_auto_player_cuts_down_every_enemy_by_taps()
    {
        new Playtest.SwordsmanPlaytest().AutoPlay(player);
        // A cut switches the enemy's node off, so an empty search means that none is left
        // standing.
        Assert.Empty(player.Scene.All<scr_xi_enemy>());
    }
}
