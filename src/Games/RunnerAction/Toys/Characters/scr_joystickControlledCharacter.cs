namespace PocketArcade.RunnerAction.Toys;

/// <summary>
/// A character run by the on-screen stick: off centre, its body takes the stick's direction at once and its model turns
/// toward it; let go, it coasts to a halt.
/// </summary>
public sealed class scr_joystickControlledCharacter : Behaviour
{
    public const string ModelName = "pc_model", SpeedParameter = "spd";

    public float speed;
    public required Joystick joystick;
    public float decelerationRate = 0.1f;
    public float max_velocity;
    public bool player_dead;
    public required Node player_model;
    public float rot_speed;

    Body rb = null!;
    Animator model = null!;

    protected override void OnStart()
    {
        rb = Get<Body>();
        model = player_model.Child(ModelName).Get<Animator>();
    }

    protected override void OnPhysicsStep()
    {
        if (player_dead)
        {
            rb.Velocity = Vector3.Zero;
            return;
        }
        model.SetFloat(SpeedParameter, rb.Velocity.Length() / 2);
        var axes = joystick.Direction;
        if (axes.X == 0 && axes.Y == 0)
        {
            rb.Velocity *= 1 - decelerationRate;
            return;
        }

        var direction = new Vector3(axes.X, 0, axes.Y);
        player_model.LocalRotation = Maths.Slerp(player_model.LocalRotation, Quaternion.Looking(direction), rot_speed * Time.Delta);
        rb.Locks = Locks.Turn;
        rb.Velocity = (direction * (speed * Time.Delta * 60)).ClampLength(max_velocity);
        Log.Info($"{Quaternion.Euler(direction)}");
    }
}
