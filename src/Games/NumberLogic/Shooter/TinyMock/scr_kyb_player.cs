/*
 * Contacts with enemies raise and lower a flag, and OnFrame turns it into a touch time that grows
 * while the flag is up and drains while it is down. As long as that time is above zero, GetCaught
 * tells the enemies, the joystick, the ring and the model that the runner is dead. It also starts
 * dead_timer, which nothing here stops, so the scene reloads even if the touch has ended.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The chased runner of the tiny mock: the first touch of an enemy catches him, and the field starts again.</summary>
public sealed class scr_kyb_player : Behaviour
{
    public const string DeadFlag = "is_dead";

    const float ReloadSeconds = 2;

    public required Node being_caught_screen;
    public required Template death_fx;
    public required Node timefx;
    public required Node capsule;
    public required Animator player_model_animator;
    public bool contacting_enemy;
    public float contacting_enemy_time;
    public bool dead_timer_start;
    public float dead_timer;
    public bool fx_done;

    protected override void OnStart() => being_caught_screen.Active = false;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag == Tags.Enemy)
            contacting_enemy = true;
    }

    protected override void OnContactExit(Contact contact)
    {
        if (contact.Tag == Tags.Enemy)
            contacting_enemy = false;
    }

    protected override void OnFrame()
    {
        // The drain may stop a little below zero, which counts as no touch. After 0.5 seconds of
        // contact, GetCaught keeps running for about 0.5 seconds more.
        if (contacting_enemy)
            contacting_enemy_time += Time.Delta;
        else if (contacting_enemy_time > 0)
            contacting_enemy_time -= Time.Delta;

        if (contacting_enemy_time > 0)
            GetCaught();

        if (!dead_timer_start)
            return;
        dead_timer += Time.Delta;
        if (dead_timer > ReloadSeconds)
            Scene.Load(Scene.Name);
    }

    // Runs again in every frame of a touch, so that an enemy spawned since is told too.
    void GetCaught()
    {
        if (!fx_done)
        {
            // The flag keeps the repeated calls from spawning a second death effect.
            fx_done = true;
            Spawn(death_fx, Node.Position);
            timefx.Active = false;
        }
        dead_timer_start = true;
        foreach (var enemy in Scene.AllTagged(Tags.Enemy))
            enemy.Get<scr_kyb_enemy>().player_dead = true;
        player_model_animator.SetBool(DeadFlag, true);
        Get<JoystickPlayer>().player_dead = true;
        being_caught_screen.Active = true;
        capsule.Get<scr_kyb_capsule>().player_dead = true;
    }
}
