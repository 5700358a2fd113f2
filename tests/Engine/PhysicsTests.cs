namespace PocketArcade.Tests.EngineRules;

public class PhysicsTests
{
    static Collider Ball(bool flat, float radius = 0.5f) =>
        flat ? new CircleCollider2D { Radius = radius } : new SphereCollider { Radius = radius };

    static Collider Slab(bool flat, float height = 1) =>
        flat ? new BoxCollider2D { Size = new(20, height) } : new BoxCollider { Size = new(20, height, 20) };

    static BodyBase NewBody(bool flat) => flat ? new Body2D() : new Body();

    static Vector3 VelocityOf(Node node) => node.Find<Body2D>()?.Velocity.WithZ(0) ?? node.Get<Body>().Velocity;

    static void Throw(Node node, Vector2 velocity)
    {
        node.Find<Body2D>()?.Velocity = velocity;
        node.Find<Body>()?.Velocity = velocity.WithZ(0);
    }

    // Balls meet balls and boxes, and capsules meet balls and capsules, in closed form, which must agree with the solver's
    // conventions whichever of the two was made first, however a shape is turned or placed within its body, and when a
    // ball's middle starts inside a box. A capsule that lands square on another, across it or alongside, must stay level.
    [Theory]
    [InlineData("floor first", 1), InlineData("ball first", 1), InlineData("turned floor", 1), InlineData("moved floor", 2),
        InlineData("floor within a kinematic body", 1.3f), InlineData("ball inside the floor", 1), InlineData("ball on a ball", 1.5f),
        InlineData("two balls on one body", 1), InlineData("ball on a standing capsule", 1.5f),
        InlineData("capsule across a capsule", 1.5f), InlineData("capsule along a capsule", 1.5f)]
    public void A_ball_comes_to_rest_on_what_it_lands_on(string setting, float restingHeight)
    {
        using var game = Rig.Start(scene =>
        {
            if (setting != "ball first")
                AddSupport(scene, setting);
            var ball = scene.Add("ball").At(0, setting == "ball inside the floor" ? 0.3f : 3, 0).With(new Body());
            if (setting.StartsWith("capsule", StringComparison.Ordinal))
                ball.Turned(setting == "capsule across a capsule" ? 90 : 0, 0, setting == "capsule along a capsule" ? 90 : 0)
                    .Add(new CapsuleCollider { Radius = 0.5f, Height = 3 });
            else
                ball.Add(new SphereCollider { Radius = 0.5f, Center = setting == "two balls on one body" ? new(-0.4f, 0, 0) : default });
            if (setting == "two balls on one body")
                ball.Add(new SphereCollider { Radius = 0.5f, Center = new(0.4f, 0, 0) });
            if (setting == "ball first")
                AddSupport(scene, setting);
        });
        game.Run(2);
        if (setting == "moved floor")
            game.Scene.Named("floor").Position += Vector3.Up;
        game.Run(180);

        var body = game.Scene.Named("ball").Get<Body>();
        Assert.InRange(body.Node.Position.Y, restingHeight - 0.03f, restingHeight + 0.01f);
        Assert.InRange(MathF.Abs(body.Node.Position.X), 0, 0.01f);
        Assert.True(body.Velocity.Length() < 0.05f, $"Still moving at {body.Velocity}.");
        if (setting.StartsWith("capsule", StringComparison.Ordinal))
            Assert.True(Vector3.Dot(body.Node.Rotation * Vector3.Up, Vector3.Up) is > -0.01f and < 0.01f, "The capsule tipped.");

        static void AddSupport(Scene scene, string setting)
        {
            var floor = setting switch
            {
                "turned floor" or "moved floor" => scene.Add("floor").Turned(0, 30, 90).With(new BoxCollider { Size = new(1, 20, 20) }),
                "floor within a kinematic body" => scene.Add("floor").At(0, -2, 0)
                    .With(new Body { IsKinematic = true }, new BoxCollider { Size = new(20, 1, 20), Center = new(0, 2.3f, 0) }),
                "ball on a ball" => scene.Add("floor").At(0, 0.5f, 0).With(new SphereCollider { Radius = 0.5f }),
                "ball on a standing capsule" => scene.Add("floor").At(0, -0.5f, 0).With(new CapsuleCollider { Radius = 0.5f, Height = 3 }),
                "capsule across a capsule" or "capsule along a capsule" => scene.Add("floor").At(0, 0.5f, 0).Turned(0, 0, 90)
                    .With(new CapsuleCollider { Radius = 0.5f, Height = 8 }),
                _ => scene.Add("floor").With(new BoxCollider { Size = new(20, 1, 20) }),
            };
            if (setting == "floor within a kinematic body")
                floor.Add("stone").At(5, 0, 0).With(new BoxCollider());
        }
    }

