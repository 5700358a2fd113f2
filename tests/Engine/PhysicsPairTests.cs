namespace PocketArcade.Tests.EngineRules;

public class PhysicsPairTests
{
    // S, K and D are solid and static, kinematic or dynamic; s, k and d are triggers of the same kinds.
    [Theory]
    [InlineData("S S", ""), InlineData("S K", ""), InlineData("S D", "touch"), InlineData("K K", ""),
        InlineData("K D", "touch"), InlineData("D D", "touch")]
    [InlineData("s S", "enter"), InlineData("s K", "enter"), InlineData("s D", "enter"), InlineData("k S", "enter"),
        InlineData("k K", "enter"), InlineData("k D", "enter"), InlineData("d S", "enter"), InlineData("d K", "enter"),
        InlineData("d D", "enter")]
    [InlineData("s s", "enter"), InlineData("s k", "enter"), InlineData("s d", "enter"), InlineData("k k", "enter"),
        InlineData("k d", "enter"), InlineData("d d", "enter")]
    public void Pairs_of_every_kind_report_as_the_table_says(string kinds, string heard)
    {
        foreach (bool flat in (bool[])[false, true])
        {
            var (a, b) = (new Probe(), new Probe());
            using var game = Rig.Start(scene =>
            {
                Make(scene, "a", kinds[0], flat, a);
                Make(scene, "b", kinds[2], flat, b).At(0.4f, 0.1f);
            });
            game.Run(5);
            string[] expected = heard == "" ? [] : [$"a {heard} b"];
            Assert.Equal(expected, Heard(a).Distinct());
            Assert.Equal(expected.Select(note => $"b {heard} a"), Heard(b).Distinct());
        }
    }

