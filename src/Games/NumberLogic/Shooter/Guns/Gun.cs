/*
 * Keeps the three factors and the timers from which a subclass fires. The subclass passes its
 * numbers to Load, then calls AdvanceTimers and FireIfDue in each frame, in that order, so that a
 * shot is judged by the clock just moved on.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Fires bullets worth the product of three numbers, at a steady rate, after a short wait or on Space.</summary>
public abstract class Gun : Behaviour
{
    public const string RecoilState = "recoil";

    public required Template bullet_prefab;
    public required float bullet_speed;
    public required float seconds_for_a_bullet;
    public float random_sec_add;
    public float delay_time = 2.5f;
    public float delay_timer;
    public bool start_shooting;
    public float timer1;
    public int firstFromBottom_num = 2;
    public int secondFromBottom_num = 2;
    public int thirdFromBottom_num = 2;
    public bool player_dead;

    /// <summary>
    /// Two ints multiplied always fit a long, but three may not, so the first product is cut back
    /// to an int before the second.
    /// </summary>
    public int BulletValue =>
        Maths.Saturate((long)Maths.Saturate((long)thirdFromBottom_num * secondFromBottom_num) * firstFromBottom_num);

    /// <summary>Takes the values of the three gun places; an empty one counts 1.</summary>
    protected void Load(int bottom, int middle, int top)
    {
        (firstFromBottom_num, secondFromBottom_num, thirdFromBottom_num) = (Factor(bottom), Factor(middle), Factor(top));

        static int Factor(int value) => value == Progress.Empty ? 1 : value;
    }

    protected void AdvanceTimers()
    {
        delay_timer += Time.Delta;
        start_shooting |= Input.KeyPressed(Key.Space) || delay_timer > delay_time;
        if (start_shooting)
            timer1 += Time.Delta;
    }

    protected void FireIfDue(Vector3 direction)
    {
        if (timer1 <= seconds_for_a_bullet + random_sec_add || player_dead)
            return;
        var bullet = Spawn(bullet_prefab, Node.Position).Get<scr_kyb_bullet>();
        (bullet.speed, bullet.vec_dir) = (bullet_speed, direction);
        // The label reads its number once, in its OnStart, so the value must be set before that
        // runs.
        scr_kyb_bulletNumberText.Of(bullet.Node).number_value = BulletValue;
        // Time beyond the interval is dropped, not carried over to the next shot.
        timer1 = 0;
        Node.Find<Animator>()?.Restart(RecoilState);
    }
}
