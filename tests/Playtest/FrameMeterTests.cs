using PocketArcade.App;
using PocketArcade.Desktop;

namespace PocketArcade.Tests;

[Collection("Display")]
public sealed class FrameMeterTests : IDisposable
{
    readonly OffscreenView view = new(270, 480);

    public void Dispose() => view.Dispose();

    // Nine frames; the fifth loads the second scene, and with a draw every third frame the sixth shows it first.
    [Theory]
    [InlineData(1, 9, 8)]
    [InlineData(3, 3, 2)]
    public void AScenesLoadWithItsFirstPictureIsMeasuredApartAndEveryOtherFrameAsBefore(int drawEvery, int drawn, int draws)
    {
        static void Build(Scene scene) => scene.Add("square").AddSprite(Sprites.Square, 100, Color.White);
        GameDefinition game = new()
        {
            Name = "meter", Title = "", Goal = "", Controls = "", Scenes = [new("first", Build), new("second", Build)],
        };
        var situation = new Situation("a load midway", player =>
        {
            player.Frames(4);
            player.Scene.Load("second");
            player.Frames(5);
        }) { DrawEvery = drawEvery };

        var meter = FrameMeter.Measure(new Launcher(game), situation, view);

        Assert.Equal((9, drawn), (meter.Frames, meter.Drawn));
        Assert.Equal((8, draws, draws, 1), (meter.Update.Count, meter.Draw.Count, meter.Both.Count, meter.Loads.Count));
        Assert.True(meter.Total.Wall >= meter.Loads.Max && meter.LoadsProcessor.Count == 1);
    }

    [Fact]
    public void ALoadThatPlayEndsBeforeDrawingIsStillMeasured()
    {
        GameDefinition game = new()
        {
            Name = "meter", Title = "", Goal = "", Controls = "", Scenes = [new("first", _ => { }), new("second", _ => { })],
        };
        var situation = new Situation("a load at the end", player =>
        {
            player.Frames(2);
            player.Scene.Load("second");
            player.Frames();
        }) { DrawEvery = 2 };

        var meter = FrameMeter.Measure(new Launcher(game), situation, view);

        Assert.Equal((1, 2, 1), (meter.Loads.Count, meter.Update.Count, meter.Draw.Count));
    }
}
