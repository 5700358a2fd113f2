using PocketArcade.PhysicsPuzzles.SmallToys;

namespace PocketArcade.Tests.SmallToys;

public sealed class RakeKnobsTests : IDisposable
{
    readonly Player player = Player.Start(RakeKnobsGame.Definition);

    public void Dispose() => player.Dispose();

    Node Gardener => player.Scene.Named("player");

    List<scr_vuq_knob> Knobs => [.. player.Scene.All<scr_vuq_knob>()];

    static bool Gone(scr_vuq_knob knob) => !knob.Get<MeshRenderer>().Enabled && !knob.Get<BoxCollider>().Enabled;

    [Fact]
    public void The_scripted_walk_knocks_knobs_up_and_away_and_each_comes_back_to_the_gardener()
    {
        using var script = new Script(player, new StringWriter());
        var paragraphs = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Games", "SmallToys", "RakeTheBed.play"))
            .ReplaceLineEndings("\n").Split("\n\n");
        var rows = Knobs.ToDictionary(knob => knob, knob => knob.Node.Position);

        script.Run(new StringReader(paragraphs[0]));
        Assert.True(Gardener.Position.Z > 2, $"the gardener only reached z {Gardener.Position.Z}");
        var hit = Knobs.Where(knob => knob.hit).ToList();
        Assert.InRange(hit.Count, 3, 20);
        Assert.All(hit, knob => Assert.True(knob.Get<BoxCollider>().IsTrigger));
        // Knocked up and on, the way the gardener walks; still bigger than the smallest a knob shrinks to.
        Assert.All(hit.Where(knob => !Gone(knob)), knob => Assert.True(knob.Node.LocalScale.X is < 1 and > scr_vuq_knob.SmallestScale));
        Assert.Contains(hit, knob => knob.Node.Position.Y > rows[knob].Y + 1 && knob.Node.Position.Z > rows[knob].Z);
        Assert.All(Knobs.Except(hit), knob => Assert.False(Gone(knob)));

        script.Run(new StringReader(paragraphs[1]));
        // Those that are back went home only after their second in the air.
        var back = hit.Where(Gone).ToList();
        Assert.NotEmpty(back);
        Assert.All(back, knob => Assert.True(knob.hit_timer > scr_vuq_knob.FlyAfter));

        script.Run(new StringReader(paragraphs[2]));
        Assert.All(hit, knob => Assert.True(Gone(knob), $"a knob knocked {knob.hit_timer} s ago is still out"));
    }

    // Near the camera the view is narrower than the garden; a drag past the corner of the view must not leave him out of
    // reach with knobs still in the bed.
    [Theory, InlineData(1.05f, -0.05f), InlineData(-0.05f, -0.05f), InlineData(1.05f, 0.5f)]
    public void A_drag_past_the_edge_of_the_view_leaves_the_gardener_where_a_finger_can_take_him_again(float x, float y)
    {
        var start = Gardener.Position;
        player.Drag(Gardener.Get<BoxCollider>(), Aim.Fraction(x, y), 0.5f);
        player.Frames(2);
        var seen = player.Scene.Camera.ToScreen(Gardener.Position + Vector3.Up);
        Assert.InRange(seen.X, 0, Screen.Width);
        Assert.InRange(seen.Y, 0, Screen.Height);

        var before = Gardener.Position;
        player.Drag(Gardener.Get<BoxCollider>(), Aim.Fraction(0.5f, 0.6f), 0.5f);
        Assert.True(Vector3.Distance(before, Gardener.Position) > 1, $"from {start} to {before}, then stuck");
    }

    // The knob is held still but for its flight, and set far off so that it is still on its way after two seconds.
    [Fact]
    public void A_knocked_knob_waits_a_second_then_flies_faster_and_faster()
    {
        var knob = Knobs[0];
        knob.Get<Body>().IsKinematic = true;
        knob.Node.Position = new(0, 0, 200);
        player.Frames();
        knob.hit = true;
        List<float> steps = [];
        for (int frame = 0; frame < 130; frame++)
        {
            var before = knob.Node.Position;
            player.Frames();
            steps.Add(Vector3.Distance(before, knob.Node.Position));
        }
        int first = steps.FindIndex(step => step > 0);
        Assert.Equal(60, first);
        Assert.Equal(0.3f, steps[first], 1e-4f);
        Assert.Equal([0.3f, 0.6f, 1, 2], steps.Skip(first).Select(step => MathF.Round(step, 3)).Distinct());
        Assert.Equal(2, steps[^1], 1e-3f);
        Assert.Equal(1 - 130 * 0.001f, knob.Node.LocalScale.X, 1e-4f);
    }

    [Fact]
    public void The_rake_knocks_the_knobs_that_it_meets_and_no_others()
    {
        // The middle of the nearest row: at its ends he would stand outside the view, where he is not let go.
        var knob = Knobs.OrderBy(k => k.Node.Position.Z).ThenBy(k => MathF.Abs(k.Node.Position.X)).First();
        var rake = player.Scene.Named("rake");
        Gardener.Position = knob.Node.Position with { Y = 0 } - (rake.Position - Gardener.Position) with { Y = 0 };
        player.Frames(2);
        Assert.True(knob.hit);
        var velocity = knob.Get<Body>().Velocity;
        Assert.True(velocity.Y > 3 && velocity.Z > 2, $"knocked at {velocity}");
        Assert.True(knob.Get<BoxCollider>().IsTrigger);
        // The rake is wider than the gap between knobs: it reaches this one's neighbours in the row, and nothing more.
        Assert.InRange(Knobs.Count(k => k.hit), 1, 3);
        Assert.All(Knobs.Where(k => k.hit), k => Assert.True(MathF.Abs(k.Node.Position.X - knob.Node.Position.X) < 1.2f));
    }
}
