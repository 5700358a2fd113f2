/*
 * Checks the finger picture that follows the pointer in three staged scenes, running the same
 * press, release and second press in each. The sprite's Enabled flag tells whether the finger
 * shows, and projecting the overlay's node through the camera tells where.
 */
using PocketArcade.RunnerAction.StagedScenes;

namespace PocketArcade.Tests.StagedScenes;

public sealed class FingerTests
{
    /// <summary>
    /// The cases are names, matched to their definitions inside the test.
    /// </summary>
    public static TheoryData<string> Scenes => ["meme-capture", "car-chicken", "timing-tap"];

    [Theory, MemberData(nameof(Scenes))]
    public void The_finger_shows_under_a_held_pointer_hides_when_let_go_and_shows_again_where_the_next_press_is(string name)
    {
        var game = new[] { StagedScenesGame.MemeCapture, StagedScenesGame.CarChicken, StagedScenesGame.TimingTap }
            .Single(definition => definition.Name == name);
        using var player = Player.Start(game);
        var overlay = player.Scene.Get<scr_finger_CPI>();
        var finger = overlay.Node.Child(scr_finger_CPI.FingerName).Get<SpriteRenderer>();
        var camera = player.Scene.Camera;
        player.Frames();
        Assert.False(finger.Enabled);

        var first = new Vector2(300, 1100);
        player.Press(first);
        player.Wait(0.2f);
        Assert.True(finger.Enabled);
        AssertUnder(first);

        player.Release();
        Assert.False(finger.Enabled);
        player.Wait(0.2f);
        // While hidden, the overlay stays at the last point.
        AssertUnder(first);

        var second = new Vector2(760, 600);
        player.Press(second);
        // The finger has to be at the new point as it reappears, not still at the first.
        Assert.True(finger.Enabled);
        AssertUnder(second);
        player.Release();

        // Projects the overlay back to the screen: X and Y must match the point to one decimal,
        // and Z, the depth from the camera, must equal Zpos to three.
        void AssertUnder(Vector2 point)
        {
            var seen = camera.ToScreen(overlay.Node.Position);
            Assert.Equal(point.X, seen.X, 1);
            Assert.Equal(point.Y, seen.Y, 1);
            Assert.Equal(overlay.Zpos, seen.Z, 3);
        }
    }
}
