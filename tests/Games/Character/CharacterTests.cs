using PocketArcade.PhysicsPuzzles.Character;

namespace PocketArcade.Tests.Character;

public sealed class CharacterTests : IDisposable
{
    // The character stands still on a carrier with a box, over a floor; an idle sway keeps its limbs all but still.
    readonly Player player = Player.Start(scene =>
    {
        scene.AddCamera(new(0, 2, -6), Vector3.Zero);
        scene.Add("floor").At(0, -0.5f).With(new BoxCollider { Size = new(20, 1, 20) });
        var carrier = scene.Add("carrier").At(0, 1).With(new BoxCollider { Size = new(0.5f, 1, 0.5f), IsTrigger = true });
        carrier.Add(CharacterRig.Build(Palette.Coral, FigureClips.Idling));
    });

    public void Dispose() => player.Dispose();

    scr_vv_charman Character => player.Scene.Get<scr_vv_charman>();

    Node Carrier => player.Scene.Named("carrier");

    [Fact]
    public void It_plays_its_animation_at_a_drawn_speed_with_its_limbs_held()
    {
        player.Frames();
        var character = Character;
        Assert.Equal(CharacterRig.Name, character.Node.Name);
        Assert.InRange(character.anim_spd, 0.8f, 1);
        Assert.Equal(character.anim_spd, character.start_anim_spd);
        Assert.Equal(character.anim_spd, character.Get<Animator>().GetFloat(scr_vv_charman.SpeedParameter));
        Assert.Equal(FigureClips.Idle, character.Get<Animator>().State);
        Assert.Equal(11, character.rigRigidbodies.Count);
        Assert.Equal(character.Node.Child(Figure.Torso).Get<Body>(), character.rigRigidbodies[0]);
        Assert.All(character.rigColliders, collider => Assert.False(collider.Enabled));
        Assert.All(character.rigRigidbodies, body => Assert.True(body.IsKinematic));

        // Its state is stored for the one who carries it, and changes nothing.
        character.state = 3;
        player.Wait(0.5f);
        Assert.False(character.Get<RagdollRig>().IsLimp);
        Assert.Same(Carrier, character.Node.Parent);
    }

    // The contact normal that the hit came from → the push along z: Euler angles (0, 0, 270) for a normal along +x.
    [Theory, InlineData(0, 1, 0, 0), InlineData(1, 0, 0, 270 * 25f / 60)]
    public void A_hit_makes_it_limp_pushed_by_its_rotation_and_it_leaves_its_carrier(float x, float y, float z, float pushZ)
    {
        player.Wait(0.5f);
        var character = Character;
        var torso = character.rigRigidbodies[0];
        var at = character.Node.Position;
        character.passed_rot = Quaternion.Between(Vector3.Up, new(x, y, z));
        character.bot_hit = true;
        player.Frames();

        Assert.True(character.impulse_added);
        Assert.False(character.Get<Animator>().Enabled);
        Assert.All(character.rigColliders, collider => Assert.True(collider.Enabled));
        Assert.All(character.rigRigidbodies, body => Assert.False(body.IsKinematic));
        Assert.Null(character.Node.Parent);
        Assert.Equal(at, character.Node.Position);
        Assert.Equal(pushZ / torso.Mass, torso.Velocity.Z, 0.3f);
        Assert.True(Carrier.Get<BoxCollider>().Enabled);

        // It spins, and the push is given once; it stays a ragdoll, even on a carrier that takes it up again.
        player.Frames(3);
        Assert.True(torso.AngularVelocity.Length() > 1);
        character.Node.SetParent(Carrier);
        player.Frames();
        Assert.Null(character.Node.Parent);
        Assert.All(character.rigRigidbodies, body => Assert.False(body.IsKinematic));
    }

    [Theory, InlineData(false, false), InlineData(true, true)]
    public void A_carrier_that_sinks_below_half_a_unit_stops_colliding_unless_the_character_is_hit_that_frame(
        bool hit, bool keepsBox)
    {
        player.Frames();
        Carrier.Position = new(0, 0.6f, 0);
        player.Frames();
        Assert.True(Carrier.Get<BoxCollider>().Enabled);

        Carrier.Position = new(0, 0.49f, 0);
        Character.bot_hit = hit;
        player.Frames();
        Assert.Equal(keepsBox, Carrier.Get<BoxCollider>().Enabled);
        Assert.Equal(hit, Character.Get<RagdollRig>().IsLimp);
    }
}
