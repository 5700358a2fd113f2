namespace PocketArcade.Desktop;

/// <summary>A rectangle of device pixels, measured from the bottom-left.</summary>
readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>The largest portrait view that fits in the middle of a surface.</summary>
    public static PixelRect ViewWithin(int width, int height)
    {
        float scale = MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);
        int viewWidth = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        int viewHeight = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new((width - viewWidth) / 2, (height - viewHeight) / 2, viewWidth, viewHeight);
    }

    /// <summary>The point of the game's screen that a surface pixel shows, when this is the view.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;
}