    // Static shapes never touch, so a thousand of them piled on one spot, as bodiless scenery or balls stuck where they
    // met, must hold no pairs for the solver to go through on every step. As pairs, they made the steps of the pile
    // several hundred times slower than those of the same shapes apart; the tree of a pile still costs a little more.
    [Fact]
    public void A_pile_of_static_colliders_holds_no_pairs_for_the_steps_to_go_through()
    {
        double piled = SecondsToStep(spacing: 0.01f), apart = SecondsToStep(spacing: 2);
        Assert.True(piled < 100 * apart + 0.5, $"60 frames took {piled:0.000} s piled up and {apart:0.000} s apart");

        static double SecondsToStep(float spacing)
        {
            using var game = Rig.Start(scene =>
            {
                for (int i = 0; i < 1500; i++)
                    scene.Add("stuck").At(i % 40 * spacing, i / 40 * spacing).With(new SphereCollider { Radius = 0.5f });
                scene.Add("ball").At(0, 200).With(new SphereCollider { Radius = 0.5f }, new Body());
            });
            game.Run();
            var watch = System.Diagnostics.Stopwatch.StartNew();
            game.Run(60);
            return watch.Elapsed.TotalSeconds;
        }
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_sensor_can_keep_its_events_from_its_body_and_never_feels_that_body(bool flat)
    {
        var (body, kept, told) = (new Probe(), new Probe(), new Probe());
        using var game = Rig.Start(scene =>
        {
            scene.Add("zone").Tagged("Z").At(0, 2).With(Trigger(flat));
            var bot = scene.Add("bot").With(Sphere(flat), Still(flat), body);
            bot.Add("kept").At(0, 2).With(Trigger(flat, reportsToBody: false), kept);
            bot.Add("told").At(0, 2).Tagged("T").With(Trigger(flat), told);
        });
        game.Run(5);
        Assert.Equal(["kept enter Z"], Heard(kept));
        Assert.Equal(["told enter Z"], Heard(told));
        Assert.Equal(["bot enter Z"], Heard(body));
    }

    [Fact]
    public void A_bodiless_cube_turned_by_its_bodiless_parent_enters_a_bodiless_zone()
    {
        var cube = new Probe();
        using var game = Rig.Start(scene =>
        {
            scene.Add("zone").Tagged("Z").At(0, 0, 3).With(new BoxCollider { IsTrigger = true });
            scene.Add("arm").Add("cube").At(3, 0, 0).With(new BoxCollider { IsTrigger = true }, cube);
        });
        game.Run(3);
        game.Scene.Named("arm").Turned(0, -90, 0);
        game.Run(3);
        Assert.Equal(["cube enter Z"], Heard(cube));
    }

    [Fact]
    public void A_fast_ball_stops_at_a_thin_dynamic_box()
    {
        using var game = Rig.Start(scene =>
        {
            scene.Add("box").With(new BoxCollider { Size = new(3, 0.3f, 3) }, new Body { GravityScale = 0 });
            scene.Add("ball").At(0, 6.1f)
                .With(new SphereCollider { Radius = 0.2f }, new Body { GravityScale = 0, Velocity = new(0, -200, 0) });
        });
        game.Run(20);
        var (ball, box) = (game.Scene.Named("ball").Position, game.Scene.Named("box").Position);
        Assert.True(ball.Y > box.Y + 0.3f, $"The ball at {ball} passed the box at {box}.");
    }

    // A ray from the middle of the plate would pass beside the post.
    [Theory, InlineData(true), InlineData(false)]
    public void A_fast_trigger_is_swept_with_its_whole_shape(bool flat)
    {
        var plate = new Probe();
        using var game = Rig.Start(scene =>
        {
            scene.Add("post").Tagged("P").At(0.8f, 3).With(flat ? new BoxCollider2D { Size = new(0.1f, 0.1f) }
                : new BoxCollider { Size = new(0.1f, 0.1f, 0.1f) });
            var (shape, body) = flat
                ? ((Component)new BoxCollider2D { Size = new(2, 0.1f), IsTrigger = true },
                    (Component)new Body2D { GravityScale = 0, Velocity = new(0, 150) })
                : (new BoxCollider { Size = new(2, 0.1f, 2), IsTrigger = true }, new Body { GravityScale = 0, Velocity = new(0, 150, 0) });
            scene.Add("plate").With(shape, body, plate);
        });
        game.Run(5);
        Assert.Equal(["plate enter P", "plate exit P"], Heard(plate));
    }

    // A static shape that has moved once rides a shared static body, where small moves skip the solver's tree.
    [Fact]
    public void A_moving_static_collider_wakes_and_carries_what_rests_on_it()
    {
        var ball = new Probe();
        using var game = Rig.Start(scene =>
        {
            scene.Add("floor").Tagged("F").At(0, -0.5f).With(new BoxCollider { Size = new(4, 1, 4) });
            scene.Add("ball").At(0, 0.5f).With(new SphereCollider(), new Body(), ball);
        });
        var floor = game.Scene.Named("floor");
        game.Run(240);
        floor.Position = new(0, -2.5f, 0);
        game.Run(90);
        Rig.Near(new(0, -1.5f, 0), ball.Node.Position, 0.05f);
        for (int i = 0; i < 20; i++)
        {
            floor.Position += new Vector3(0, 0.05f, 0);
            game.Run(6);
        }
        Rig.Near(new(0, -0.5f, 0), ball.Node.Position, 0.05f);
        Assert.Equal(["ball touch F", "ball part F", "ball touch F"], Heard(ball).Take(3));
        Assert.Equal("ball touch F", Heard(ball).Last());
    }

    // A moving static shape asks the tree for sleepers only where some may lie: it must still wake the one that rests on
    // it, whether a few bodies sleep or many, while a shape that moves far from them all wakes none.
    [Theory, InlineData(1), InlineData(40)]
    public void A_moving_static_collider_wakes_its_sleeper_among_many(int sleepers)
    {
        using var game = Rig.Start(scene =>
        {
            scene.Add("bare tile").At(-20, -0.5f).With(new BoxCollider { Size = new(2, 1, 2) });
            for (int i = 0; i < sleepers; i++)
            {
                scene.Add($"tile {i}").At(3 * i, -0.5f).With(new BoxCollider { Size = new(2, 1, 2) });
                scene.Add($"ball {i}").At(3 * i, 0.5f).With(new SphereCollider(), new Body());
            }
        });
        var (first, bare) = (game.Scene.Named("tile 0"), game.Scene.Named("bare tile"));
        game.Run(240);
        for (int i = 0; i < 20; i++)
        {
            first.Position += new Vector3(0, 0.05f, 0);
            bare.Position += new Vector3(0, 0.05f, 0);
            game.Run(6);
        }
        Rig.Near(new(0, 1.5f, 0), game.Scene.Named("ball 0").Position, 0.05f);
        for (int i = 1; i < sleepers; i++)
            Rig.Near(new(3 * i, 0.5f, 0), game.Scene.Named($"ball {i}").Position, 0.01f);
    }

    [Fact]
    public void An_angular_impulse_spins_a_body_about_its_centre()
    {
        var (ball, disc) = (new Body { GravityScale = 0, Mass = 2, AngularDamping = 0 }, new Body2D { GravityScale = 0 });
        using var game = Rig.Start(scene =>
        {
            scene.Add("ball").With(new SphereCollider(), ball);
            scene.Add("disc").With(new CircleCollider2D(), disc);
        });
        ball.AddAngularImpulse(new(0, 0, 0.5f));
        disc.AddAngularImpulse(1);
        game.Run(2);
        // A solid ball of mass 2 and radius 0.5 has an inertia of 0.2.
        Rig.Near(new(0, 0, 2.5f), ball.AngularVelocity, 0.01f);
        Rig.Near(Vector3.Zero, ball.Velocity);
        Assert.True(disc.AngularVelocity > 10);
    }

    // Small balls on bodies are paired with each other by a grid of their own rather than by the solver's tree. Wherever
    // two of them lie, across the origin, in cells side by side or corner to corner, or far out, whatever their sizes, and
    // with a third far off, so that their cells are kept in a table and not in an array that spans them, two that overlap
    // must touch and be pushed apart; two of one group, or on layers that the scene keeps apart, must not.
    [Theory]
    [InlineData(0.15f, 0.21f, 0, 0, 0, "touch"), InlineData(0.05f, 0.3f, -0.31f, 0, 0, "touch"),
        InlineData(0.3f, 0.3f, -0.61f, -0.61f, -0.61f, "touch"), InlineData(0.3f, 0.3f, -0.61f, -0.59f, -0.61f, "touch"),
        InlineData(0.12f, 0.12f, 1000.1f, -250, 7, "touch"), InlineData(0.3f, 0.3f, -0.61f, -0.59f, -0.61f, "spread")]
    [InlineData(0.15f, 0.15f, 0, 0, 0, "group"), InlineData(0.15f, 0.15f, 0, 0, 0, "layers")]
    public void Small_balls_meet_wherever_they_lie_unless_kept_apart(float small, float large, float x, float y, float z,
        string kind)
    {
        Vector3[] ways = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, new(1, 1, 0), new(1, -1, 0), new(1, 1, 1)];
        foreach (var along in ways.Select(Vector3.Normalize))
        {
            var (a, b) = (new Probe(), new Probe());
            var start = new Vector3(x, y, z);
            using var game = Rig.Start(scene =>
            {
                scene.Game.Physics.Gravity = Vector3.Zero;
                var first = scene.Add("a").Tagged("a").At(start).With(new SphereCollider { Radius = small }, a);
                var second = scene.Add("b").Tagged("b").At(start + along * (small + large - 0.02f))
                    .With(new SphereCollider { Radius = large }, b);
                OnBodies(scene, first, second, kind);
                if (kind == "spread")
                    scene.Add("far").At(start + new Vector3(400, -300, 200)).With(new SphereCollider { Radius = small }, new Body());
            });
            game.Run(30);
            bool meet = kind is "touch" or "spread";
            Assert.Equal(meet ? ["a touch b"] : [], Heard(a).Distinct());
            float gap = Vector3.Distance(a.Node.Position, b.Node.Position) - small - large;
            Assert.True(meet ? gap > -0.015f : gap < -0.019f, $"{kind} along {along}: gap {gap}");
        }
    }

