/*
 * Picks one of two clips each frame from the controller's flags.
 */
namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>The dispenser's body, which throbs while it pours.</summary>
public sealed class scr_vy_spawnmodel : Behaviour
{
    public const string Pouring = "anim_spawner", Idle = "idle";

    Animator animator = null!;
    scr_global_con_redcircle con = null!;

    protected override void OnStart()
    {
        animator = Get<Animator>();
        con = Scene.Tagged(Tags.Controller).Get<scr_global_con_redcircle>();
    }

    /// <summary>
    /// The spawner stops writing spawner_on once the round ends, so it can stay true; hence both
    /// end flags are tested.
    /// </summary>
    protected override void OnFrame() =>
        animator.Play(con.spawner_on && !con.timer_done && !con.red_touched ? Pouring : Idle);
}
