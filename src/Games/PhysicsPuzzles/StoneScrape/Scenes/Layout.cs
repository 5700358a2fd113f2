namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>Where the camera and the cursor stand. The figure stands at the origin on its plinth, facing the camera.</summary>
public static class Layout
{
    public static readonly Vector3 CameraAt = new(0, 1.7f, -6.5f), CameraAim = new(0, 1.45f, 0);
    public const float FieldOfView = 50;
    public static readonly Vector3 CursorStart = new(0, 1.6f, scr_cursor.Depth);
    public const float Sensitivity = 200;
    public const float GroundY = -0.7f;

    public static StageCamera Camera => StageCamera.Looking(CameraAt, CameraAim, FieldOfView);
}
