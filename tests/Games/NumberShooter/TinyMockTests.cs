/*
 * Runs the tiny-mock field, where hatches send chasers after a runner with a gun, and checks the
 * catch, the shot chasers, the spawning, the number stack, the gun and the ring's choice of
 * target. Several tests wait for a real chaser with WaitForChaser and then set its position by
 * hand, so that a touch happens at a known place and time. A catch starts the field again about
 * two seconds later, so nodes found before it belong to the old field and must be looked up anew.
 */
using PocketArcade.NumberLogic.Shooter;
using static PocketArcade.Tests.NumberShooter.Shooting;

namespace PocketArcade.Tests.NumberShooter;

public sealed class TinyMockTests
{
    [Fact]
    public void A_touch_of_one_frame_catches_the_runner_for_good_and_the_field_starts_again_after_two_seconds()
    {
        using var player = Open(NumberShooterGame.TinyMock, "tiny-mock");
        var runner = player.Scene.Get<scr_kyb_player>();
        Assert.False(runner.being_caught_screen.Active);
        var chaser = WaitForChaser(player);

        chaser.Position = runner.Node.Position + new Vector3(0, 0, 0.9f);
        player.Frames(2);
        // Keeps the enemies that were present at the catch, since the check below is about those
        // and not about any that come later.
        var told = player.Scene.AllTagged(Tags.Enemy);
        // Takes the chaser away again, so that what is checked next must have outlasted the touch.
        chaser.Position = new(0, 0, Field.Front - 5);
        player.Wait(0.5f);

        var walker = runner.Get<JoystickPlayer>();
        Assert.True(runner.being_caught_screen.Active && walker.player_dead && player.Scene.Get<scr_kyb_capsule>().player_dead);
        Assert.True(walker.animator.GetBool(scr_kyb_player.DeadFlag));
        Assert.All(told, enemy => Assert.True(enemy.Get<scr_kyb_enemy>().player_dead));
        Assert.True(player.Scene.Get<scr_kyb_shooter>().player_dead);

        // Steering no longer moves him, and his gun stays silent.
        float x = runner.Node.Position.X;
        // With the gun silent, the number of bullets can only fall from here as those in flight
        // disappear.
        int bullets = player.Scene.CountTagged(Tags.Bullet);
        player.Press(new Vector2(540, 300));
        player.MoveTo(new Vector2(700, 300));
        int loads = player.Scene.LoadCount;
        player.Wait(1.3f);
        Assert.Equal(x, runner.Node.Position.X);
        Assert.InRange(player.Scene.CountTagged(Tags.Bullet), 0, bullets);
        // About 1.8 seconds after the catch the field must not have been loaded again; the next
        // wait allows 0.4 more, which puts the reload at around two seconds.
        Assert.Equal(loads, player.Scene.LoadCount);
        player.WaitUntil(() => player.Scene.LoadCount > loads, timeout: 0.4f);
        Assert.False(player.Scene.Get<scr_kyb_player>().being_caught_screen.Active);
    }

    [Fact]
    public void A_shot_chaser_is_parked_far_away_for_good_and_never_removed()
    {
        using var player = Open(NumberShooterGame.TinyMock, "tiny-mock");
        // Holds on to each chaser ever seen, so that one removed from the scene would still be
        // asked whether it exists.
        var chasers = new HashSet<Node>();
        Node? parked = null;
        while (parked is null)
        {
            player.Frames();
            foreach (var enemy in player.Scene.AllTagged(Tags.Enemy))
                chasers.Add(enemy);
            Assert.All(chasers, chaser => Assert.True(chaser.Exists()));
            parked = chasers.FirstOrDefault(chaser => chaser.Position == scr_kyb_enemy.Parked);
            Assert.True(player.Game.Time.SinceSceneLoad < 20, "no chaser was shot");
            // A catch would load the field afresh and take the remembered chasers with it, so the
            // test stops with a clear message instead.
            Assert.False(player.Scene.Get<scr_kyb_player>().dead_timer_start, "the runner was caught first");
        }
        // A parked chaser must stay exactly where it was put and not set off for the runner again.
        player.Wait(1);
        Assert.Equal(scr_kyb_enemy.Parked, parked.Position);
        Assert.True(parked.Exists());
    }