    // A pile large enough for its touches to be shared out among threads, and for the solver to share its step with its
    // own, must land where it lands when one thread finds them all: as a pile does whose game steps while another game's
    // step holds those threads.
    [Fact]
    public async Task A_large_pile_lands_the_same_whether_its_touches_are_shared_out_or_not()
    {
        var alone = Pour();
        var together = await Task.WhenAll(Task.Run(Pour), Task.Run(Pour));
        Assert.All(together, pile => Assert.Equal(alone, pile));

        static Vector3[] Pour()
        {
            using var game = Rig.Start(scene =>
            {
                scene.Add("floor").At(0, -0.5f).With(new BoxCollider { Size = new(20, 1, 20) });
                for (int i = 0; i < 700; i++)
                {
                    scene.Add("ball").At(i % 10 * 0.21f + i / 100 * 0.01f, 0.2f + i / 100 * 0.21f, i / 10 % 10 * 0.21f)
                        .With(new Body(), new SphereCollider { Radius = 0.1f });
                }
            });
            game.Run(90);
            return [.. game.Scene.Roots.Where(node => node.Name == "ball").Select(node => node.Position)];
        }
    }

    // Small capsules are paired by a grid of their own as well. Lying side by side or crossed, across the origin, in cells
    // side by side or corner to corner, or far out, two that overlap must touch and be pushed apart, side by side without
    // tipping; two of one group, or on layers that the scene keeps apart, must not.
    [Theory]
    [InlineData(0, 0, 0, "touch"), InlineData(-0.3f, -0.3f, 0, "touch"), InlineData(-0.6f, -0.59f, -0.61f, "touch"),
        InlineData(1000.1f, -250, 7, "touch"), InlineData(0, 0, 0, "group"), InlineData(0, 0, 0, "layers")]
    public void Small_capsules_meet_wherever_they_lie_unless_kept_apart(float x, float y, float z, string kind)
    {
        const float Radius = 0.1f;
        (Vector3 Apart, Vector3 Turn)[] ways =
            [(Vector3.UnitY, default), (Vector3.UnitZ, default), (new(0, 1, 1), default), (Vector3.UnitY, new(90, 0, 0))];
        foreach (var (apart, turn) in ways)
        {
            var (a, b) = (new Probe(), new Probe());
            var start = new Vector3(x, y, z);
            using var game = Rig.Start(scene =>
            {
                scene.Game.Physics.Gravity = Vector3.Zero;
                var first = scene.Add("a").Tagged("a").At(start).Turned(0, 0, 90)
                    .With(new CapsuleCollider { Radius = Radius, Height = 0.5f }, a);
                var second = scene.Add("b").Tagged("b").At(start + Vector3.Normalize(apart) * (2 * Radius - 0.02f))
                    .Turned(turn.X, turn.Y, 90).With(new CapsuleCollider { Radius = Radius, Height = 0.4f }, b);
                OnBodies(scene, first, second, kind);
            });
            game.Run(30);
            bool meet = kind == "touch";
            Assert.Equal(meet ? ["a touch b"] : [], Heard(a).Distinct());
            float gap = Vector3.Distance(a.Node.Position, b.Node.Position) - 2 * Radius;
            Assert.True(meet ? gap > -0.015f : gap < -0.019f, $"{kind} apart along {apart}, turned {turn}: gap {gap}");
            if (meet && turn == default)
                Assert.True(a.Node.Get<Body>().AngularVelocity.Length() < 0.01f, $"Side by side along {apart}, a turns.");
        }
    }

