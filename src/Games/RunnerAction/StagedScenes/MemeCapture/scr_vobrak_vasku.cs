namespace PocketArcade.RunnerAction.StagedScenes.MemeCapture;

/// <summary>The dancer, held still in the first pose of the dance until T goes down and sets its speed to 1.</summary>
public sealed class scr_vobrak_vasku : Behaviour
{
    public const string SpeedParameter = "spd";

    Animator animator = null!;

    protected override void OnStart() => animator = Get<Animator>();

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.T))
            animator.SetFloat(SpeedParameter, 1);
    }
}
