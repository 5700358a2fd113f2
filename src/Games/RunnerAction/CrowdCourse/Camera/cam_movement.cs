namespace PocketArcade.RunnerAction.CrowdCourse;

/// <summary>
/// Follows the crowd at the height and distance it started at, plus the framing that the last camera zone set, while
/// its x follows the steering ball sideways, a fifth of the gap a frame and never beyond the course's walls.
/// </summary>
public sealed class cam_movement : Behaviour
{
    public const float SideLimit = 19, BallLag = 5;

    public required Node cam_transform;
    public required Node player_transform;
    public Vector3 cam_offset;
    public float smooth_factor = 0.5f;

    /// <summary>Extra framing from the camera zones; its x is never used.</summary>
    public Vector3 cam_pos_change;

    public required Node cam_ball;
    public float smoothed_camBallX;

    protected override void OnStart() => cam_offset = cam_transform.Position - player_transform.Position;

    protected override void OnLateFrame()
    {
        smoothed_camBallX += (cam_ball.Position.X - smoothed_camBallX) / BallLag;
        var p = player_transform.Position;
        var goal = new Vector3(
            Math.Clamp(smoothed_camBallX, -SideLimit, SideLimit),
            p.Y + cam_offset.Y + cam_pos_change.Y,
            p.Z + cam_offset.Z + cam_pos_change.Z);
        cam_transform.Position = Maths.Slerp(Node.Position, goal, smooth_factor);
    }
}
