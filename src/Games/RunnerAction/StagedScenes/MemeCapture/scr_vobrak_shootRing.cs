namespace PocketArcade.RunnerAction.StagedScenes.MemeCapture;

/// <summary>The hoop over the stage, which starts spinning when W goes down.</summary>
public sealed class scr_vobrak_shootRing : Behaviour
{
    public const string SpinFlag = "spin";

    Animator animator = null!;

    protected override void OnStart() => animator = Get<Animator>();

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.W))
            animator.SetBool(SpinFlag, true);
    }
}
