/*
 * Turns the joystick's direction into the body's velocity on each physics step. A push sets the
 * velocity outright, no push lets it decay, and player_dead overrides both by holding the body
 * still.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Walks by the on-screen joystick, and coasts to a stop when it is let go.</summary>
public sealed class JoystickPlayer : Behaviour
{
    public const string SpeedParameter = "spd";

    const float FullStride = 5;

    public required Joystick joystick;
    public required Body rb;
    public required Animator animator;
    public required Node time_fx;
    public required float speed;
    public required float max_velocity;
    public float decelerationRate = 0.1f;
    public bool player_dead;

    protected override void OnStart() => time_fx.Active = false;

    protected override void OnPhysicsStep()
    {
        if (player_dead)
        {
            rb.Velocity = Vector3.Zero;
            return;
        }
        // Scales speed to the stride range: half of max_velocity gives 2.5. It reads the velocity
        // left by the last step, before the push below changes it.
        animator.SetFloat(SpeedParameter, MathF.Abs(rb.Velocity.X / max_velocity) * FullStride);

        var stick = joystick.Direction;
        var push = stick.Y != 0 ? Vector3.Forward * stick.Y : Vector3.Right * stick.X;
        if (push == Vector3.Zero)
        {
            // At a rate of 0.1 a speed of 10 falls to 9, then to 8.1.
            rb.Velocity -= rb.Velocity * decelerationRate;
            return;
        }
        rb.Locks = Locks.Turn | Locks.MoveZ;
        rb.Velocity = (push * speed * Time.Delta * Clock.FramesPerSecond).ClampLength(max_velocity);
    }
}
