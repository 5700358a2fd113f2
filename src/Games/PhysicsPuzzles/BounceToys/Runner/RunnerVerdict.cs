namespace PocketArcade.PhysicsPuzzles.BounceToys;

/// <summary>Bursts stars where the runner falls, and shows the yard's loss a moment later, with its button to run again.</summary>
public sealed class RunnerVerdict : Behaviour
{
    public const float Delay = 1.2f;

    // The stars burst about the runner's middle, not at his feet.
    const float StarsAbove = 0.6f;

    public required Stage stage;
    public required Template stars;

    scr_moveBounce runner = null!;
    float fallen = -1;

    protected override void OnStart() => runner = Scene.Get<scr_moveBounce>();

    protected override void OnFrame()
    {
        if (!runner.dead || stage.Decided)
            return;
        if (fallen < 0)
        {
            fallen = 0;
            Spawn(stars, runner.Node.Position + Vector3.Up * StarsAbove, Quaternion.Identity);
        }
        fallen += Time.Delta;
        if (fallen > Delay)
            stage.Lose.Show();
    }
}
