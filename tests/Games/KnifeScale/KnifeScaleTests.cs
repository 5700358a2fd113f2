/*
 * Plays the whole slicer through a simulated finger and checks the belt, the knife, the weighing
 * and the restarts. A press stops the belt, lowers the knife and copies the graph's running sum
 * into the mass; a release lets the belt run and the knife rise again. Each test case has its own
 * game, and time passes in it through calls on the player. Restarts are seen as a rise in the
 * scene's load count, so tests note the count before they act.
 */
using PocketArcade.PhysicsPuzzles.KnifeScale;

namespace PocketArcade.Tests.KnifeScale;

public sealed class KnifeScaleTests : IDisposable
{
    readonly Player player = Player.Start(KnifeScaleGame.Definition);

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Looked up at each use, so after a restart it gives the new scene's controller and not the
    /// old one.
    /// </summary>
    scr_zo_con Con => player.Scene.Get<scr_zo_con>();

    scr_zo_knife Knife => player.Scene.Get<scr_zo_knife>();

    static readonly Vector2 Finger = new(540, 900);

    // Notes the mass that each press weighs.
    sealed class WeighingLog : Behaviour
    {
        /// <summary>
        /// The test owns this list, so the masses can still be read after a heavy slice has
        /// reloaded the scene and the log's node with it.
        /// </summary>
        public required List<float> Weighed { get; init; }

        protected override void OnFrame()
        {
            // The mass is read 0.1 s after the press, to give the controller time to weigh first.
            if (Input.ButtonPressed(Input.Fire1))
                After(0.1f, () => Weighed.Add(Scene.Get<scr_zo_con>().mass));
        }
    }

    void Hold(float seconds)
    {
        player.Press(Finger);
        player.Wait(seconds);
        player.Release();
    }

    [Fact]
    public void The_auto_player_weighs_five_light_slices_and_then_a_heavy_one()
    {
        int loads = player.Scene.LoadCount;
        var weighed = new List<float>();
        player.Scene.Get<scr_zo_con>().Node.Add(new WeighingLog { Weighed = weighed });
        new Playtest.KnifeScalePlaytest().AutoPlay(player);
        Assert.True(player.Scene.LoadCount > loads);
        Assert.Equal(Playtest.KnifeScalePlaytest.LightSlices + 1, weighed.Count);
        // The range leaves out the last entry, which must be the one heavy slice.
        Assert.All(weighed[..^1], mass => Assert.True(mass <= scr_zo_con.MostMass));
        Assert.True(weighed[^1] > scr_zo_con.MostMass);
    }

    // The scene's own tuning: a belt slow enough to weigh several slices before the limit, a raised knife from which a
    // press lands in the effect's band, and a needle that settles within a second.
    [Fact]
    public void As_built_the_mass_passes_1800_ten_seconds_in_and_the_first_cut_sprays_and_reads_at_once()
    {
        var needle = player.Scene.Get<scr_zo_arrowPivot>().Node;
        player.Wait(3);
        player.Press(Finger);
        player.Wait(0.3f);
        Assert.Single(player.Scene.Roots, root => root.Name == "wm_fx(Clone)");
        player.Release();
        player.Wait(1);
        Assert.Equal(scr_zo_arrowPivot.AngleFor(Con.mass), needle.EulerAngles.Z, 0.5f);

        // About 3 + 0.3 + 1 + 5.6 = 9.9 s have now passed, but the graph stood still for the 0.3 s
        // of the press. The mass must still be within the limit here and beyond it 1.4 s later.
        player.Wait(5.6f);
        Assert.InRange(Con.mass_graph_val, 1000, 1800);
        player.Wait(1.4f);
        Assert.True(Con.mass_graph_val > 1800);
    }

    [Fact]
    public void Holding_stops_the_belt_and_the_graph_and_weighs_what_has_passed()
    {
        player.Wait(3);
        var slice = player.Scene.All<scr_zo_slice>().Last();
        float x = slice.Node.Position.X, graph = Con.mass_graph_val;
        Assert.True(graph > 0);
        Assert.Equal(0, Con.mass);

        player.Press(Finger);
        // Read after the press, so it is the value at which the belt stopped; the mass must match
        // it exactly.
        float held = Con.mass_graph_val;
        player.Wait(1);
        Assert.Equal(held, Con.mass_graph_val);
        Assert.Equal(held, Con.mass);
        Assert.Equal(x, slice.Node.Position.X, 0.001f);

        player.Release();
        player.Wait(1);
        Assert.True(Con.mass_graph_val > held);
        // The graph runs on after the release, but the mass keeps the last weighing until another
        // press.
        Assert.Equal(held, Con.mass);
        Assert.Equal(x + 0.1f, slice.Node.Position.X, 0.01f);
    }