    [Fact]
    public void The_hatches_send_chasers_on_their_beat_at_speeds_from_three_to_six_above_the_increment()
    {
        // Not so long that the first chaser could reach the runner and the field start again.
        const float Seconds = 4.5f;
        using var player = Open(NumberShooterGame.TinyMock, "tiny-mock");
        player.Wait(Seconds);
        Assert.False(player.Scene.Get<scr_kyb_player>().dead_timer_start);
        var hatches = player.Scene.All<scr_kyb_enemySpawner>();
        var speeds = player.Scene.All<scr_kyb_enemy>().Select(enemy => enemy.speed).ToList();
        Assert.All(speeds, speed => Assert.InRange(speed, 3, hatches[0].speed_increment + 6));
        // More than half of the speeds must differ, which leaves room for a chance repeat: of five
        // speeds, at least three.
        Assert.True(speeds.Distinct().Count() > speeds.Count / 2, "the speeds are not drawn afresh");
        // A hatch is taken to need one frame more than timer_max for each chaser. A timer_max of 1
        // would give 4.5 / 1.017 = 4.4, so 4 whole beats; the range below allows one chaser either
        // way.
        int expected = hatches.Sum(hatch => (int)(Seconds / (hatch.timer_max + 1 / 60f)));
        Assert.InRange(player.Scene.CountTagged(Tags.Enemy), expected - 1, expected + 1);
    }

    [Fact]
    public void A_chaser_that_brushes_a_number_takes_it_off_the_stack_without_catching_the_runner()
    {
        using var player = Open(NumberShooterGame.TinyMock, "tiny-mock");
        var top = player.Scene.Named("m3");
        var chaser = WaitForChaser(player);
        // Taking away a vector with a negative z puts the chaser 0.35 below the top number and 0.3
        // further along z, close enough to brush it.
        chaser.Position = top.Position - new Vector3(0, 0.35f, -0.3f);
        player.Frames(3);

        Assert.False(top.Exists());
        // Only the top number is gone; the other two of the three stay on the stack.
        Assert.Equal(2, player.Scene.CountTagged(Tags.NumberBlock));
        Assert.False(player.Scene.Get<scr_kyb_player>().dead_timer_start);
    }

    // The field's gun is fed by a grid of its own, with nothing to lose when no number is saved.
    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 1, 397)]
    public void The_runners_gun_fires_the_saved_numbers_and_an_empty_save_loses_nothing(bool empty, int damage, float lift)
    {
        // A second field with the default save, opened in the same way, gives the height from
        // which the gun's lift is measured.
        using var plain = Open(NumberShooterGame.TinyMock, "tiny-mock");
        using var player = empty
            ? Open(NumberShooterGame.TinyMock, "tiny-mock", ("m1", -1), ("m2", -1), ("m3", -1))
            : Open(NumberShooterGame.TinyMock, "tiny-mock");
        var gun = player.Scene.Get<scr_kyb_shooter>();
        Assert.Equal(lift, gun.Node.Position.Y - plain.Scene.Get<scr_kyb_shooter>().Node.Position.Y, 0.01f);

        player.Key(Key.Space);
        player.WaitUntil(() => player.Scene.CountTagged(Tags.Bullet) > 0, timeout: 1.6f);
        // With nothing saved the gun still fires, and its bullet carries 1, the same as with the
        // default save.
        Assert.Equal(damage, player.Scene.Get<scr_kyb_bulletNumberText>().number_value);
    }

    [Fact]
    public void The_ring_finds_the_nearest_of_its_targets_and_the_first_of_equals()
    {
        using var player = Open(NumberShooterGame.TinyMock, "tiny-mock");
        var ring = player.Scene.Get<scr_kyb_capsule>();
        // The targets stand 5, 2, 2 and 3 units from the ring, so the second and third are equally
        // near and the earlier one has to win. Without the first two, the third is the nearest.
        var targets = new[] { 5f, -2, 2, 3 }.Select(x => new Node("target").At(ring.Node.Position + new Vector3(x, 0, 0))).ToList();

        Assert.Same(targets[1], ring.GetClosestEnemy(targets));
        Assert.Same(targets[2], ring.GetClosestEnemy(targets[2..]));
        // No targets at all is a valid question, answered with null.
        Assert.Null(ring.GetClosestEnemy([]));
    }

    /// <summary>
    /// The field starts without chasers, so this runs the game until a hatch has sent one and
    /// returns the first found.
    /// </summary>
    static Node WaitForChaser(Player player)
    {
        player.WaitUntil(() => player.Scene.CountTagged(Tags.Enemy) > 0, timeout: 2);
        return player.Scene.AllTagged(Tags.Enemy)[0];
    }
}
