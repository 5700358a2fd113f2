/*
 * Checks how HealthBarManager moves a sprite's fill, frame by frame, in a scene of just a bar and
 * its manager. xUnit makes a new instance for each test, so each gets its own player and a full
 * bar.
 */
using PocketArcade.RunnerAction.TrailFollow;

namespace PocketArcade.Tests.TrailFollow;

public sealed class FillBarTests : IDisposable
{
    readonly Player player = Player.Start(scene =>
    {
        var fill = scene.Add("bar").AddSprite(Sprites.Square);
        scene.Add("manager").Add(new HealthBarManager { foregroundImage = fill });
    });

    public void Dispose() => player.Dispose();

    SpriteRenderer Fill => player.Scene.Named("bar").Get<SpriteRenderer>();

    HealthBarManager Bar => player.Scene.Get<HealthBarManager>();

    [Fact]
    public void A_change_slides_the_fill_over_half_a_second_and_lands_on_the_value_exactly()
    {
        Assert.Equal(1, Fill.Fill);
        Bar.HandleHealthchanged(0.25f);
        // The call itself takes the first of 30 steps: 1 - 0.75 / 30 = 0.975. Fourteen frames
        // later 15 steps are done, which gives 0.625.
        Assert.Equal(1 - 0.75f / 30, Fill.Fill, 5);
        player.Frames(14);
        Assert.Equal(0.625f, Fill.Fill, 5);
        player.Frames(16);
        Assert.Equal(0.25f, Fill.Fill, 5);
        player.Frames(3);
        Assert.Equal(0.25f, Fill.Fill);
    }

    // Neither a reset nor a later change stops a change that runs: each writes the fill until it ends.
    [Fact]
    public void A_reset_empties_the_bar_at_once_and_changes_that_run_overlap()
    {
        Bar.HandleHealthchanged(0.5f);
        player.Frames(5);
        Bar.ResetTimer();
        Assert.Equal(0, Fill.Fill);
        player.Frames();
        // One step in the call, five frames and one more make seven steps, so the fill jumps from
        // 0 back to about 0.883.
        Assert.Equal(1 - 0.5f * 7 / 30, Fill.Fill, 5);

        player.Frames(30);
        Assert.Equal(0.5f, Fill.Fill);
        Bar.HandleHealthchanged(1);
        player.Frames(9);
        Bar.HandleHealthchanged(0);
        player.Frames(35);
        // The change to 0 began nine frames after the change to 1, so it writes last and its value
        // stays.
        Assert.Equal(0, Fill.Fill);
    }
}
