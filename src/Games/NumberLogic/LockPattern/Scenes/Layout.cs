namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>Where things stand, in world units; the camera looks along +z at the board, which lies near z = 0.</summary>
public static class Layout
{
    public const float CameraDistance = 16;
    public const float DotGap = 1.7f;
    public const float BoardY = 0.7f;
    public const float SafeHalfWidth = 3.3f, SafeHalfHeight = 3.15f;
    public const float LockY = BoardY + SafeHalfHeight + 0.55f;
    public const float PanelGapX = 2.55f, PanelTopY = -3.75f, PanelGapY = 2.15f;
    public const float MiniGap = 0.55f;

    /// <summary>The middle of board dot i (0 to 8, in reading order).</summary>
    public static Vector3 Dot(int i) => new((i % 3 - 1) * DotGap, BoardY + (1 - i / 3) * DotGap, 0);

    /// <summary>The middle of the panel of try t (1 to 6), three to a row.</summary>
    public static Vector3 Panel(int t) => new(((t - 1) % 3 - 1) * PanelGapX, PanelTopY - (t - 1) / 3 * PanelGapY, 0);

    public static Vector3 Mini(int i) => new((i % 3 - 1) * MiniGap, (1 - i / 3) * MiniGap, -0.2f);
}
