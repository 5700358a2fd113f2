/*
 * Checks how a weighed mass becomes poses of the needle, the beam and the two pans, and how the
 * red mark's alpha moves with time. xUnit builds a new instance for each test case, so each case
 * starts its own game in the field and disposes of it afterwards. The scale test writes the
 * controller's values by hand, presses, lets simulated time pass and compares the nodes with the
 * formulas of the scripts that move them. The easing test calls its function directly and uses no
 * scene.
 */
using PocketArcade.PhysicsPuzzles.KnifeScale;

namespace PocketArcade.Tests.KnifeScale;

/// <summary>The needle, the beam, the pans and the red mark: what the slicer shows of the mass.</summary>
public sealed class KnifeScaleDisplayTests : IDisposable
{
    readonly Player player = Player.Start(KnifeScaleGame.Definition);

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Brings a reading from 0 to 360 into the signed range that the formulas use: 350 becomes -10,
    /// while 180 stays 180.
    /// </summary>
    static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    /// <summary>
    /// Results are not wrapped: 350 to 10 goes up by 20 and ends at 370. Halfway from 90 to -31.3
    /// is 90 - 60.65 = 29.35. A fraction of 2 counts as 1, and -1 as 0.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 1, 370)]
    [InlineData(10, 350, 1, -10)]
    [InlineData(90, -31.3f, 0.5f, 29.35f)]
    [InlineData(0, 180, 1, 180)]
    [InlineData(0, 181, 1, -179)]
    [InlineData(20, 40, 2, 40)]
    [InlineData(20, 40, -1, 20)]
    public void Angles_ease_the_short_way_round_by_a_clamped_fraction(float from, float to, float t, float expected) =>
        Assert.Equal(expected, ScaleEasing.Angle(from, to, t), 0.001f);

    [Theory, InlineData(0), InlineData(1335), InlineData(1900)]
    public void The_scale_settles_where_the_weighed_mass_says(float mass)
    {
        var needle = player.Scene.Get<scr_zo_arrowPivot>().Node;
        var beam = player.Scene.Get<scr_zo_scaleMid>().Node;
        var near = player.Scene.Get<scr_zo_scalePlayer>().Node;
        var far = player.Scene.Get<scr_zo_scaleOther>().Node;

        // Before the first press the needle stays upright, whatever the mass.
        player.Scene.Get<scr_zo_con>().mass = 1000;
        player.Wait(1);
        Assert.Equal(90, needle.EulerAngles.Z, 0.01f);

        // The press copies this sum into the mass, replacing the 1000 set above.
        player.Scene.Get<scr_zo_con>().mass_graph_val = mass;
        player.Press(new Vector2(540, 900));
        player.Wait(0.25f);
        Assert.Equal(90, needle.EulerAngles.Z, 0.01f);
        player.Wait(3);

        Assert.Equal(scr_zo_arrowPivot.AngleFor(mass), Signed(needle.EulerAngles.Z), 0.3f);
        var angles = scr_zo_scaleMid.AnglesFor(mass);
        Assert.Equal(angles.X, Signed(beam.EulerAngles.X), 0.3f);
        Assert.Equal(angles.Y, Signed(beam.EulerAngles.Y), 0.3f);
        Assert.Equal(angles.Z, Signed(beam.EulerAngles.Z), 0.3f);
        Assert.True(Vector3.Distance(new(1, scr_zo_scalePlayer.HeightFor(mass), 0), near.Position) < 0.01f);
        Assert.True(Vector3.Distance(new(1.67f, scr_zo_scaleOther.HeightFor(mass), 3.31f), far.Position) < 0.01f);
    }

    [Fact]
    public void The_red_mark_fades_from_its_first_glow_then_swings_between_a_fifth_and_three_tenths()
    {
        var mark = player.Scene.Get<scr_zo_floor>();
        var seen = new List<float>();
        for (int i = 0; i < 400; i++)
        {
            player.Frames();
            seen.Add(mark.rend.Color.A);
        }
        int lowest = seen.IndexOf(seen.Min());
        Assert.InRange(seen.Min(), 0.198f, 0.2f);
        // Losing 0.0018 a frame from 0.4, the alpha first drops below 0.2 at index 112, at 0.1984;
        // hence the bounds leave room for one step of overshoot.
        Assert.Equal(0.4f - 0.0018f * lowest, seen[lowest], 0.003f);
        var swinging = seen.Skip(lowest).ToList();
        Assert.InRange(swinging.Max(), 0.3f, 0.302f);
        Assert.All(swinging, alpha => Assert.InRange(alpha, 0.198f, 0.302f));
        Assert.Equal(new Color(1, 0, 0, seen[^1]), mark.rend.Color);
    }
}
