/*
 * Checks when people and robbers go limp, and how the pump, the planks and the ragdoll switch
 * behave. Most tests open a level that holds the figure or prop in question, through Open, while
 * two build a tiny scene of their own. They give the signal by key or by flag, push a node by
 * changing its position, run a frame and then look at flags, bodies and colliders. A limp figure
 * loses the body on its own node, and its rig's bodies take over.
 */
using PocketArcade.PhysicsPuzzles.DrawRelease;

namespace PocketArcade.Tests.DrawRelease;

/// <summary>The people, the pump, the planks and the ragdoll switch.</summary>
public sealed class PeopleTests
{
    /// <summary>
    /// The caller owns the player and must dispose of it. The frame lets the scripts set themselves
    /// up before a test touches them.
    /// </summary>
    static Player Open(string scene)
    {
        var player = Player.Start(DrawReleaseGame.Definition, scene);
        player.Frames();
        return player;
    }

    // Level 11's man stands near the edge of a ledge, level 9's hero beside the robber's plank.
    [Theory, InlineData("level11", 0.16f, false, true), InlineData("level11", 0.15f, false, false), InlineData("level9", 0.5f, true, false)]
    public void A_standing_person_goes_limp_once_moved_more_than_015_unless_it_never_falls(
        string scene, float push, bool hero, bool limp)
    {
        using var player = Open(scene);
        // Single also guards the level's make-up: there must be exactly one standing person of the
        // wanted kind.
        var person = player.Scene.All<scr_zyn_ragdoll>().Single(person => person.dont_ragdoll && person.no_ragdolling == hero);
        // The signal frees the person's body, and the assertion below makes sure of that before
        // the push.
        player.Scene.Get<scr_jy_con>().first_drawing_done = true;
        player.Frames();
        Assert.False(person.Get<Body>().IsKinematic);
        person.Node.Position += new Vector3(push, 0, 0);
        player.Frames();
        // 0.16 is over the limit, while exactly 0.15 is not. The hero is moved much further, by
        // 0.5, and still stands.
        Assert.Equal(limp, person.bot_hit);
        Assert.Equal(limp, person.Node.Find<Body>() is null);
    }

    [Fact]
    public void At_the_win_each_person_shows_hearts_once_but_a_heartless_releasing_one()
    {
        using var player = Open("level9");
        var con = player.Scene.Get<scr_jy_con>();
        con.level_win = true;
        // Several frames pass after the win, so a single effect shows that the hearts are not made
        // again each frame.
        player.Frames(3);
        var hero = player.Scene.All<scr_zyn_ragdoll>().Single();
        Assert.True(hero.win_check);
        Assert.Single(player.Scene.Roots, node => node.Name == "effect(Clone)");
        Assert.False(hero.bot_hit);
    }

    [Fact]
    public void A_releasing_person_goes_limp_at_the_signal()
    {
        using var player = Open("level2");
        var person = player.Scene.Get<scr_zyn_ragdoll>();
        // Before the signal the rig is held still. Space must free all its bodies and switch its
        // colliders on.
        Assert.All(person.rigRigidbodies, body => Assert.True(body.IsKinematic));
        player.Key(Key.Space);
        Assert.True(person.bot_hit);
        Assert.All(person.rigRigidbodies, body => Assert.False(body.IsKinematic));
        Assert.All(person.rigColliders, collider => Assert.True(collider.Enabled));
    }

    [Fact]
    public void The_pump_lets_out_its_first_person_just_over_rate_plus_delay_after_the_start()
    {
        using var player = Open("level7");
        // The timers are set back to 0 along with the new rate and delay, because Open has already
        // run a frame.
        var pump = player.Scene.Get<scr_zyn_pump>();
        (pump.rate, pump.start_delay, pump.rate_timer, pump.start_delay_timer) = (2, 1, 0, 0);
        // The level has no such person at first, so the count equals the number pumped out.
        int Pumped() => player.Scene.All<scr_zyn_ragdoll>().Length;
        // A rate of 2 plus a delay of 1 makes 3 seconds: nobody at 2.95 and one person at 3.05.
        player.Wait(2.95f);
        Assert.Equal(0, Pumped());
        player.Wait(0.1f);
        Assert.Equal(1, Pumped());
    }

