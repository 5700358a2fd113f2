namespace PocketArcade.Tests;

/// <summary>Finds the text that is drawn too small to read on a phone: under 30 px of the 1080-wide view.</summary>
static class SmallText
{
    public const float LeastPixels = 30;

    // What rounding can take off a size that is exactly the least when it comes through a camera.
    const float Rounding = 0.01f;

    /// <summary>Each visible label of the scene whose font is drawn under the least size, with where it is and how big.</summary>
    public static IEnumerable<string> In(Scene scene)
    {
        foreach (var label in scene.All<Label>())
        {
            if (!IsVisible(label) || label.MeasureOnScreen() is not { EmSize: > 0 and var pixels } size || pixels >= LeastPixels - Rounding)
                continue;
            if (IsOnScreen(label, size))
                yield return $"{scene.Name}: \"{label.Node.Path}\" shows \"{label.Text}\" at {pixels:0.#} px";
        }
    }

    static bool IsVisible(Label label) => label is
    {
        IsRunning: true, Text: not "", Color.A: > 0.05f, Node: { DrawnOpacity: > 0.05f, WorldScale: { X: not 0, Y: not 0 } },
    };

    // Text parked beyond the edges, or outside every camera, is not seen.
    static bool IsOnScreen(Label label, TextSize size)
    {
        var at = label.Node.DrawnPosition;
        var reach = new Vector2(size.Width, size.Height) / 2;
        if (label.Node.FindAbove<Canvas>() is null)
        {
            if (label.Scene.FindCamera() is not { } camera)
                return false;
            var seen = camera.ToScreen(at);
            if (!(seen.Z > camera.Near))
                return false;
            at = seen.WithZ(0);
        }
        return at.X + reach.X > 0 && at.X - reach.X < Screen.Width && at.Y + reach.Y > 0 && at.Y - reach.Y < Screen.Height;
    }
}