    // Pills poured on a floor pile up: none may sink into another or through the floor. Some roll on, as nothing stops a
    // capsule rolling on its side.
    [Fact]
    public void Small_capsules_poured_on_a_floor_pile_up_without_passing_through_each_other()
    {
        const float Radius = 0.1f, Height = 0.5f;
        using var game = Rig.Start(scene =>
        {
            scene.Add("floor").At(0, -0.5f).With(new BoxCollider { Size = new(20, 1, 20) });
            for (int i = 0; i < 150; i++)
            {
                scene.Add("pill").At(i % 5 * 0.3f - 0.6f, 0.5f + i / 25 * 0.3f, i / 5 % 5 * 0.3f - 0.6f).Turned(i * 37, i * 53, i * 71)
                    .With(new Body(), new CapsuleCollider { Radius = Radius, Height = Height });
            }
        });
        game.Run(300);

        var spines = game.Scene.Roots.Where(node => node.Name == "pill").Select(node =>
        {
            var reach = node.Rotation * Vector3.Up * (Height / 2 - Radius);
            return (From: node.Position - reach, To: node.Position + reach);
        }).ToList();
        Assert.All(spines, spine => Assert.True(MathF.Min(spine.From.Y, spine.To.Y) > Radius - 0.02f, $"Sunk to {spine.From}."));
        float deepest = 0;
        for (int i = 0; i < spines.Count; i++)
        {
            for (int j = i + 1; j < spines.Count; j++)
                deepest = MathF.Max(deepest, 2 * Radius - Apart(spines[i].From, spines[i].To, spines[j].From, spines[j].To));
        }
        Assert.True(deepest < 0.03f, $"Two pills overlap by {deepest}.");

        // Near enough, from points along each spine.
        static float Apart(Vector3 a0, Vector3 a1, Vector3 b0, Vector3 b1)
        {
            float least = float.MaxValue;
            for (int s = 0; s <= 16; s++)
            {
                for (int t = 0; t <= 16; t++)
                    least = MathF.Min(least, Vector3.Distance(Maths.Lerp(a0, a1, s / 16f), Maths.Lerp(b0, b1, t / 16f)));
            }
            return least;
        }
    }