    [Fact]
    public void A_knocked_robber_puffs_turns_black_and_grey_and_loses_his_box()
    {
        using var player = Open("level18");
        var robber = player.Scene.Get<scr_juv_ragdoll>();
        Assert.InRange(robber.ani_val, 0.8f, 1);
        // A sideways push stands in for the knock, since the robber goes limp from having moved.
        robber.Node.Position += new Vector3(-0.3f, 0, 0);
        player.Frames();
        Assert.True(robber.bot_hit);
        Assert.Null(robber.Node.Find<Body>());
        var torso = robber.Node.Child($"{Tags.Outfit}/{Figure.Torso}").Get<MeshRenderer>();
        // Only the first four materials are compared: one black, then three of the same grey.
        Assert.Equal([Color.Black, new(0.5f, 0.5f, 0.5f), new(0.5f, 0.5f, 0.5f), new(0.5f, 0.5f, 0.5f)], torso.Materials[..4]);
        Assert.Contains(player.Scene.Roots, node => node.Name.StartsWith("hit_puff(Clone)", StringComparison.Ordinal));
    }

    [Fact]
    public void Only_a_drawn_line_breaks_a_plank_and_its_parts_are_light()
    {
        using var player = Open("level4");
        var set = player.Scene.Named("plank_set");
        // Gives the signal without drawing, so whatever moves in the next half second must leave
        // the plank whole.
        player.Key(Key.Space);
        player.Wait(0.5f);
        Assert.True(set.Child(Tags.Plank).Active);
        player.Press(new Vector3(0, 0.2f, 0));
        player.MoveTo(new Vector3(0.2f, -0.6f, 0), 0.2f);
        // The pointer is still down here: the plank breaks while the line is being drawn, not at
        // the release.
        Assert.False(set.Child(Tags.Plank).Active);
        var parts = set.Child(Tags.PlankParts);
        Assert.True(parts.Active);
        // The pieces take on their mass in the frame after they are shown.
        player.Frames();
        Assert.All(parts.AllBelow<Body>(), body => Assert.Equal(scr_juv_plankpart.PieceMass, body.Mass));
    }

    [Fact]
    public void The_ragdoll_switch_poses_the_loader_s_person_and_lets_it_go()
    {
        using var player = Open("loader");
        var rig = player.Scene.Get<RagdollController>();
        // Without this check the loops over the colliders would pass on an empty rig.
        Assert.NotEmpty(rig.allColliders);
        Assert.All(rig.allRbs, body => Assert.True(body.IsKinematic));
        rig.DoRagdoll(true);
        Assert.All(rig.allColliders, collider => Assert.True(collider.Enabled));
        // A running animator would go on posing the limbs, so it is off while the bodies are loose
        // and returns with the pose.
        Assert.False(rig.Get<Animator>().Enabled);
        rig.DoRagdoll(false);
        Assert.True(rig.Get<Animator>().Enabled);
    }

    [Fact]
    public void A_rig_without_colliders_keeps_its_animator_whatever_the_switch_says()
    {
        // A bare rig with an animator and no colliders. Switching the animator off here would
        // freeze the figure with nothing to take over.
        using var player = Player.Start(scene => scene.Add("rig").With(new Animator(), new RagdollController()));
        player.Frames();
        var rig = player.Scene.Get<RagdollController>();
        rig.DoRagdoll(true);
        Assert.True(rig.Get<Animator>().Enabled);
    }

    [Fact]
    public void A_plank_trigger_named_Cube_trigger_grows_to_10_by_8_by_2()
    {
        using var player = Player.Start(scene =>
        {
            var set = scene.Add("plank_set");
            set.Add(Tags.Plank);
            set.Add(Tags.PlankParts).Hidden();
            // The collider is given no size, so the one checked below must come from the plank
            // script, which sets it during the first frame for a trigger of this name.
            set.Add(Tags.BigTrigger).With(new BoxCollider { IsTrigger = true }, new scr_juv_plank());
        });
        player.Frames();
        Assert.Equal(new Vector3(10, 8, 2), player.Scene.Get<scr_juv_plank>().Get<BoxCollider>().Size);
    }
}
