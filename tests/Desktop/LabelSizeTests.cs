/*
 * Checks the size in screen pixels that labels report once scale, width limit and camera have had
 * their effect, and that SmallText picks the right ones by it. Each test builds its scene through
 * Stage, which starts a game and gives it the desktop's LabelTypesetter. Labels that a test
 * measures are captured from inside the build callback, which has run by the time Stage returns.
 */
using PocketArcade.Desktop;

namespace PocketArcade.Tests.Devices;

public sealed class LabelSizeTests
{
    [Fact]
    public void CanvasLabelsMeasureInPixelsThroughTheirScaleAndShrinkToTheirWidth()
    {
        Label plain = null!, halved = null!, squeezed = null!;
        using var game = Stage(scene =>
        {
            var canvas = scene.AddCanvas();
            plain = canvas.Add("plain").AddLabel("ONE\nTWO", 40);
            halved = canvas.Add("halved").Scaled(0.5f).AddLabel("ONE\nTWO", 40);
            squeezed = canvas.Add("squeezed").AddLabel("A LONG LONG LINE", 40, maxWidth: 200);
        });

        var size = plain.MeasureOnScreen();
        // Two lines of 40 pixels at 1.2 line spacing make 2 * 40 * 1.2 = 96.
        Assert.Equal((40, 96), (size.EmSize, size.Height));
        Assert.InRange(size.Width, 60, 120);
        Assert.Equal(size.Width / 2, halved.MeasureOnScreen().Width, 0.01f);
        Assert.Equal(20, halved.MeasureOnScreen().EmSize, 0.01f);
        // The width limit shrinks the em size itself instead of wrapping or cutting the text, so
        // the line ends exactly 200 wide.
        Assert.InRange(squeezed.MeasureOnScreen().EmSize, 10, 30);
        Assert.Equal(200, squeezed.MeasureOnScreen().Width, 0.01f);
    }

    [Fact]
    public void WorldLabelsMeasureThroughTheCameraAndNothingBehindIt()
    {
        Label near = null!, far = null!, behind = null!, facing = null!;
        using var game = Stage(scene =>
        {
            scene.AddCamera(new(0, 0, -10), Vector3.Zero, fieldOfView: 60);
            near = scene.Add("near").AddLabel("8", 1);
            far = scene.Add("far").At(0, 0, 10).AddLabel("8", 1);
            behind = scene.Add("behind").At(0, 0, -20).AddLabel("8", 1);
            facing = scene.Add("facing").Turned(0, 80, 0).AddLabel("8", 1);
            facing.FacesCamera = true;
        });

        // At distance 10 a 60 degree view is 2 * 10 * tan(30°) units high, so this is the pixels
        // that one unit covers there. The far label is 20 away and gets half.
        float pixelsAt10 = Screen.Height / (2 * 10 * MathF.Tan(30 * Maths.DegToRad));
        Assert.Equal(pixelsAt10, near.MeasureOnScreen().EmSize, 0.5f);
        Assert.Equal(pixelsAt10 / 2, far.MeasureOnScreen().EmSize, 0.5f);
        Assert.Equal(0, behind.MeasureOnScreen().EmSize);
        // Turned by 80 degrees it would be seen nearly edge-on, but FacesCamera makes it measure
        // like the near one.
        Assert.Equal(pixelsAt10, facing.MeasureOnScreen().EmSize, 0.5f);
    }

    [Fact]
    public void SmallTextReportsOnlyVisibleLabelsOnTheScreenUnderThirtyPixels()
    {
        using var game = Stage(scene =>
        {
            // Half the screen's height in pixels, divided by 100, makes a world unit 100 pixels:
            // the 0.25 label is 25 pixels high and reported, the 0.3 one is 30 and not.
            scene.AddFlatCamera(Screen.Center.Y / 100);
            var canvas = scene.AddCanvas();
            canvas.Add("small").AddLabel("tiny", 29);
            canvas.Add("enough").AddLabel("fine", 30);
            canvas.Add("parked").At(2000, 0).AddLabel("away", 10);
            canvas.Add("hidden").AddLabel("gone", 10).Color = Color.Clear;
            canvas.Add("squeezed").AddLabel("squeezed to fit", 40, maxWidth: 100);
            scene.Add("world").AddLabel("far", 0.25f);
            scene.Add("world enough").AddLabel("near", 0.3f);
        });

        // Takes the last part of the path that each line quotes first. The squeezed label is
        // listed although it asks for 40, because its fitted size counts.
        Assert.Equal(["small", "squeezed", "world"], SmallText.In(game.Scene).Select(line => line.Split('"')[1].Split('/')[^1]));
    }

    static Game Stage(Action<Scene> build)
    {
        var game = EngineRules.Rig.Start(build);
        game.Typesetter = new LabelTypesetter();
        return game;
    }
}