    // Small boxes on bodies are paired with each other by a list of their own rather than by the solver's tree. Two that
    // overlap, face on face, far out or one turned across the other, must touch and be pushed apart, and so must a box of a
    // body built of several, which the solver's own search meets; two of one group, or on layers that the scene keeps
    // apart, must be left where they lie.
    [Theory]
    [InlineData(0, 0, 0, 0, "touch"), InlineData(1000.1f, -250, 7, 0, "touch"), InlineData(0, 0, 0, 40, "touch"),
        InlineData(0, 0, 0, 0, "several"), InlineData(0, 0, 0, 0, "group"), InlineData(0, 0, 0, 0, "layers")]
    public void Small_boxes_meet_wherever_they_lie_unless_kept_apart(float x, float y, float z, float turn, string kind)
    {
        var size = new Vector3(0.6f, 0.05f, 0.6f);
        var (a, b) = (new Probe(), new Probe());
        var start = new Vector3(x, y, z);
        var offset = new Vector3(0.1f, 0.02f, 0);
        using var game = Rig.Start(scene =>
        {
            scene.Game.Physics.Gravity = Vector3.Zero;
            var first = scene.Add("a").Tagged("a").At(start).With(new BoxCollider { Size = size }, a);
            var second = scene.Add("b").Tagged("b").At(start + offset).Turned(turn, 0, 0)
                .With(new BoxCollider { Size = size }, b);
            if (kind == "several")
                first.Add("inner").With(new BoxCollider { Size = size / 2 });
            OnBodies(scene, first, second, kind);
        });
        game.Run(30);
        var (one, other) = (game.Scene.FindNamed("a")!.Position, game.Scene.FindNamed("b")!.Position);
        float above = other.Y - one.Y;
        if (kind is "group" or "layers")
        {
            Assert.Empty(Heard(a));
            Assert.Equal(offset.Y, above, 0.001f);
        }
        else
        {
            // The solver leaves them sunk into each other by a little, and pushes them apart no further.
            Assert.Contains("a touch b", Heard(a));
            Assert.True(above > offset.Y + 0.01f, $"{kind}: {one} and {other}.");
        }
    }

