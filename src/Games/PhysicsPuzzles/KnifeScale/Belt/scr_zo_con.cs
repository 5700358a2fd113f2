namespace PocketArcade.PhysicsPuzzles.KnifeScale;

/// <summary>
/// The slicer's controller. While the belt runs, a feed value ramps up once and back down, and its running sum is the
/// mass of food that has passed the knife; holding the pointer stops the belt and weighs that sum on the scale. A
/// mass over the limit shows the warning and starts again shortly after; the slicer also starts again on its own.
/// </summary>
public sealed class scr_zo_con : Behaviour
{
    public const float MostMass = 1800;
    public const float TryAgainSeconds = 2.5f;
    public const float RoundSeconds = 25;
    public const float PeakTime = 7.3f;

    // The feed's units: the step time times the belt's speed times this.
    const float FeedScale = 10;

    public float mass_graph_val;
    public float time;
    public float mass;
    public bool inc = true;
    public float start_delay = 1.2f;
    public float start_delay_timer;
    public float global_food_speed;
    public Node red = null!;
    public bool red_activated;
    public float try_again_timer;
    public float game_timer;

    protected override void OnStart()
    {
        red = Scene.Tagged(KnifeTags.Death);
        red.Active = false;
    }

    // Everything here is counted per physics step, the graph's sum too, which has no step time in it.
    protected override void OnPhysicsStep()
    {
        if (Input.KeyPressed(Key.Return))
            Scene.Reload();
        game_timer += Time.Delta;
        if (game_timer > RoundSeconds)
            Scene.Reload();
        if (mass > MostMass)
            Overweight();
        if (Input.ButtonHeld(Input.Fire1))
        {
            mass = mass_graph_val;
            return;
        }
        Feed(Time.Delta * global_food_speed * FeedScale);
        mass_graph_val += time * global_food_speed * FeedScale;
    }

    void Overweight()
    {
        if (!red_activated)
        {
            red.Active = true;
            red_activated = true;
        }
        try_again_timer += Time.Delta;
        if (try_again_timer > TryAgainSeconds)
            Scene.Reload();
    }

    // Up to the peak after the start delay, then back down to nothing, where it stays.
    void Feed(float d)
    {
        start_delay_timer += d;
        if (inc)
        {
            if (start_delay_timer > start_delay)
                time += d;
            if (time > PeakTime)
                inc = false;
        }
        else if (time > 0)
            time -= d;
        else
            time = 0;
    }
}
