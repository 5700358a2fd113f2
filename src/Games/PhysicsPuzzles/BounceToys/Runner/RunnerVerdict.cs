namespace PocketArcade.PhysicsPuzzles.BounceToys;

/// <summary>Shows the yard's loss a moment after the runner falls, with its button to run again.</summary>
public sealed class RunnerVerdict : Behaviour
{
    public const float Delay = 1.2f;

    public required Stage stage;

    scr_moveBounce runner = null!;
    float fallen;

    protected override void OnStart() => runner = Scene.Get<scr_moveBounce>();

    protected override void OnFrame()
    {
        if (!runner.dead || stage.Decided)
            return;
        fallen += Time.Delta;
        if (fallen > Delay)
            stage.Lose.Show();
    }
}
