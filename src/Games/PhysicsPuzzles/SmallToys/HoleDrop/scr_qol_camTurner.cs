namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>Swings the camera's mount round, a little each frame, to look the way the hole is heading.</summary>
public sealed class scr_qol_camTurner : Behaviour
{
    public float cam_rot_speed;
    public required Node player;

    protected override void OnFrame() =>
        Node.LocalRotation = Maths.Slerp(Node.LocalRotation, Quaternion.Looking(player.Forward), cam_rot_speed * Time.Delta);
}
