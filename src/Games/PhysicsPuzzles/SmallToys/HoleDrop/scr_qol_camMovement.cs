namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>
/// The follow camera: it keeps its height and its distance behind the hole, sideways and lengthways inside a fixed box,
/// and glides there by half the way each frame.
/// </summary>
public sealed class scr_qol_camMovement : Behaviour
{
    public const float SideLimit = 25, NearLimit = -16.23f, FarLimit = 4;
    const float BallLag = 50;

    public required Node cam_transform;
    public required Node player_transform;
    public Vector3 startMarker;
    public bool checker;
    public Vector3 cam_offset;
    public float smooth_factor = 0.5f;
    public Vector3 cam_pos_change = Vector3.Zero;
    public required Node cam_ball;
    public float smoothed_camBallX;
    public float start_y;

    protected override void OnStart()
    {
        cam_offset = cam_transform.Position - player_transform.Position;
        start_y = Node.Position.Y;
    }

    protected override void OnLateFrame()
    {
        smoothed_camBallX += (cam_ball.Position.X - smoothed_camBallX) / BallLag;
        var player = player_transform.Position;
        var target = new Vector3(
            Math.Clamp(player.X, -SideLimit, SideLimit),
            start_y,
            Math.Clamp(player.Z + cam_offset.Z + cam_pos_change.Z, NearLimit, FarLimit));
        cam_transform.Position = Maths.Slerp(Node.Position, target, smooth_factor);
    }
}
