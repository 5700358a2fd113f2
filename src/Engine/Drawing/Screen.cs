namespace PocketArcade.Engine;

/// <summary>The portrait view that games see, whatever the window's size. Its origin is bottom-left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Vector2 Center = Size / 2;
}
