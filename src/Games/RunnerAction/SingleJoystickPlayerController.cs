/*
 * Drives the plate game's player through the hooks it overrides from JoystickRunner: rest,
 * turning, pace and death. At rest with a plate and a target, Stand calls Attack, which turns the
 * player and throws on every fourth call; OnTurned feeds the animator while it turns. A deadly
 * contact clears playing, after which OnPhysicsStep counts up to a reload. The eased speed and
 * turn values live in fields because each step starts from the last one.
 */
using PocketArcade.RunnerAction.PlateThrow;

namespace PocketArcade.RunnerAction;

/// <summary>
/// The plate game's player: it runs while the stick is pushed, and throws its stack at the nearest bot at rest.
/// </summary>
public sealed class SingleJoystickPlayerController : JoystickRunner
{
    public const string SpeedValue = "speed";
    public const string TurnValue = "turnVal";
    public const string ThrownPlateName = "plate_thrown";

    /// <summary>
    /// Attack calls that pass without a throw: the counter goes 1, 2, 3, then the fourth call
    /// throws and sets it back to 0.
    /// </summary>
    const int throw_rate_max = 3;
    const float ReloadSeconds = 30;
    /// <summary>
    /// Easing divides the gap that is left, so 1.001 closes about 99.9% of it in one call, while a
    /// divisor of 5 goes from 0 towards 1 as 0.2, 0.36, 0.488.
    /// </summary>
    const float RestEasing = 1.001f;
    const float TurnEasing = 5;
    const float StraightDegrees = 5;
    const float StridePerSpeed = 0.125f;
    const float RampPerSecond = 25;

    public required Template Obj_plate;
    public float throw_speed = 10;
    /// <summary>
    /// The first three colour a plate thrown from an even stack, the last three one from an odd
    /// stack.
    /// </summary>
    public Color mat1, mat2, mat3, mat4, mat5, mat6;
    public float TargetRotationSpeed = 8;
    public required Template deadFX;

    /// <summary>The tag of what ended the run, "death" or "bot"; null while playing, or when the run ended otherwise.</summary>
    public string? killedBy;

    /// <summary>Every aim point there was as the player started; the list is never refreshed.</summary>
    public Node[] obj_targets_array = [];

    Node[] targets_array = [];
    float dead_timer;
    float smooth_calTurnVal;
    float turn_dir;
    float smooth_anispeed;
    int throw_rate;
    Node other_hand = null!;
    Node failUI = null!;
    float smoother;

    protected override void OnStart()
    {
        targets_array = obj_targets_array = [.. Scene.AllTagged(Tags.Target)];
        base.OnStart();
        other_hand = Scene.Tagged(Tags.Character);
        failUI = Scene.Tagged(Tags.FailPanel);
        failUI.Active = false;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (playing)
            return;
        dead_timer += Time.Delta;
        if (dead_timer > ReloadSeconds)
            Scene.Reload();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag == Tags.Goal)
            Scene.Reload();
        else if (contact.Tag is Tags.Death or Tags.Bot)
        {
            // The first deadly touch decides the cause; later ones find playing false and leave it
            // as it is.
            if (playing)
                killedBy = contact.Tag;
            playing = false;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Road || other.Node.Parent is not { } segment)
            return;
        // Only the segment's direct children are looked at, so a bot must sit right under it to be
        // woken.
        foreach (var child in segment.Children)
        {
            if (child.Tag == Tags.Bot)
                child.Get<scr_qj_botMove>().triggered_to_move = true;
        }
    }

    protected override void Stand()
    {
        // Makes NextPace ramp up from 0 again on the next run.
        smoother = 0;
        EaseTurnValue(0, RestEasing);
        base.Stand();

        bool armed = Plates >= 1;
        // Counted afresh on each call, whereas targets_array dates from the start.
        bool anyTarget = Scene.CountTagged(Tags.Target) > 0;
        float restSpeed = armed && !anyTarget ? -1 : 0;
        SetSpeedValue(smooth_anispeed + (restSpeed - smooth_anispeed) / RestEasing);
        if (armed && anyTarget && GetClosestEnemy(targets_array) is { } target)
            Attack(target);
    }

    protected override void OnTurned(Quaternion goal)
    {
        // Eases towards the direction found by the previous call, since turn_dir is renewed only
        // at the end.
        EaseTurnValue(turn_dir, TurnEasing);
        SetSpeedValue(1 + input01.Length() * StridePerSpeed);
        var facing = myRotationObject.LocalRotation;
        bool straight = MathF.Abs(goal.EulerAngles.Y - facing.EulerAngles.Y) < StraightDegrees;
        turn_dir = straight ? 0 : GetRotateDirection(facing, goal) ? -1 : 1;
    }

    protected override float NextPace()
    {
        float pace = Maths.Clamp01(smoother);
        // At 0.02 seconds a step this adds 0.5, so the paces returned after a rest are 0, 0.5,
        // then 1.
        smoother = smoother < 1 ? smoother + RampPerSecond * Time.Delta : 1;
        return pace;
    }

    protected override void Die()
    {
        base.Die();
        failUI.Active = true;
        Spawn(deadFX, Node.Position, Quaternion.Identity);
    }

    void Attack(Node target)
    {
        TurnTowards(Quaternion.Looking(target.Position - Node.Position), TargetRotationSpeed);
        if (++throw_rate <= throw_rate_max)
            return;
        throw_rate = 0;

        var plate = Spawn(Obj_plate, other_hand.Position, Quaternion.Identity).Child(ThrownPlateName);
        plate.Get<Body>().Velocity = (target.Position - other_hand.Position).Normalized * throw_speed;
        var stack = Stack!;
        // The count is read before it drops: a stack of 5 throws in mat4 to mat6 and leaves 4.
        plate.Get<MeshRenderer>().Mesh = int.IsOddInteger(stack.plate_stack_size_input)
            ? Crockery.Plate(mat4, mat5, mat6)
            : Crockery.Plate(mat1, mat2, mat3);
        stack.plate_stack_size_input--;
    }

    void EaseTurnValue(float towards, float easing)
    {
        smooth_calTurnVal += (towards - smooth_calTurnVal) / easing;
        animator?.SetFloat(TurnValue, smooth_calTurnVal);
    }

    void SetSpeedValue(float value)
    {
        smooth_anispeed = value;
        animator?.SetFloat(SpeedValue, value);
    }
}
