namespace PocketArcade.RunnerAction.Toys;

/// <summary>
/// A cube at a rope's end that keeps looking along the player's position: the direction from the world's origin to the
/// player, not from the cube.
/// </summary>
public sealed class scr_car_rope_cube : Behaviour
{
    public const string PlayerTag = "Player";

    public Node obj_player = null!;

    protected override void OnStart() => obj_player = Scene.Tagged(PlayerTag);

    protected override void OnFrame()
    {
        if (obj_player.Position != Vector3.Zero)
            Node.Rotation = Quaternion.Looking(obj_player.Position, Vector3.Up);
    }
}