    // Capsules meet balls, boxes and capsules in closed form too: whichever was made first, on a turned floor, lying along
    // another capsule, where the touch must be held at the middle of the stretch they share or the capsule tips, and across
    // a rail, whose edge is nearer the capsule's middle than either end, which is left to the solver's own search.
    [Theory]
    [InlineData("floor first", 0.7f), InlineData("capsule first", 0.7f), InlineData("turned floor", 0.7f),
        InlineData("on a capsule", 0.6f), InlineData("across a rail", 1.2f), InlineData("ball on a capsule", 0.9f)]
    public void A_capsule_lying_level_comes_to_rest_on_what_it_lands_on(string setting, float restingHeight)
    {
        using var game = Rig.Start(scene =>
        {
            if (setting != "capsule first")
                AddSupport(scene, setting);
            var falling = scene.Add("falling").At(0, 3, 0).With(new Body());
            if (setting == "ball on a capsule")
                falling.Add(new SphereCollider { Radius = 0.5f });
            else
                falling.Turned(0, 0, 90).Add(new CapsuleCollider { Radius = 0.2f, Height = 2 });
            if (setting == "capsule first")
                AddSupport(scene, setting);
        });
        game.Run(240);

        // The ends of a capsule that lands on a turned floor meet it a step apart, and it slides a little. One that lies
        // across a rail may roll along it.
        var body = game.Scene.Named("falling").Get<Body>();
        Assert.InRange(body.Node.Position.Y, restingHeight - 0.03f, restingHeight + 0.01f);
        Assert.InRange(MathF.Abs(body.Node.Position.X), 0, setting == "turned floor" ? 0.03f : 0.01f);
        Assert.True(setting == "across a rail" || (body.Velocity.Length() < 0.05f && body.AngularVelocity.Length() < 0.05f),
            $"Still moving at {body.Velocity}, turning at {body.AngularVelocity}.");
        if (setting != "ball on a capsule")
            Assert.InRange(MathF.Abs((body.Node.Rotation * Vector3.Up).Y), 0, 0.02f);

        static void AddSupport(Scene scene, string setting)
        {
            switch (setting)
            {
                case "turned floor":
                    scene.Add("floor").Turned(0, 30, 90).With(new BoxCollider { Size = new(1, 20, 20) });
                    break;
                case "on a capsule" or "ball on a capsule":
                    scene.Add("floor").At(0, 0.2f, 0).Turned(0, 0, 90).With(new CapsuleCollider { Radius = 0.2f, Height = 2 });
                    break;
                case "across a rail":
                    scene.Add("floor").At(0, 0.5f, 0).With(new BoxCollider { Size = new(0.2f, 1, 4) });
                    break;
                default:
                    scene.Add("floor").With(new BoxCollider { Size = new(20, 1, 20) });
                    break;
            }
        }
    }

    // A thin box lands on boxes, swept when it comes fast: a plate dropped flat, on a corner or turned on another box, and
    // a stack of them, must come to rest lying flat and not sunk in what it landed on; and a plate set rolling on its rim
    // is a square wheel, whose corners knock it still.
    [Theory]
    [InlineData("flat", 0.025f), InlineData("corner first", 0.025f), InlineData("turned on a box", 1.025f),
        InlineData("stacked", 0.125f), InlineData("rolled on its rim", 0)]
    public void A_plate_comes_to_rest_flat_on_what_it_lands_on(string setting, float restingHeight)
    {
        var plateSize = new Vector3(0.6f, 0.05f, 0.6f);
        using var game = Rig.Start(scene =>
        {
            scene.Add("floor").At(0, -0.5f, 0).With(new BoxCollider { Size = new(20, 1, 20) });
            if (setting == "turned on a box")
                scene.Add("block").At(0, 0.5f, 0).Turned(0, 30, 0).With(new BoxCollider { Size = new(2, 1, 2) }, new Body { Mass = 5 });
            var plate = scene.Add("plate").With(new BoxCollider { Size = plateSize });
            switch (setting)
            {
                case "corner first":
                    plate.At(0, 1, 0).Turned(35, 10, 25).Add(new Body());
                    break;
                case "turned on a box":
                    plate.At(0, 1.5f, 0).Turned(0, 10, 3).Add(new Body());
                    break;
                case "rolled on its rim":
                    plate.At(0, 0.3f, 0).Turned(90, 0, 0).Add(new Body { Velocity = new(2, 0, 0), AngularVelocity = new(0, 0, -7) });
                    break;
                default:
                    plate.At(0, 0.5f, 0).Add(new Body());
                    break;
            }
            if (setting == "stacked")
            {
                for (int i = 1; i < 3; i++)
                    scene.Add("plate").At(0.05f * i, 0.5f + 0.3f * i, 0).With(new BoxCollider { Size = plateSize }, new Body());
            }
        });
        game.Run(setting == "rolled on its rim" ? 90 : 180);

        var plates = game.Scene.All<Body>().Where(body => body.Node.Name == "plate").ToList();
        var top = plates.MaxBy(body => body.Node.Position.Y)!;
        if (setting != "rolled on its rim")
            Assert.InRange(top.Node.Position.Y, restingHeight - 0.02f, restingHeight + 0.01f);
        foreach (var body in plates)
        {
            Assert.True(body.Velocity.Length() < 0.05f && body.AngularVelocity.Length() < 0.1f,
                $"{setting}: still moving at {body.Velocity}, turning at {body.AngularVelocity}.");
            if (setting != "rolled on its rim")
                Assert.InRange(MathF.Abs((body.Node.Rotation * Vector3.Up).Y), 0.99f, 1.001f);
        }
    }

