/*
 * Checks how nodes and components come to life, are copied, moved between parents and destroyed,
 * and what a steady frame may cost. Where a game is needed, Rig.Start builds it from scene
 * callbacks, the test acts on it from outside, and Run or Frame moves time on. Some changes act at
 * once and others wait for a frame, so it matters on which side of a run an assertion stands.
 */
namespace PocketArcade.Tests.EngineRules;

public class LifeTests
{
    [Fact]
    public void Everything_is_created_before_anything_starts_and_hidden_things_wait()
    {
        List<string> notes = [];
        Node hidden = null!;
        using var game = Rig.Start(scene =>
        {
            scene.Add("a").With(new Probe { Notes = notes });
            hidden = scene.Add("hidden").Tagged("t").Hidden().With(new Probe { Notes = notes });
            scene.Add("b").Tagged("t").With(new Probe { Notes = notes });
            scene.Add("early").With(new EarlyProbe { Notes = notes });
        });
        // No frame has been run yet, so both rounds are over when Rig.Start returns. The early
        // probe is added last but leads each round through its StepOrder of -1.
        Assert.Equal(["early create", "a create", "b create", "early start", "a start", "b start"], notes);
        Assert.Equal("b", game.Scene.Tagged("t").Name);
        Assert.Equal(3, game.Scene.All<Probe>().Length);

        // The assignment itself creates the probe, while its start waits for the run below. The
        // tag search then lists this node before b, by place in the scene and not by waking time.
        hidden.Active = true;
        Assert.Equal("hidden create", notes[^1]);
        Assert.Equal(["hidden", "b"], game.Scene.AllTagged("t").Select(node => node.Name));
        Assert.Equal(4, game.Scene.All<Probe>().Length);
        game.Run();
        Assert.Equal("hidden start", notes[^1]);
    }

    [Fact]
    public void A_copy_points_at_its_own_parts_and_destroying_waits_for_the_frame_end()
    {
        using var game = Rig.Start(scene =>
        {
            var source = scene.Add("source").With(new SphereCollider { Radius = 2 }, new Body { Mass = 3 });
            // Friend refers to a node inside the source's own tree, so a copy has to swap it for
            // the matching node of its new tree.
            source.Add(new Probe { Friend = source.Add("part").AddMesh(Meshes.Sphere(1), Palette.Gold).Node });
        });
        var copy = game.Scene.Copy(game.Scene.Named("source"), new Vector3(9, 0, 0));
        Assert.Same(copy.Child("part"), copy.Get<Probe>().Friend);
        Assert.Equal((2, 3, Palette.Gold),
            (copy.Get<SphereCollider>().Radius, copy.Get<Body>().Mass, copy.Child("part").Get<MeshRenderer>().Color));
        Assert.Equal("source(Clone) create", copy.Get<Probe>().Notes[^1]);

        copy.Destroy();
        // A second call before the frame ends must not lead to a second destroy note.
        copy.Destroy();
        Assert.True(copy.Exists());
        game.Run();
        Assert.False(copy.Exists() || copy.Child("part").Exists());
        Assert.Single(copy.Get<Probe>().Notes, "source(Clone) destroy");
    }

    [Fact]
    public void A_load_ends_sequences_and_tweens_but_keeps_kept_objects_and_the_time_scale()
    {
        using var game = Rig.Start(scene => scene.Add("old").With(new Probe()), _ => { }, _ => { });
        var kept = game.Scene.Add(new Node("kept") { Kept = true }.With(new SphereCollider(), new Body()));
        bool ranOn = false;
        // The tween and the sequence would each set ranOn after 0.1 s, well within the run below,
        // so false means that loading stopped both.
        game.Scene.Named("old").MoveTo(Vector3.One, 0.1f).Then(() => ranOn = true);
        game.Scene.Get<Probe>().Begin(Later());
        game.Time.Scale = 2;
        game.Scene.Load(1);
        game.Scene.Load("scene2");
        // 30 frames of 1/60 s at scale 2 make 1 s, in which a free fall covers about 9.81 / 2 =
        // 4.9 units. At scale 1 it would be about 1.2.
        game.Run(30);

        Assert.Equal((2, 2, false), (game.Scene.Index, game.Scene.LoadCount, ranOn));
        Assert.Equal([kept], game.Scene.Roots);
        Assert.Equal(1, game.Time.Now, 3);
        Assert.InRange(kept.Position.Y, -5.1f, -4.5f);

        IEnumerable<Wait> Later()
        {
            yield return Wait.Seconds(0.1f);
            ranOn = true;
        }
    }

    [Fact]
    public void An_exception_ends_only_its_own_step_and_is_logged_once()
    {
        int frames = 0;
        using var game = Rig.Start(scene =>
        {
            scene.Add("broken").With(new Probe { EachFrame = probe => probe.Node.Child("missing") });
            scene.Add("sound").With(new Probe { EachFrame = _ => frames++ });
        });
        for (int i = 0; i < 5; i++)
            game.Frame();
        Assert.Equal(5, frames);
        Assert.Contains("\"broken\" in scene scene0", Assert.Single(game.Log.Problems).Text);
    }

