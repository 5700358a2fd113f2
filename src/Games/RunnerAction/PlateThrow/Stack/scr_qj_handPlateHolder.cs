namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>The hand under the stack, which keeps its pace in slow motion.</summary>
public sealed class scr_qj_handPlateHolder : Behaviour
{
    public const string PaceValue = "time_mul";

    scr_slomooo con = null!;
    Animator animator = null!;

    protected override void OnStart()
    {
        con = Scene.Tagged(SharedTags.Controller).Get<scr_slomooo>();
        animator = Get<Animator>();
    }

    protected override void OnFrame() => animator.SetFloat(PaceValue, con.SpeedUp);
}
