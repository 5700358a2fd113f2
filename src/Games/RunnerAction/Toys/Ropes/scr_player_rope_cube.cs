namespace PocketArcade.RunnerAction.Toys;

/// <summary>A cube at a rope's end that swings with it but never turns.</summary>
public sealed class scr_player_rope_cube : Behaviour
{
    protected override void OnFrame() => Node.Rotation = Quaternion.Identity;
}
