namespace PocketArcade.RunnerAction.StagedScenes.TimingTap;

/// <summary>The arm that carries the runner round the dial, turning about its own vertical axis.</summary>
public sealed class scr_yeb_playerrot : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float speed = 1;

    protected override void OnFrame() => Node.Rotate(0, speed * Time.Delta, 0);
}