    // Two bars crossed edge on edge, each turned a quarter about its own length: they meet at the one point where their
    // edges cross, pushed straight apart, however far along its edge the upper one comes down.
    [Theory, InlineData(0f), InlineData(0.6f)]
    public void Bars_crossed_edge_on_edge_meet_where_the_edges_cross(float along)
    {
        List<Contact> touches = [];
        float edgeHeight = 0.1f * MathF.Sqrt(2);
        using var game = Rig.Start(scene =>
        {
            scene.Add("lower").Turned(45, 0, 0).With(new BoxCollider { Size = new(2, 0.2f, 0.2f) });
            scene.Add("upper").At(along, 2 * edgeHeight + 0.05f, 0).Turned(0, 0, 45)
                .With(new BoxCollider { Size = new(0.2f, 0.2f, 2) }, new Body(), new TouchLog { Touches = touches });
        });
        game.Run(20);

        var first = Assert.Single(touches);
        Assert.True(Vector3.Dot(first.Normal, Vector3.Up) > 0.99f, $"pushed along {first.Normal}");
        Rig.Near(new(along, edgeHeight, 0), first.Point, 0.02f);
        Assert.InRange(game.Scene.Named("upper").Position.Y, 2 * edgeHeight - 0.02f, 2 * edgeHeight + 0.01f);
    }

    // Two long bars that overlap only at their tips, where their middles lie almost as far apart as their corners reach,
    // still meet there.
    [Fact]
    public void Long_bars_that_overlap_only_at_their_tips_meet_there()
    {
        List<Contact> touches = [];
        using var game = Rig.Start(scene =>
        {
            scene.Add("lower").With(new BoxCollider { Size = new(4, 0.2f, 0.2f) });
            scene.Add("upper").At(3.9f, 0.21f, 0)
                .With(new BoxCollider { Size = new(4, 0.2f, 0.2f) }, new Body(), new TouchLog { Touches = touches });
        });
        game.Run(10);

        Assert.NotEmpty(touches);
        Assert.InRange(touches[0].Point.X, 1.85f, 2.05f);
        Assert.True(Vector3.Dot(touches[0].Normal, Vector3.Up) > 0.99f, $"pushed along {touches[0].Normal}");
    }

    // A stack of plates that falls fast and together is swept in every step, each plate ending it just touching the next:
    // touching is not passing through, and the stack must land and come to rest as it fell.
    [Fact]
    public void A_stack_of_touching_plates_falling_fast_lands_and_rests_as_one_stack()
    {
        const int Count = 12;
        const float Thickness = 0.05f;
        using var game = Rig.Start(scene =>
        {
            scene.Add("floor").At(0, -0.5f, 0).With(new BoxCollider { Size = new(20, 1, 20) });
            for (int i = 0; i < Count; i++)
                scene.Add("plate").At(0, 1.5f + Thickness * (i + 0.5f), 0).With(
                    new BoxCollider { Size = new(0.6f, Thickness, 0.6f) }, new Body { Mass = 0.2f, Velocity = new(0, -4, 0) });
        });
        game.Run(300);

        // A deep stack sags a little under its own weight, but each plate still lies on the one below.
        var plates = game.Scene.All<Body>().OrderBy(body => body.Node.Position.Y).ToList();
        Assert.InRange(plates[0].Node.Position.Y, Thickness / 2 - 0.01f, Thickness / 2 + 0.005f);
        for (int i = 0; i < Count; i++)
        {
            var at = plates[i].Node.Position;
            if (i > 0)
                Assert.InRange(at.Y - plates[i - 1].Node.Position.Y, 0.6f * Thickness, 1.1f * Thickness);
            Assert.True(MathF.Abs(at.X) < 0.2f && MathF.Abs(at.Z) < 0.2f, $"plate {i} thrown to {at}.");
            Assert.True(plates[i].Velocity.Length() < 0.05f, $"plate {i} still moving at {plates[i].Velocity}.");
        }
    }

    sealed class TouchLog : Behaviour
    {
        public List<Contact> Touches = [];

        protected override void OnContactEnter(Contact contact) => Touches.Add(contact);
    }