    // A small ball that has gone to sleep on the floor is still knocked on by one rolled into it.
    [Fact]
    public void A_sleeping_small_ball_is_knocked_on_by_another()
    {
        using var game = Rig.Start(scene =>
        {
            scene.Add("floor").At(0, -0.5f).With(new BoxCollider { Size = new(20, 1, 20) });
            scene.Add("sleeper").At(0, 0.2f).With(new Body(), new SphereCollider { Radius = 0.2f });
        });
        // Still for more than the second after which the solver lets a body sleep.
        game.Run(180);
        var sleeper = game.Scene.FindNamed("sleeper")!.Get<Body>();
        Assert.Equal(Vector3.Zero, sleeper.Velocity);
        game.Scene.Add("rolled").At(-2, 0.2f).With(new Body { Velocity = new(6, 0, 0) }, new SphereCollider { Radius = 0.2f });
        game.Run(60);
        Assert.True(sleeper.Node.Position.X > 0.5f, $"The sleeper is at {sleeper.Node.Position}.");
    }

    internal static IEnumerable<string> Heard(Probe probe) =>
        probe.Notes.Where(note => !note.EndsWith(" create") && !note.EndsWith(" start"));

    // Gives two shapes a body each: of one group, or on layers that the scene keeps apart, where the case says so.
    static void OnBodies(Scene scene, Node first, Node second, string kind)
    {
        var group = kind == "group" ? first : null;
        first.With(new Body { Group = group });
        second.With(new Body { Group = group });
        if (kind == "layers")
        {
            (first.Layer, second.Layer) = (1, 2);
            scene.Game.Physics.Layers.Ignore(1, 2);
        }
    }

    static Node Make(Scene scene, string name, char kind, bool flat, Probe probe)
    {
        var node = scene.Add(name).Tagged(name).With(flat ? new CircleCollider2D { IsTrigger = char.IsLower(kind) }
            : new SphereCollider { IsTrigger = char.IsLower(kind) }, probe);
        if (char.ToUpper(kind) != 'S')
            node.With(flat ? new Body2D { GravityScale = 0, IsKinematic = char.ToUpper(kind) == 'K' }
                : new Body { GravityScale = 0, IsKinematic = char.ToUpper(kind) == 'K' });
        return node;
    }

    static Collider Sphere(bool flat) => flat ? new CircleCollider2D() : new SphereCollider();

    static Collider Trigger(bool flat, bool reportsToBody = true)
    {
        var trigger = Sphere(flat);
        (trigger.IsTrigger, trigger.ReportsToBody) = (true, reportsToBody);
        return trigger;
    }

    static BodyBase Still(bool flat) => flat ? new Body2D { GravityScale = 0 } : new Body { GravityScale = 0 };
}

public class LayerTests
{
    static IEnumerable<string> Heard(Probe probe) => probe.Notes.Where(note => note.EndsWith(" Z"));

    static readonly LayerMatrix Matrix = new LayerMatrix("ghost", "floor").Apart("ghost", "floor");

