namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>
/// The log on the spinning holder. A knife that hits it flashes it white and shakes the holder for a fifth of a second;
/// with as many knives in it as it can take it blinks, and one more breaks it into the pieces kept beside it.
/// </summary>
public sealed class scr_log : Behaviour
{
    public const string KnifeTag = "tag_knife", ShakeState = "anim_logparent_shake";
    public const string WhiteName = "log_white", WhiteLastName = "log_white_last", BrokenName = "broken_log";
    public const float FlashSeconds = 0.2f;

    // The blink at the limit, counted in frames of a 60 a second clock: shown for the first 2 of every 8.
    const float BlinkOn = 2, BlinkCycle = 8;

    public bool knife_hit_log;
    public float hit_timer;
    public Node log_white = null!;
    public Animator animator = null!;
    public bool knife_ani_play;
    public int log_knife_hit;
    public int log_knife_max_hit;
    public Node obj_broken_log = null!;
    public Node obj_log = null!;
    public Node obj_global_con = null!;
    public bool log_parent_has_been_broken;
    public bool this_is_final_log;
    public bool globalCon_lastLogSet;
    public float logWhite_timer;
    public Node log_white_last = null!;

    protected override void OnStart()
    {
        log_white = Node.Child(WhiteName);
        log_white.Active = false;
        log_white_last = Node.Child(WhiteLastName);
        log_white_last.Active = false;
        var holder = Node.Parent!;
        animator = holder.Get<Animator>();
        obj_broken_log = holder.Child(BrokenName);
        obj_broken_log.Active = false;
        obj_log = Node;
        obj_global_con = Scene.Tagged(Stage.ControllerTag);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag != KnifeTag)
            return;
        knife_hit_log = true;
        knife_ani_play = true;
    }

    protected override void OnFrame()
    {
        if (knife_hit_log)
            Flash();
        if (log_knife_hit == log_knife_max_hit)
            Blink();
        if (log_knife_hit > log_knife_max_hit)
            Break();
    }

    void Flash()
    {
        hit_timer += Time.Delta;
        log_white.Active = true;
        animator.Speed = 1;
        animator.Play(ShakeState);
        if (hit_timer <= FlashSeconds)
            return;
        // Back to the shake's first pose, and held there until the next hit.
        animator.Restart(ShakeState);
        animator.Speed = 0;
        log_white.Active = false;
        knife_hit_log = false;
        hit_timer = 0;
    }

    void Blink()
    {
        logWhite_timer += Time.Delta * 60;
        if (logWhite_timer is > 0 and < BlinkOn)
            log_white_last.Active = true;
        if (logWhite_timer > BlinkOn)
            log_white_last.Active = false;
        if (logWhite_timer > BlinkCycle)
            logWhite_timer = 0;
    }

    void Break()
    {
        obj_broken_log.Active = true;
        obj_log.Active = false;
        log_parent_has_been_broken = true;
        if (this_is_final_log && !globalCon_lastLogSet)
            globalCon_lastLogSet = true;
    }
}