    // A beam's reach is stretched in every step: it keeps its shape, allocates nothing, and meets what its new size reaches.
    [Fact]
    public void A_trigger_stretched_every_step_resizes_in_place_and_meets_what_it_reaches()
    {
        using var game = Rig.Start(scene =>
        {
            scene.Add("beam").With(new Body { IsKinematic = true }, new BoxCollider { IsTrigger = true }, new Probe());
            scene.Add("far").Tagged("far").At(0, 0, 6).With(new SphereCollider { Radius = 0.3f });
        });
        var beam = game.Scene.Named("beam");
        var probe = beam.Get<Probe>();
        float length = 1;
        probe.EachFrame = _ => (beam.Position, beam.LocalScale) = (new(0, 0, length / 2), new(0.1f, 0.1f, length));
        game.Run(10);
        Assert.DoesNotContain("beam enter far", probe.Notes);

        // The best of a few spells counts, as the runtime now and then refills a pool of its own.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 30; i++)
            {
                length = 2 + i * 0.05f;
                game.Run();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));

        length = 6.5f;
        game.Run(5);
        Assert.Contains("beam enter far", probe.Notes);
    }

    // A body keeps the size that it had when its last solid went, unless it is measured again.
    [Fact]
    public void A_body_whose_solid_turns_into_a_trigger_falls_through_the_floor_and_may_lose_that_trigger_too()
    {
        using var game = Rig.Start(scene =>
        {
            scene.Add("floor").With(new BoxCollider { Size = new(20, 1, 20) });
            scene.Add("box").At(0, 2).With(new Body(), new BoxCollider { Size = new(1) });
        });
        game.Run(2);
        var box = game.Scene.Named("box");
        var collider = box.Get<BoxCollider>();
        collider.IsTrigger = true;
        box.Get<Body>().Velocity = new(0, -30, 0);
        game.Run(10);
        Assert.True(box.Position.Y < -1, $"held at {box.Position.Y}");

        // With no collider left at all, it still falls, past another floor too.
        collider.Enabled = false;
        float before = box.Position.Y;
        game.Scene.Add("lower floor").At(0, before - 3).With(new BoxCollider { Size = new(20, 1, 20) });
        game.Run(10);
        Assert.True(box.Position.Y < before - 5, $"held at {box.Position.Y}");
    }

    // A 3D collider keeps its box between moves, so every way that its shape can move must be seen.
    [Fact]
    public void A_colliders_bounds_follow_its_node_its_parent_its_centre_and_its_body()
    {
        using var game = Rig.Start(scene =>
        {
            scene.Add("holder").Add("box").With(new BoxCollider { IsTrigger = true });
            scene.Add("faller").At(0, 10).With(new Body(), new SphereCollider());
        });
        game.Run();
        var box = game.Scene.Named("box").Get<BoxCollider>();
        Rig.Near(Vector3.Zero, box.Bounds.Center);
        game.Scene.Named("holder").Position = new(3, 0, 0);
        Rig.Near(new(3, 0, 0), box.Bounds.Center);
        box.Center = new(0, 1, 0);
        Rig.Near(new(3, 1, 0), box.Bounds.Center);
        box.Node.LocalScale = new(2);
        Rig.Near(new(3, 2, 0), box.Bounds.Center);
        Rig.Near(new(2), box.Bounds.Size);

        var faller = game.Scene.Named("faller").Get<SphereCollider>();
        _ = faller.Bounds;
        game.Run(10);
        Assert.True(faller.Node.Position.Y < 9.9f);
        Rig.Near(faller.Node.Position, faller.Bounds.Center);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_contact_is_told_once_to_both_sides_and_a_sleeper_wakes_when_its_support_goes(bool flat)
    {
        List<string> notes = [];
        using var game = Rig.Start(scene =>
        {
            scene.Add("floor").Tagged("F").With(Slab(flat), new Probe { Notes = notes });
            scene.Add("other world").At(0, 1).With(Slab(!flat));
            scene.Add("body").At(0, 3).With(NewBody(flat), new Probe { Notes = notes })
                .Add("part").At(0, -0.5f).Scaled(2).Tagged("P").With(Ball(flat, 0.25f), new Probe { Notes = notes });
        });
        notes.Clear();
        game.Run(300);
        var body = game.Scene.Named("body");
        Assert.Equal(["body touch F", "floor touch P", "part touch F"], notes.Order());
        Rig.Near(new(0, 1.5f, 0), body.Position, 0.03f);
        Assert.Equal(Vector3.Zero, VelocityOf(body));

        game.Scene.Named("floor").Active = false;
        game.Run(60);
        Assert.True(body.Position.Y < -1);
    }

    // The solver finds touches in an order of its own, which may change from one run to the next.
    [Theory, InlineData(true), InlineData(false)]
    public void Touches_that_begin_in_the_same_step_are_told_in_creation_order(bool flat)
    {
        const int Balls = 12;
        var floor = new Probe();
        using var game = Rig.Start(scene =>
        {
            scene.Add("floor").With(Slab(flat), floor);
            for (int i = 0; i < Balls; i++)
                scene.Add("ball").Tagged($"{i}").At((i * 7 % Balls - Balls / 2) * 1.5f, 2).With(Ball(flat), NewBody(flat));
        });
        floor.Notes.Clear();
        game.Run(120);
        Assert.Equal(Enumerable.Range(0, Balls).Select(i => $"floor touch {i}"), floor.Notes);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Triggers_report_spawning_inside_teleporting_out_and_growing_over(bool flat)
    {
        var probe = new Probe();
        var (own, zone, body) = (Ball(flat), Ball(flat), NewBody(flat));
        own.IsTrigger = zone.IsTrigger = body.IsKinematic = true;
        using var game = Rig.Start(scene =>
        {
            scene.Add("zone").Tagged("Z").With(zone);
            scene.Add("ignored").OnLayer(3).With(Ball(flat));
            scene.Add("mover").With(body, probe).Add("sensor").With(own);
            (flat ? scene.Game.Physics2D.Layers : scene.Game.Physics.Layers).Ignore(0, 3);
        });
        probe.Notes.Clear();
        game.Run(9);
        probe.Node.Position = new(4, 0, 0);
        game.Run(3);
        zone.Node.LocalScale = new(8);
        game.Run(3);
        zone.Node.LocalScale = Vector3.Zero;
        game.Run(3);
        Assert.Equal(["mover enter Z", "mover exit Z", "mover enter Z", "mover exit Z"], probe.Notes);
        Assert.Equal(new(4, 0, 0), probe.Node.Position);
    }

    // A solid that moves is tested only against the triggers that its layer meets, listed once a step while they are few
    // and found in the tree of triggers beyond that. Either way it enters each gate it rolls through, the one moved into
    // its path and the one grown over it, and none on a layer that it ignores, however large, nor one switched off.
    [Theory, InlineData(3), InlineData(20)]
    public void A_rolling_ball_enters_the_triggers_that_its_layer_meets_however_many(int gates)
    {
        var probe = new Probe();
        using var game = Rig.Start(scene =>
        {
            scene.Game.Physics.Layers.Ignore(1, 2);
            scene.Add("sea").Tagged("sea").OnLayer(2).With(new BoxCollider { Size = new(500, 500, 500), IsTrigger = true });
            for (int i = 0; i < gates; i++)
                scene.Add("gate").Tagged($"{i}").At(2 + i, 0, 0).With(new BoxCollider { Size = new(0.2f, 4, 4), IsTrigger = true });
            scene.Add("off").Tagged("off").At(1.5f, 0, 0).With(new BoxCollider { IsTrigger = true, Enabled = false });
            scene.Add("moved").Tagged("moved").At(0, 30, 0).With(new BoxCollider { Size = new(0.2f, 4, 4), IsTrigger = true });
            scene.Add("grown").Tagged("grown").At(0, -20, 0).With(new BoxCollider { Size = new(0.01f, 0.01f, 0.01f), IsTrigger = true });
            scene.Add("ball").OnLayer(1).With(new SphereCollider { Radius = 0.3f },
                new Body { GravityScale = 0, Velocity = new(6, 0, 0) }, probe);
        });
        game.Run(20);
        game.Scene.Named("moved").Position = probe.Node.Position + new Vector3(1, 0, 0);
        game.Run(20);
        var grown = game.Scene.Named("grown");
        grown.Position = probe.Node.Position + new Vector3(0, -10, 0);
        game.Run(2);
        grown.LocalScale = new(2000);
        game.Run(2);
        var entered = probe.Notes.Where(note => note.Contains(" enter ", StringComparison.Ordinal)).Select(note => note[11..]);
        // A gate is reached once the ball's rim passes its near face.
        var reached = Enumerable.Range(0, gates).Where(i => 2 + i - 0.1f < probe.Node.Position.X + 0.3f).Select(i => $"{i}");
        Assert.Equal(reached.Append("moved").Append("grown").Order(), entered.Order());
        Assert.InRange(probe.Node.Position.X, 4, 5);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_fast_ball_trips_a_thin_trigger_and_bounces_off_a_thin_wall(bool flat)
    {
        var probe = new Probe();
        var (ball, sensor) = (Ball(flat, 0.1f), Slab(flat, 0.02f));
        (ball.Bounce, sensor.IsTrigger) = (0.8f, true);
        using var game = Rig.Start(scene =>
        {
            scene.Add("wall").Tagged("W").With(Slab(flat, 0.05f));
            scene.Add("sensor").Tagged("S").At(0, 3.1f).With(sensor);
            Throw(scene.Add("ball").At(0, 7.3f).With(ball, NewBody(flat), probe), new(0, -80));
        });
        game.Run(10);
        Assert.Equal(["ball enter S", "ball exit S", "ball touch W"], probe.Notes.Skip(2).Take(3));
        Assert.InRange(VelocityOf(probe.Node).Y, 55, 70);
    }

    // Tilted, a thin box's low corner leads its middle into the slab by more than the box is thick.
    [Theory]
    [InlineData(8, 4), InlineData(15, 3), InlineData(15, 8), InlineData(25, 5), InlineData(40, 12)]
    public void A_thin_tilted_box_landing_fast_stays_on_a_static_slab(float speed, float tilt)
    {
        using var game = Rig.Start(scene =>
        {
            scene.Add("table").With(new BoxCollider { Size = new(20, 0.3f, 20) });
            scene.Add("phone").At(0, 1.2f).Turned(tilt, 0, tilt / 2)
                .With(new BoxCollider { Size = new(0.35f, 0.05f, 0.7f) }, new Body { Velocity = new(0, -speed, 0) });
        });
        game.Run(150);
        var phone = game.Scene.Named("phone").Position;
        Assert.True(phone.AllFinite, $"{phone}");
        Assert.InRange(phone.Y, 0.15f, 0.6f);
    }

    // Coins that pass through one another meet only the thick floor, so a slow one is left to the solver's contacts; a
    // fast one that could reach past the floor's middle is still swept.
    [Theory, InlineData(5), InlineData(18), InlineData(60)]
    public void A_coin_that_meets_only_a_thick_floor_lands_on_it_at_any_speed(float speed)
    {
        const int Coins = 1;
        using var game = Rig.Start(scene =>
        {
            scene.Game.Physics.Layers.Ignore(Coins, Coins);
            scene.Add("floor").With(new BoxCollider { Size = new(20, 1, 20) });
            for (int i = 0; i < 3; i++)
            {
                scene.Add("coin").Tagged("coin").OnLayer(Coins).At(i - 1, 2, 0).Turned(10 * i, 0, 25)
                    .With(new BoxCollider { Size = new(0.2f, 0.02f, 0.2f) }, new Body { Velocity = new(0, -speed, 0) });
            }
        });
        game.Run(150);
        Assert.All(game.Scene.AllTagged("coin"), coin => Assert.InRange(coin.Position.Y, 0.5f, 0.7f));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_teleport_keeps_velocity_and_a_force_lasts_one_step(bool flat)
    {
        var body = NewBody(flat);
        (body.GravityScale, body.Mass) = (0, 2);
        using var game = Rig.Start(scene => scene.Add("ball").With(Ball(flat), body));
        (body as Body)?.AddForce(new(100, 0, 0));
        (body as Body2D)?.AddForce(new(100, 0));
        game.Run(12);
        body.Node.Position = new(0, 50, 0);
        game.Run(60);
        Rig.Near(Vector3.Right, VelocityOf(body.Node));
        Rig.Near(new(1, 50, 0), body.Node.Position, 0.03f);
    }

    [Fact]
    public void Rays_see_this_frame_and_take_a_mask()
    {
        using var game = Rig.Start(scene =>
        {
            scene.AddCamera(new(0, 0, -10), Vector3.Zero);
            scene.Add("near").At(9, 0, -2).With(new BoxCollider { IsTrigger = true });
            scene.Add("far").OnLayer(5).Scaled(2).With(new SphereCollider());
        });
        var ray = game.Scene.Camera.RayThrough(Screen.Center);
        Rig.Near(new(0, 0, -1), game.Physics.Raycast(ray)!.Value.Point);
        var near = game.Scene.Named("near").At(0, 0, -2);
        Assert.Same(near, game.Physics.Raycast(ray)?.Node);
        Assert.Equal("far", game.Physics.Raycast(ray, layerMask: Layers.Mask(5))?.Node.Name);
        near.Get<Collider>().Enabled = false;
        Assert.Equal("far", game.Physics.Raycast(ray)?.Node.Name);
        Assert.False(game.Physics.CheckSphere(new(0, 0, -2), 0.5f));
    }

    // A static collider that has moved rides the one static solver body; a ray must find it wherever it went last.
    [Theory, InlineData(false), InlineData(true)]
    public void Rays_find_a_static_collider_wherever_it_was_moved(bool spawned)
    {
        using var game = Rig.Start(scene =>
        {
            scene.AddCamera(new(0, 0, -10), Vector3.Zero);
            scene.Add("floor").At(0, 0, 20).With(new BoxCollider { Size = new(100, 100, 1) });
            if (!spawned)
                scene.Add("crate").At(20, 0, 0).With(new BoxCollider());
        });
        var crate = spawned
            ? game.Scene.Spawn(() => new Node("crate").With(new BoxCollider()), new(20, 0, 0))
            : game.Scene.Named("crate");
        game.Run();
        var ray = game.Scene.Camera.RayThrough(Screen.Center);
        for (float x = 20; x > 0; x -= 0.1f)
        {
            crate.Position = new(x, 0, 0);
            game.Run();
        }
        foreach (var place in (Vector3[])[new(0, 0, 0), new(30, 0, 0), new(0, 0, 0), new(-30, 0, 3), new(0.2f, 0, 3)])
        {
            crate.Position = place;
            game.Run();
            Assert.Same(MathF.Abs(place.X) < 1 ? crate : game.Scene.Named("floor"), game.Physics.Raycast(ray)?.Node);
        }
    }

    [Fact]
    public void A_pile_with_partial_locks_stays_finite_and_in_its_plane()
    {
        using var game = Rig.Start(scene =>
        {
            foreach (int side in (int[])[-1, 1])
                scene.Add("slope").Turned(side * 40).With(Slab(flat: false));
            for (int i = 0; i < 60; i++)
                scene.Add("ball").At(i % 6 * 0.55f - 1.4f, 3 + i / 6 * 0.6f)
                    .With(Ball(false, 0.25f), new Body { Locks = Locks.MoveZ | Locks.TurnX | Locks.TurnY });
        });
        game.Run(400);
        Assert.All(game.Scene.All<Body>(), ball =>
        {
            Assert.InRange(ball.Node.Position.Y, 0.5f, 6);
            Assert.Equal(0, ball.Node.Position.Z);
            Rig.Near(Vector3.Forward, ball.Node.Forward);
        });
    }

    [Fact]
    public void Balls_that_can_only_slide_up_and_down_stack_and_stay_finite()
    {
        const Locks rail = Locks.MoveX | Locks.MoveZ | Locks.Turn;
        using var game = Rig.Start(scene =>
        {
            var dice = new Dice(3);
            scene.Game.Physics.Gravity = new(0, -55, 0);
            scene.Add("floor").At(0, -1).With(new BoxCollider { Size = new(120, 2, 8) });
            for (int i = 0; i < 100; i++)
            {
                var kick = new Vector3(dice.Range(-1, 1), dice.Range(-1, 1), dice.Range(-1, 1)) * 10;
                scene.Add("ball").At(i % 10 * 10 - 45 + dice.Value(), 4 + i / 10 * 7).Turned(180, 90, -90)
                    .With(new SphereCollider { Radius = dice.Range(1.3f, 3), Friction = 0 },
                    new Body { Locks = rail, Velocity = kick });
            }
        });
        game.Run(300);
        Assert.All(game.Scene.All<Body>(), ball => Assert.InRange(ball.Node.Position.Y, 1, 60));
    }

    [Fact]
    public void A_ragdoll_falls_in_one_piece_and_can_be_frozen_and_destroyed()
    {
        using var game = Rig.Start(scene =>
        {
            scene.Add("floor").At(0, -0.5f).With(Slab(flat: false));
            scene.Add(new Figure { RagdollMass = 25 }.Build("figure")).Get<Animator>().Idle = "run";
        });
        var figure = game.Scene.Named("figure");
        var (torso, head) = (figure.Child(Figure.Torso), figure.Child(Figure.Head));
        var neck = head.LocalPosition;
        game.Run(20);
        Ragdoll.GoLimp(figure);
        torso.Get<Body>().AddImpulse(new(0, 30, 100));
        game.Run(240);
        Assert.InRange(head.Position.Y, 0.05f, 0.45f);
        Assert.InRange(torso.Position.Z, 0.5f, 6);
        Rig.Near(neck, head.LocalPosition, 0.05f);

        Ragdoll.Freeze(figure);
        var lying = head.Position;
        figure.Position += Vector3.Down;
        game.Run(10);
        Rig.Near(lying + Vector3.Down, head.Position);
        Ragdoll.GoLimp(figure);
        game.Run(5);
        figure.Destroy();
        game.Run(5);
    }
}

public class PhysicsRepeatTests
{
    [Fact]
    public void A_pooled_body_is_parked_while_hidden_and_falls_from_where_it_is_shown_again()
    {
        List<string> notes = [];
        var pool = new NodePool(() =>
            new Node("ball").With(new Body(), new SphereCollider { Radius = 0.5f }, new Probe { Notes = notes }));
        using var game = Rig.Start(scene => scene.Add("floor").Tagged("F").With(new BoxCollider { Size = new(20, 1, 20) }));
        var ball = pool.Show(game.Scene, new(0, 3, 0), Quaternion.Identity);
        game.Run(120);
        Rig.Near(new(0, 1, 0), ball.Position, 0.03f);

        // Hidden, it is neither hit nor in the way, and it leaves its touch without a word.
        pool.Hide(ball);
        var other = game.Scene.Add("other").At(0, 3, 0).With(new Body(), new SphereCollider { Radius = 0.4f });
        game.Run(120);
        Assert.Null(game.Physics.Raycast(new(new(0, 1, -5), Vector3.Forward), 4.5f));
        Rig.Near(new(0, 0.9f, 0), other.Position, 0.03f);
        Assert.Equal(["ball(Clone) create", "ball(Clone) start", "ball(Clone) touch F"], notes);

        Assert.Same(ball, pool.Show(game.Scene, new(4, 3, 0), Quaternion.Identity));
        Assert.Equal(Vector3.Zero, ball.Get<Body>().Velocity);
        game.Run(120);
        Rig.Near(new(4, 1, 0), ball.Position, 0.03f);
        Assert.Equal("ball(Clone) touch F", notes[^1]);
        Assert.Equal(0, pool.HiddenCount);

        pool.Hide(ball);
        ball.Destroy();
        game.Run(2);
        Assert.True(ball.IsGone);
    }

    // Boxes thrown onto a floor and into each other: their contacts are found and solved in an order that must not
    // depend on anything that ran earlier in the process.
    static Vector3[] Pile(int seed)
    {
        using var game = Rig.Start(scene =>
        {
            scene.Add("floor").At(0, -0.5f, 0).With(new BoxCollider { Size = new(40, 1, 40) });
            var dice = new Dice(seed);
            for (int i = 0; i < 200; i++)
                scene.Add("plate").At(i % 2 - 0.5f, 0.025f + 0.05f * (i / 2), 0)
                    .With(new BoxCollider { Size = new(0.6f, 0.05f, 0.6f) },
                        new Body { Mass = 0.2f, Velocity = new(dice.Range(-1.5f, 1.5f), 0, 2 + dice.Range(-1.5f, 1.5f)) });
        });
        game.Run(150);
        return [.. game.Scene.All<Body>().Select(body => body.Node.Position)];
    }

    [Fact]
    public void A_pile_comes_out_the_same_whatever_ran_before_it()
    {
        var first = Pile(5);
        Pile(1);
        Assert.Equal(first, Pile(5));
    }

    // A ball whose body goes, as a stuck cannon ball's does, stays behind as scenery: things still land on it and rays and
    // triggers still find it; it can be moved, given a body again and removed. Its old solver body is taken by the next
    // static shape, which must not carry the body's callbacks or tag along.
    [Fact]
    public void A_collider_whose_body_goes_stays_as_scenery_that_behaves_as_any_other()
    {
        using var game = Rig.Start(scene =>
        {
            scene.Add("rock").Tagged("rock").With(new SphereCollider(), new Body { IsKinematic = true });
            scene.Add("zone").At(6, 0, 0).With(new BoxCollider { IsTrigger = true }, new Probe());
        });
        var rock = game.Scene.Named("rock");
        var zone = game.Scene.Named("zone").Get<Probe>();
        game.Run(2);
        rock.Get<Body>().Remove();
        game.Run(2);
        Assert.Null(rock.Find<Body>());

        var faller = game.Scene.Spawn(() => new Node("faller").With(new SphereCollider(), new Body(), new Probe()), new(0.1f, 3, 0));
        game.Run(60);
        Assert.Equal("touch rock", Assert.Single(faller.Get<Probe>().Notes, note => note.Contains(" touch ", StringComparison.Ordinal))[^10..]);
        Assert.Same(rock, game.Physics.Raycast(new(new(0, 0, -5), Vector3.Forward))?.Node);

        // The scenery left behind by a second body that goes takes the first one's solver body, and is met in its turn.
        var pebble = game.Scene.Spawn(() => new Node("pebble").Tagged("pebble").With(new SphereCollider(), new Body { IsKinematic = true }), new(-3, 0, 0));
        game.Run(2);
        pebble.Get<Body>().Remove();
        game.Run(2);
        Assert.Same(pebble, game.Physics.Raycast(new(new(-3, 0, -5), Vector3.Forward))?.Node);
        faller.Destroy();

        rock.Position = new(6, 0, 0);
        game.Run(2);
        Assert.Contains("zone enter rock", zone.Notes);
        Assert.Null(game.Physics.Raycast(new(new(0, 0, -5), Vector3.Forward), 8));
        Assert.Same(rock, game.Physics.Raycast(new(new(6, 0, -5), Vector3.Forward))?.Node);

        rock.Add(new Body());
        game.Run(20);
        Assert.True(rock.Position.Y < -0.5f, $"the rock, with a body again, should fall, but is at {rock.Position}.");

        pebble.Get<SphereCollider>().Remove();
        game.Run(2);
        Assert.Null(game.Physics.Raycast(new(new(-3, 0, -5), Vector3.Forward)));
    }

    // A cannon ball that sticks becomes scenery as its body goes, one every few frames: once a few have, it costs nothing.
    [Fact]
    public void Balls_made_scenery_as_their_bodies_go_allocate_nothing_once_warm()
    {
        const int Balls = 40;
        using var game = Rig.Start(scene =>
        {
            for (int i = 0; i < Balls; i++)
                scene.Add("ball").Tagged("ball").At(i % 8 * 2, i / 8 * 2, 0)
                    .With(new SphereCollider { Radius = 0.4f }, new Body { IsKinematic = true, Locks = Locks.All });
        });
        var bodies = game.Scene.All<Body>().ToList();
        game.Run(2);
        int next = 0;
        for (; next < 5; next++)
        {
            bodies[next].Remove();
            game.Run();
        }

        // The runtime now and then refills a pool of its own on this thread, so the best of a few spells counts.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 8; i++, next++)
            {
                bodies[next].Remove();
                game.Run();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));
        Assert.All(bodies.Take(next), body => Assert.Null(body.Node.Find<Body>()));
        Assert.Equal(Balls, game.Scene.All<SphereCollider>().Count(ball => game.Physics.CheckSphere(ball.Node.Position, 0.1f)));
    }
}