    // Shapes on layers kept apart are never paired by the solver's tree; one that moves to a layer that meets is paired
    // again, even while it lies inside the other.
    [Fact]
    public void A_ghost_sunk_into_the_floor_that_turns_solid_is_held_by_it()
    {
        using var game = new Game(new()
        {
            Name = "rig", Title = "Rig", Goal = "", Controls = "", Layers = Matrix,
            Scenes = [new("scene", scene =>
            {
                scene.Add("floor").OnLayer(Matrix["floor"]).At(0, -1).With(new BoxCollider { Size = new(20, 2, 20) });
                scene.Add("ball").OnLayer(Matrix["ghost"]).At(0, 2).With(new SphereCollider { Radius = 0.3f }, new Body());
            })],
        });
        game.Start();
        var ball = game.Scene.Named("ball");
        while (ball.Position.Y > -0.4f)
            game.Run(1);
        ball.Layer = Matrix[LayerMatrix.Default];
        game.Run(120);
        Assert.InRange(ball.Position.Y, -1.7f, 1);
    }

    // A moving solid is tested only against triggers on layers that its own meets, so a trigger that changes layer has to
    // be counted on its new one: a ghost that crosses a zone on the floor's layer passes unfelt, and once the zone is on
    // the default layer the same crossing enters and leaves it.
    [Fact]
    public void A_trigger_moved_to_a_layer_that_meets_a_moving_solid_feels_it_cross()
    {
        var ghost = new Probe { EachFrame = probe => probe.Node.Position += new Vector3(0.1f, 0, 0) };
        using var game = new Game(new()
        {
            Name = "rig", Title = "Rig", Goal = "", Controls = "", Layers = Matrix,
            Scenes = [new("scene", scene =>
            {
                scene.Add("zone").Tagged("Z").OnLayer(Matrix["floor"]).With(new BoxCollider { IsTrigger = true });
                scene.Add("ghost").OnLayer(Matrix["ghost"]).At(-3, 0).With(new SphereCollider(), new Body { IsKinematic = true }, ghost);
            })],
        });
        game.Start();
        game.Run(60);
        Assert.Empty(Heard(ghost));

        game.Scene.Named("zone").Layer = Matrix[LayerMatrix.Default];
        game.Run(2);
        game.Scene.Named("ghost").Position = new(-3, 0, 0);
        game.Run(60);
        Assert.Equal(["ghost enter Z", "ghost exit Z"], Heard(ghost));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Named_layers_kept_apart_stay_apart_over_scene_loads_and_follow_a_live_change(bool flat)
    {
        var ball = new Probe();
        using var game = new Game(new()
        {
            Name = "rig", Title = "Rig", Goal = "", Controls = "", Layers = Matrix,
            Scenes = [new("scene0", scene => Build(scene, ball)), new("scene1", scene => Build(scene, new Probe())),],
        });
        game.Start();
        game.Run(60);
        var node = game.Scene.Named("ball");
        Assert.InRange(node.Position.Y, 0.4f, 0.6f);
        Assert.Equal(["ball enter Z"], Heard(ball));

        node.Layer = Matrix["ghost"];
        game.Run(30);
        Assert.True(node.Position.Y < 0, "The ghost still rests on the floor.");
        Assert.Equal(["ball enter Z", "ball exit Z"], Heard(ball));

        game.Scene.Load(1);
        game.Run(2);
        game.Scene.Named("ball").Layer = Matrix["ghost"];
        game.Run(30);
        Assert.True(game.Scene.Named("ball").Position.Y < 0, "The matrix ended with the scene.");
        Assert.Throws<ArgumentException>(() => Matrix["wall"]);

        void Build(Scene scene, Probe probe)
        {
            scene.Add("floor").OnLayer(Matrix["floor"]).At(0, -0.5f)
                .With(flat ? new BoxCollider2D { Size = new(20, 1) } : new BoxCollider { Size = new(20, 1, 20) });
            scene.Add("zone").Tagged("Z").OnLayer(Matrix["floor"]).At(0, 0.5f)
                .With(flat ? new BoxCollider2D { IsTrigger = true } : new BoxCollider { IsTrigger = true });
            scene.Add("ball").At(0, 0.6f).With(flat ? new CircleCollider2D() : new SphereCollider(),
                flat ? new Body2D() : new Body(), probe);
        }
    }
}
