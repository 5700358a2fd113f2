namespace PocketArcade.TurretDefence;

/// <summary>Flat things that are drawn in the world but over it, and the order in which they stack.</summary>
public static class Overlay
{
    public const int Zone = 0;
    public const int Path = 10;
    public const int Badge = 20;
    public const int HealthBar = 40;
    public const int Hand = 900;

    /// <summary>How steeply the battle's camera looks down, in degrees.</summary>
    public const float CameraPitch = 58;

    public static Node FacingCamera(this Node node) => node.Turned(CameraPitch, 0, 0);

    public static Node LyingFlat(this Node node) => node.Turned(90, 0, 0);

    /// <summary>Draws the renderer whatever stands in front of it.</summary>
    public static T Over<T>(this T renderer, int order) where T : Renderer
    {
        (renderer.OnTop, renderer.Order) = (true, order);
        return renderer;
    }
}
