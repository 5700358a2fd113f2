namespace PocketArcade.RunnerAction.StagedScenes.CarChicken;

/// <summary>The chicken, which walks towards its own left all the time, at 4 units a second.</summary>
public sealed class scr_xam_chicken : Behaviour
{
    const float Pace = -4;

    protected override void OnFrame() => Node.Position += Node.Right * (Pace * Time.Delta);
}
