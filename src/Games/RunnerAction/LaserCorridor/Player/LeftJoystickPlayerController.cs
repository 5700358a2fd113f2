namespace PocketArcade.RunnerAction.LaserCorridor;

/// <summary>
/// The corridor's player: it walks the way the stick is pushed, at full speed from the first step, and faces that way,
/// which turns the beams it carries. Once a bot has touched it, it falls, puts its lasers away and the level restarts.
/// </summary>
public sealed class LeftJoystickPlayerController : Behaviour
{
    public const string WalkingFlag = "IsWalking";
    public const string DeadState = "dead";
    public const string ModelName = "player_model";
    public const string LeftLaserName = "lazer_L";
    public const string RightLaserName = "lazer_R";

    const float ZeroLengthSquared = 1e-10f;
    const float DeathEffectHeight = 1.2f;
    const float ReloadSeconds = 4;

    public required Joystick leftJoystick;
    public required Node rotationTarget;
    public float moveSpeed = 6;
    public int rotationSpeed = 8;
    public Animator? animator;
    public Vector3 leftJoystickInput;
    public bool dead;

    Body rigidBody = null!;
    Node obj_fx_death = null!;
    bool fx_once;
    float death_timer;

    protected override void OnStart()
    {
        rigidBody = PlayerChecks.BodyOf(Node, Game.Log);
        PlayerChecks.Given(leftJoystick, Game.Log, "The left joystick is not attached.");
        PlayerChecks.Given(rotationTarget, Game.Log, "The target rotation game object is not attached.");
        obj_fx_death = Scene.Tagged(Tags.PlayerDeath);
    }

    protected override void OnPhysicsStep()
    {
        if (dead)
            Die();
        else
            Walk();
    }

    void Walk()
    {
        leftJoystickInput = leftJoystick.Direction.WithZ(0);
        if (IsZero(leftJoystickInput))
        {
            animator?.SetBool(WalkingFlag, false);
            MoveAt(Vector3.Zero);
            return;
        }

        var stick = leftJoystickInput.XY;
        float angle = MathF.Atan2(stick.Y, stick.X);
        var planar = new Vector3(stick.X * MathF.Abs(MathF.Cos(angle)), 0, stick.Y * MathF.Abs(MathF.Sin(angle)));
        leftJoystickInput = Node.Rotation * planar * moveSpeed;
        if (!IsZero(planar))
        {
            rotationTarget.LocalRotation = Maths.Slerp(
                rotationTarget.LocalRotation, Quaternion.Looking(planar), Time.Delta * rotationSpeed);
        }
        animator?.SetBool(WalkingFlag, true);
        MoveAt(Node.Rotation * leftJoystickInput);
    }

    void Die()
    {
        animator?.Play(DeadState);
        MoveAt(Vector3.Zero);
        var model = Node.Child(ModelName);
        model.Child(LeftLaserName).Active = false;
        model.Child(RightLaserName).Active = false;
        if (!fx_once)
        {
            fx_once = true;
            Scene.Copy(obj_fx_death, Node.Position + Vector3.Up * DeathEffectHeight, Quaternion.Identity);
        }
        death_timer += Time.Delta;
        if (death_timer > ReloadSeconds)
            Scene.Reload();
    }

    // The step's move goes through the solver, so that the walls hold the player and it is drawn smoothly between steps.
    void MoveAt(Vector3 velocity) => rigidBody.Velocity = velocity.WithY(rigidBody.Velocity.Y);

    static bool IsZero(Vector3 vector) => vector.LengthSquared() < ZeroLengthSquared;
}
