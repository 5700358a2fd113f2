namespace PocketArcade.NumberLogic.Shooter;

/// <summary>After the ragdoll runner is hit: the fail screen a moment later, and the field again a little after that.</summary>
public sealed class scr_kyb_TinyMockGameEnd : Behaviour
{
    const float FailSeconds = 1.5f;
    const float ReloadSeconds = 4;

    public required Node fail;
    public float end_timer;
    public bool end_timer_start;

    scr_kyb_tinyRagdoll ragdoll = null!;

    protected override void OnStart()
    {
        ragdoll = Get<scr_kyb_tinyRagdoll>();
        fail.Active = false;
    }

    protected override void OnFrame()
    {
        end_timer_start |= ragdoll.bot_hit;
        if (!end_timer_start)
            return;
        end_timer += Time.Delta;
        if (end_timer > FailSeconds)
            fail.Active = true;
        if (end_timer > ReloadSeconds)
            Scene.Load(Scene.Index);
    }
}