    [Fact]
    public void Transforms_are_left_handed_and_survive_reparenting()
    {
        Rig.Near(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Rig.Near(new(340, 200, 15), Quaternion.Euler(-20, 200, 15).EulerAngles, 0.01f);
        Rig.Near(new Vector3(1, 2, 3).Normalized, Quaternion.Looking(new(1, 2, 3)) * Vector3.Forward);

        // The child must keep its place, scale and direction in the world. A quarter turn keeps
        // the axes in line, so a local scale of (1/2, 1/4, 1/3) undoes the parent's; a slanted
        // turn would need a shear.
        var parent = new Node("parent").At(1, 2, 3).Turned(90, 0, 0).Scaled(2, 3, 4);
        var child = new Node("child").At(5, 0, 1);
        child.SetParent(parent);
        Rig.Near(new(5, 0, 1), child.Position);
        Rig.Near(Vector3.One, child.WorldScale);
        Rig.Near(Vector3.Forward, child.Forward);
    }

    [Fact]
    public void Dice_respect_their_bounds_and_neighbouring_seeds_are_unrelated()
    {
        var dice = new Dice(1);
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 200).Select(_ => dice.Range(1, 4)).Distinct().Order());
        // The first bound is included and the second left out, even when they run downwards: -10
        // comes up, -13 does not.
        Assert.Equal([-12, -11, -10], Enumerable.Range(0, 200).Select(_ => dice.Range(-10, -13)).Distinct().Order());
        // Takes the first throw of each seed, from 0 to 3. The 1999 neighbouring pairs fall into
        // 16 combinations, about 125 of each, and the band allows 40 either way.
        int[] firsts = [.. Enumerable.Range(0, 2000).Select(seed => new Dice(seed).Range(0, 4))];
        Assert.All(firsts.Zip(firsts.Skip(1)).CountBy(pair => pair), pair => Assert.InRange(pair.Value, 85, 165));
    }

    /// <summary>
    /// Counts the components on the nodes below this one, leaving out its own: a single child with
    /// two components gives 2.
    /// </summary>
    static int CountParts(Node node)
    {
        int count = 0;
        foreach (var child in node.Children)
        {
            foreach (var _ in child.Components)
                count++;
            count += CountParts(child);
        }
        return count;
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var game = Rig.Start(scene =>
        {
            scene.AddFlatCamera(5);
            scene.Add("floor").With(new BoxCollider { Size = new(9, 1, 9), Bounce = 1 }, new BoxCollider2D { Size = new(9, 1) });
            scene.Add("ball").At(0, 2).With(new SphereCollider(), new Body(), new Probe());
            scene.Add("disc").At(0, 1).With(new CircleCollider2D(), new Body2D());
            scene.Add("tile").At(6, 0).With(new BoxCollider()).AddAnimator([Clip.Loop("bob", 1).MoveY([0, 0.1f, 0])]);
            scene.Add("fx").AddEffect(Effects.Twinkle(Vector2.One, Palette.Gold));
            var figure = scene.Add(new Figure().Build("figure"));
            figure.AddTapHint("hint", 1);
            var label = scene.Add("label").AddLabel("", 1);
            // The camera count stays the same while the clock's text changes, so repeated and new
            // texts are both measured.
            label.Node.Add(new Probe { EachFrame = probe => label.Show($"{probe.Scene.AllTagged("MainCamera").Length}$") });
            var clock = scene.Add("clock").AddLabel("", 1);
            clock.Node.Add(new Probe { EachFrame = probe => clock.Show($"{probe.Game.Time.Now} s") });

            // Walking a node's children and components is the common way to look through a model.
            figure.Add(new Probe { EachFrame = probe => label.Enabled = CountParts(probe.Node) > 0 });
        });
        // A probe notes the touches it hears as strings, and those would count as allocations of
        // the frame.
        game.Scene.Named("ball").Get<Probe>().Enabled = false;
        // Lets buffers grow and methods compile before any bytes are counted.
        game.Run(600);

        // The runtime now and then refills a pool of its own on this thread, so the best of a few spells counts.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 200; i++)
                game.Frame();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));
    }

    [Fact]
    public void A_label_reads_back_what_was_last_shown_or_set()
    {
        var label = new Label { Size = 1 };
        string[] seen = [];
        // The steps share one label, so their order matters: 7 must leave nothing of the longer
        // 12345 behind, and the second 7 must replace the text set in between, not pass for
        // unchanged.
        foreach (var (step, expected) in new (Action, string)[]
        {
            (() => label.Show($"{12345}"), "12345"),
            (() => label.Show($"{7}"), "7"),
            (() => label.Text = "set", "set"),
            (() => label.Show($"{7}"), "7"),
            (() => label.Show($"{"<b>long</b>er"} than before"), "<b>long</b>er than before"),
        })
        {
            step();
            Assert.Equal(expected, label.Characters.ToString());
            Assert.Equal(expected, label.Text);
            Assert.Same(label.Text, label.Text);
        }
    }

    sealed class EarlyProbe : Probe
    {
        protected override int StepOrder => -1;
    }
}
