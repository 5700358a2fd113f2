namespace PocketArcade.RunnerAction.PosterShooter;

/// <summary>Runs the figure while the player moves, and makes it cheer at the end.</summary>
public sealed class BillposterPose : Behaviour
{
    static readonly Quaternion AimingArm = Quaternion.Euler(-80, 0, 0);

    public required scr_yk_player Player { get; init; }

    protected override void OnFrame()
    {
        var clip = !Player.playing
            ? FigureClips.Cheering : Player.input01 == Vector3.Zero ? FigureClips.Idling : FigureClips.Running;
        Get<Animator>().Play(clip.Name);
    }

    protected override void OnLateFrame()
    {
        if (Player.playing)
            Node.Child(Figure.RightArm).LocalRotation = AimingArm;
    }
}
