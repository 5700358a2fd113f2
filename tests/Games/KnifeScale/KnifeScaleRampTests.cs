/*
 * Runs the slicer's controller in a scene without belt, knife or scale, so that its numbers can be
 * checked step by step. The helper builds that scene with a chosen feed speed and returns the
 * player together with the log that sits in it. The tests let simulated time pass and then read
 * the log by index.
 */
using PocketArcade.PhysicsPuzzles.KnifeScale;

namespace PocketArcade.Tests.KnifeScale;

/// <summary>The feed's ramp and the graph's sum, step by step, on a bare controller.</summary>
public sealed class KnifeScaleRampTests
{
    // Records the controller's values after each of its physics steps.
    sealed class StepLog : Behaviour
    {
        /// <summary>
        /// Indexes start at 0, so the entry at 6 belongs to the 7th step.
        /// </summary>
        public readonly List<(float Time, float Graph)> Steps = [];

        protected override void OnPhysicsStep()
        {
            var con = Scene.Get<scr_zo_con>();
            Steps.Add((con.time, con.mass_graph_val));
        }
    }

    static (Player, StepLog) Start(float speed)
    {
        var log = new StepLog();
        var player = Player.Start(scene =>
        {
            scene.AddStage(new() { Win = null, Lose = null }).Con.With(new scr_zo_con { global_food_speed = speed });
            scene.Add("warning").Tagged(KnifeTags.Death);
            scene.Add("log").With(log);
        });
        return (player, log);
    }

    [Fact]
    public void At_speed_1_the_feed_climbs_from_the_7th_step_peaks_at_the_43rd_and_the_graph_ends_at_2738()
    {
        var (player, log) = Start(1);
        using var _ = player;
        player.WaitUntil(() => log.Steps.Count >= 120, timeout: 3);

        var steps = log.Steps;
        Assert.Equal(0, steps[5].Time);
        Assert.Equal(0.2f, steps[6].Time, 0.001f);
        Assert.Equal(0.4f, steps[7].Time, 0.001f);
        // The feed is still 0 at index 5 and gains 0.2 a step, so index 42 holds 37 * 0.2 = 7.4.
        // It is the first value above the peak limit, and the next step already falls.
        int peak = steps.FindIndex(step => step.Time > scr_zo_con.PeakTime);
        Assert.Equal(42, peak);
        Assert.Equal(7.4f, steps[peak].Time, 0.001f);
        Assert.Equal(1406, steps[peak].Graph, 0.5f);
        Assert.True(steps[peak + 1].Time < steps[peak].Time);
        Assert.Equal(2738, steps[^1].Graph, 0.5f);
        Assert.Equal(0, steps[^1].Time);
    }

    [Fact]
    public void At_speed_0_nothing_moves_and_the_slicer_still_starts_again_after_25_s()
    {
        var (player, log) = Start(0);
        using var _ = player;
        int loads = player.Scene.LoadCount;
        // Together with the 0.2 s wait below, this brackets the restart between 24.9 and 25.1 s.
        player.Wait(24.9f);
        Assert.All(log.Steps, step => Assert.Equal((0f, 0f), step));
        Assert.Equal(loads, player.Scene.LoadCount);
        player.Wait(0.2f);
        Assert.Equal(loads + 1, player.Scene.LoadCount);
    }
}
