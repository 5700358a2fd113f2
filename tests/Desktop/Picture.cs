using PocketArcade.Desktop;

namespace PocketArcade.Tests.Devices;

/// <summary>A small offscreen view of scenes written in the test, read by screen points.</summary>
sealed class Picture(bool twoThreads = true) : IDisposable
{
    const int Width = 270, Height = 480;
    const int FadeFrames = 12;

    public OffscreenView View { get; } = new(Width, Height, twoThreads);

    /// <summary>A game with a black backdrop, past its fade-in.</summary>
    public static Game Stage(Action<Scene> build)
    {
        var game = EngineRules.Rig.Start(scene =>
        {
            scene.Look = new() { BackdropTop = Color.Black, BackdropBottom = Color.Black };
            build(scene);
        });
        EngineRules.Rig.Run(game, FadeFrames);
        return game;
    }

    /// <summary>The colour at a screen point, measured from the middle of the view.</summary>
    public Color At(float x, float y)
    {
        int column = (int)((Screen.Center.X + x) * Width / Screen.Width);
        int row = (int)((Screen.Center.Y - y) * Height / Screen.Height);
        var rgba = View.ReadPixels().AsSpan((row * Width + column) * 4);
        return new(new Vector4(rgba[0], rgba[1], rgba[2], rgba[3]) / byte.MaxValue);
    }

    public void Shows(Color expected, float x, float y, float tolerance = 0.03f) =>
        Assert.True(
            Vector4.Distance(expected.Rgba, At(x, y).Rgba) <= tolerance,
            $"Expected {expected} at {x}, {y} but found {At(x, y)}.");

    public void Dispose() => View.Dispose();
}