    [Theory, InlineData(1800, false), InlineData(1801, true)]
    public void A_mass_over_1800_shows_the_warning_at_the_press_and_starts_again_2_5_s_later(float graph, bool heavy)
    {
        int loads = player.Scene.LoadCount;
        Con.mass_graph_val = graph;
        // Without a press even 1801 raises no warning. The case of 1800 relies on the graph
        // gaining nothing in this half second, since one unit more is already too heavy.
        player.Wait(0.5f);
        Assert.False(Con.red_activated);
        Assert.Null(player.Scene.FindTagged(KnifeTags.Death));

        player.Press(Finger);
        player.Wait(0.2f);
        Assert.Equal(heavy, Con.red_activated);
        Assert.Equal(heavy, player.Scene.FindTagged(KnifeTags.Death) is not null);
        player.Release();
        // This ends 2.4 s after the press, just before the restart is due; the next wait carries
        // on to 2.7 s.
        player.Wait(2.2f);
        Assert.Equal(loads, player.Scene.LoadCount);
        player.Wait(0.3f);
        Assert.Equal(heavy, player.Scene.LoadCount > loads);
    }

    [Fact]
    public void The_slicer_starts_again_25_s_after_it_opens()
    {
        int loads = player.Scene.LoadCount;
        player.Wait(24.8f);
        Assert.Equal(loads, player.Scene.LoadCount);
        player.Wait(0.4f);
        Assert.Equal(loads + 1, player.Scene.LoadCount);
    }

    // Return is read in the physics step, and a scene's first frame comes before its first step: there it goes unseen.
    [Fact]
    public void Return_starts_again_only_in_a_frame_that_has_a_physics_step()
    {
        Assert.Equal(0, player.Game.Time.FramesInScene);
        int loads = player.Scene.LoadCount;
        ReturnDown(true);
        Assert.Equal(loads, player.Scene.LoadCount);
        // Letting go in between makes the second Return a fresh press, sent in a later frame that
        // does have a physics step.
        ReturnDown(false);
        ReturnDown(true);
        Assert.Equal(loads + 1, player.Scene.LoadCount);
    }

    void ReturnDown(bool down)
    {
        player.Game.Input.SendKey(Key.Return, down);
        player.Frames();
    }

    [Theory, InlineData(3, 1), InlineData(2.3f, 0)]
    public void The_knife_makes_one_cut_effect_a_press_only_if_a_frame_lands_in_its_band(float top, int effects)
    {
        var knife = Knife;
        // The height and the position are set together because the knife returns to this height
        // after each release. The height also decides where its frames fall on the way down: from
        // 3 one lands in the band, from 2.3 none does.
        knife.top_y = top;
        knife.Node.Position = new(scr_zo_knife.X, top, 0);
        player.Wait(2.5f);
        for (int press = 0; press < 2; press++)
        {
            player.Press(Finger);
            player.Wait(0.4f);
            Assert.Equal(scr_zo_knife.LowY, knife.Node.Position.Y, 0.0001f);
            Assert.True(knife.slicer.Active && knife.trail.Active);
            var made = player.Scene.Roots.Where(root => root.Name == "wm_fx(Clone)").ToList();
            Assert.Equal(effects, made.Count);
            foreach (var effect in made)
            {
                var size = effect.Child(KnifeTags.Sparks).Get<Particles>().Style.Size;
                // Equal bounds mean that one size is fixed for the whole effect. It lies between
                // one and two 75ths of the feed's value: for a value of 3, from 0.04 to 0.08.
                Assert.Equal(size.Min, size.Max);
                Assert.InRange(size.Min, Con.time / 75, 2 * Con.time / 75);
            }
            player.Release();
            player.Wait(0.4f);
            Assert.Equal(top, knife.Node.Position.Y, 0.0001f);
            // The flag must be cleared by the release, or the second press would make no effect.
            Assert.False(knife.slicer.Active || knife.trail.Active || knife.fx_done);
            // Gives the first effect time to vanish, as the next round counts clones by name and
            // would otherwise find two.
            player.Wait(1.2f);
        }
    }

    [Fact]
    public void The_edge_cuts_loose_the_slices_under_it_and_they_fall_into_the_pan()
    {
        player.Wait(2.5f);
        Hold(0.4f);
        // A cut slice is found by the log tag and has lost its locks, so it can fall; those still
        // tagged as food keep theirs.
        var cut = player.Scene.AllTagged(KnifeTags.Log).Select(node => node.Get<scr_zo_slice>()).ToList();
        Assert.NotEmpty(cut);
        Assert.All(cut, slice => Assert.InRange(slice.Node.Position.X, scr_zo_knife.X - 0.2f, scr_zo_knife.X + 0.2f));
        Assert.All(cut, slice => Assert.Equal(Locks.None, slice.rb.Locks));
        Assert.All(player.Scene.AllTagged(KnifeTags.Food), food => Assert.NotEqual(Locks.None, food.Get<Body>().Locks));

        player.Wait(4);
        var pan = player.Scene.Get<scr_zo_scalePlayer>().Node.Position;
        // One slice at rest within the pan's radius is enough; the others may land elsewhere.
        Assert.Contains(cut, slice => slice.freeze && Vector3.Distance(slice.Node.Position, pan) < KnifeArt.PanRadius);
    }
}
