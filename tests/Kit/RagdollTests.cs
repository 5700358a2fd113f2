/*
 * Checks physics bodies joined into chains: figures that go limp and a rope that carries a weight.
 * The figures begin as kinematic limbs moved by animation or by their parent, and GoLimp hands
 * them over to the simulation. The tests record the state just before the change, run frames, and
 * compare. Tolerances allow for the give of simulated joints, while anything that must not change
 * is compared exactly.
 */
using PocketArcade.Tests.EngineRules;

namespace PocketArcade.Tests.KitParts;

public class RagdollTests
{
    const float Walk = 2;

    static Node Floor(Scene scene) => scene.Add("floor").At(0, -0.5f).With(new BoxCollider { Size = new(40, 1, 40) });

    [Theory, InlineData(true, false, 11), InlineData(false, false, 6), InlineData(true, true, 6)]
    public void Going_limp_keeps_the_pose_and_the_motion_that_it_had(bool jointed, bool stiffBends, int limbCount)
    {
        using var game = Rig.Start(scene =>
        {
            Floor(scene);
            // Moves the figure by its parent at 2 units a second, in steps of 1/60 second, so the
            // limbs get their speed from outside the animation.
            var carrier = scene.Add("carrier").With(new Probe { EachFrame = probe => probe.Node.Position += Vector3.Forward * Walk / 60 });
            carrier.Add(new Figure { RagdollMass = 25, Jointed = jointed, StiffBends = stiffBends }.Build("figure"))
                .Get<Animator>().Idle = "run";
        });
        // Long enough to be in mid-stride, so the recorded pose differs from the rest pose.
        game.Run(40);
        var figure = game.Scene.Named("figure");
        var rig = figure.Get<RagdollRig>();
        Assert.All(rig.Bodies, limb => Assert.True(limb.IsKinematic));
        Assert.All(rig.Colliders, collider => Assert.False(collider.Enabled));

        var limbs = rig.Bodies.Select(body => body.Node).ToList();
        var pose = limbs.Select(limb => limb.Position).ToList();
        // Positions relative to the parent limb. They show later whether the joints have held.
        var sockets = limbs.Select(limb => limb.LocalPosition).ToList();
        var knee = figure.Child(Figure.LeftShin).LocalRotation;
        Assert.Equal(limbCount, limbs.Count);
        rig.GoLimp(detach: true);
        Assert.Null(figure.Parent);
        for (int i = 0; i < limbs.Count; i++)
            Rig.Near(pose[i], limbs[i].Position);
        // The bodies were kinematic until now, so the speed has to be worked out from how the
        // limbs moved.
        Assert.InRange(rig.Bodies[0].Velocity.Z, Walk * 0.9f, Walk * 1.1f);

        game.Run(1);
        // One frame at walking speed is about 0.033 units; a limb that snapped to another pose
        // would miss the tolerance.
        for (int i = 0; i < limbs.Count; i++)
            Rig.Near(pose[i] + Vector3.Forward * Walk / 60, limbs[i].Position, 0.05f);
        game.Run(180);
        var torso = figure.Child(Figure.Torso);
        Assert.InRange(torso.Position.Z - pose[0].Z, 0.3f, 4);
        // The floor's top is at height 0, so the skull must lie close above it and not have sunk
        // in.
        Assert.InRange(figure.Child(Figure.Skull).Position.Y, 0.05f, 0.5f);
        Assert.False(figure.Get<Animator>().Enabled);
        // Starts at 1 because the first body is the free root of the chain and may travel.
        for (int i = 1; i < limbs.Count; i++)
            Rig.Near(sockets[i], limbs[i].LocalPosition, 0.05f);
        // With stiff bends the shin has no body of its own, so its angle to the thigh must stay
        // exactly as it was.
        if (stiffBends)
            Assert.Equal(knee, figure.Child(Figure.LeftShin).LocalRotation);
    }

