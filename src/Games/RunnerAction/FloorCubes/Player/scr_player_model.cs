namespace PocketArcade.RunnerAction.FloorCubes;

/// <summary>The player's model: once the bricks are gone it falls, and the run starts again a little later.</summary>
public sealed class scr_player_model : Behaviour
{
    public const string FallingState = "player_deaddd";

    const float RestartSeconds = 2;

    scr_globalcon obj_globalcon = null!;
    float death_timer;
    Animator animator = null!;

    protected override void OnStart()
    {
        obj_globalcon = Scene.Tagged(SharedTags.Controller).Get<scr_globalcon>();
        animator = Get<Animator>();
    }

    protected override void OnFrame()
    {
        if (obj_globalcon.floor_cube_no != 0)
            return;
        animator.Play(FallingState);
        death_timer += Time.Delta;
        if (death_timer > RestartSeconds)
            Scene.Reload();
    }
}
