namespace PocketArcade.RunnerAction.Swordsman;

/// <summary>
/// Follows the swordsman at the distance it starts from, halfway each frame, but never leaves the box from which the
/// whole arena is in view: x within ±6, z within −36 to −33.
/// </summary>
public sealed class scr_xi_cam : Behaviour
{
    public const float MaxX = 6, MinZ = -36, MaxZ = -33;

    public required Node cam_transform;
    public required Node player_transform;
    public Vector3 cam_offset;
    public float smooth_factor = 0.5f;

    /// <summary>A shift on top of the start offset.</summary>
    public Vector3 cam_pos_change;

    /// <summary>The camera's start z, kept for reference only.</summary>
    public float start_z;

    protected override void OnStart()
    {
        cam_offset = cam_transform.Position - player_transform.Position;
        start_z = cam_transform.Position.Z;
    }

    // The player is a body, so he is followed where he is drawn. The swing between two points of the box bulges a
    // hair outside it, so the result is held to the box as well.
    protected override void OnLateFrame()
    {
        var target = InBox(player_transform.DrawnPosition + cam_offset + cam_pos_change);
        cam_transform.Position = InBox(Maths.Slerp(Node.Position, target, smooth_factor));
    }

    static Vector3 InBox(Vector3 point) => new(Math.Clamp(point.X, -MaxX, MaxX), point.Y, Math.Clamp(point.Z, MinZ, MaxZ));
}