    [Theory]
    [InlineData(false, false, "torso arm hand")]
    [InlineData(true, false, "torso arm hand spare")]
    [InlineData(false, true, "self torso arm hand")]
    public void Collects_self_first_keeps_the_root_apart_and_takes_inactive_parts_on_request(
        bool inactiveToo, bool rootIsLimb, string limbs)
    {
        using var game = Rig.Start(scene =>
        {
            Floor(scene);
            var self = scene.Add("self").At(0, 2).With(new Body(), new BoxCollider { Size = new(1, 2, 1) },
                new RagdollRig { IncludeInactive = inactiveToo, RootIsLimb = rootIsLimb });
            var torso = self.Add("torso").With(new Body { Group = self }, new SphereCollider { Radius = 0.3f });
            torso.Add("arm").At(0.5f, 0).With(new Body { Group = self }, new SphereCollider { Radius = 0.2f })
                .Add("hand").At(0.3f, 0).With(new Body { Group = self }, new SphereCollider { Radius = 0.1f });
            self.Add("spare").With(new Body { Group = self }, new SphereCollider { Radius = 0.1f }).Active = false;
        });
        game.Run(2);
        var rig = game.Scene.Get<RagdollRig>();
        Assert.Equal(limbs, string.Join(" ", rig.Bodies.Select(body => body.Node.Name)));
        Assert.Equal(rig.Bodies.Count, rig.Colliders.Count);
        // With the root counted as a limb there is no separate root body, which is why the later
        // check accepts null.
        Assert.Equal(rootIsLimb ? null : game.Scene.Named("self").Get<Body>(), rig.RootBody);
        Assert.All(rig.Bodies, limb => Assert.True(limb.IsKinematic));
        Assert.All(rig.RootColliders, collider => Assert.True(collider.Enabled));

        rig.GoLimp(push: new(3, 0, 0));
        Assert.All(rig.Bodies, limb => Assert.False(limb.IsKinematic));
        Assert.All(rig.Colliders, collider => Assert.True(collider.Enabled));
        // The root's own colliders go off as those of the limbs come on; otherwise the big box
        // would overlap the limbs inside it.
        Assert.All(rig.RootColliders, collider => Assert.False(collider.Enabled));
        Assert.True(rig.RootBody?.IsKinematic ?? true);
        Assert.Equal(new Vector3(3, 0, 0), rig.Bodies[0].Velocity);
        // Only the first limb gets the push; the others start at rest and are pulled along by
        // their joints.
        Assert.All(rig.Bodies.Skip(1), limb => Assert.Equal(Vector3.Zero, limb.Velocity));

        // A second call must do nothing: the speed stays 3 and does not become 6.
        rig.GoLimp(push: new(3, 0, 0));
        Assert.Equal(new Vector3(3, 0, 0), rig.Bodies[0].Velocity);
        game.Run(60);
    }

    [Fact]
    public void A_rope_holds_together_under_a_weight_and_follows_what_holds_it()
    {
        const float Length = 3;
        var rope = new Rope { Links = 12, Length = Length };
        using var game = Rig.Start(scene =>
        {
            var hook = scene.Add("hook").At(0, 5);
            var line = scene.Add(rope.Build("rope")).At(0, 5);
            var weight = scene.Add("weight").At(0, 5 - Length).With(new Body { Mass = 0.5f }, new BoxCollider { Size = new(0.3f, 0.3f, 0.3f) });
            Rope.Tie(Rope.Head(line), hook);
            Rope.Tie(Rope.Tail(line), weight.Get<Body>());
            // A sideways swing, so the joints are loaded by more than the hanging weight.
            weight.Get<Body>().Velocity = new(4, 0, 0);
        });
        var (hook, line, weight) = (game.Scene.Named("hook"), game.Scene.Named("rope"), game.Scene.Named("weight"));
        for (int second = 0; second < 4; second++)
        {
            game.Run(60);
            AssertLinked(line, Length / 12);
            Rig.Near(hook.Position, Rope.Head(line).Position, 0.05f);
            Rig.Near(Rope.Tail(line).Position, weight.Position, 0.05f);
        }
        // The weight hangs from height 5 on a rope of 3, so it should be near 2; the range of 1.7
        // to 2.6 leaves room for stretch and swing.
        Assert.InRange(weight.Position.Y, 5 - Length * 1.1f, 5 - Length * 0.8f);

        for (int frame = 0; frame < 60; frame++)
        {
            // Carries the hook 2 across and 1 up within a second, in small steps, so the rope is
            // drawn along and not torn off.
            hook.Position += new Vector3(2, 1, 0) / 60;
            game.Run(1);
        }
        game.Run(120);
        AssertLinked(line, Length / 12);
        Rig.Near(hook.Position, Rope.Head(line).Position, 0.05f);
        // The lower bound is loose because the weight may still be swinging on a slack rope; the
        // upper one allows 5% of stretch.
        Assert.InRange(Vector3.Distance(hook.Position, weight.Position), Length * 0.5f, Length * 1.05f);
    }

    /// <summary>
    /// Checks neighbouring links in pairs, in the order of the rope's children. A link starts at
    /// its own position and runs down its local axis by the spacing, here 3 / 12 = 0.25, and the
    /// next must start there to within 15%.
    /// </summary>
    static void AssertLinked(Node rope, float spacing)
    {
        var links = rope.Children.Where(link => link.Find<Body>() is not null).ToList();
        foreach (var (link, next) in links.Zip(links.Skip(1)))
        {
            // Tested first, so that a simulation that has blown up is reported as such and not as
            // a gap.
            Assert.True(next.Position.AllFinite);
            var end = link.Position + link.Rotation * (Vector3.Down * spacing);
            Rig.Near(end, next.Position, spacing * 0.15f);
        }
    }
}
