using PocketArcade.RunnerAction.PlateThrow;

namespace PocketArcade.RunnerAction;

/// <summary>What the joystick players share: running, facing the way they run, and dying once.</summary>
public abstract class JoystickRunner : Behaviour
{
    public const string DeadState = "dead";
    public const string RunningFlag = "isRunning";

    const float ZeroLengthSquared = 1e-10f;
    const float DeathLift = 0.15f;

    public required Joystick singleJoystick;
    public required Node myRotationObject;
    public float moveSpeed = 6;
    public int rotationSpeed = 8;
    public Vector3 input01;
    public Animator? animator;
    public bool playing = true;

    Body rigidBody = null!;
    scr_newGlobalCon obj_globalcon = null!;
    bool do_once;

    /// <summary>The plates in hand, for a player that carries a stack; a player without one has none.</summary>
    protected scr_qj_plateStack? Stack => Node.Find<scr_qj_plateStack>();

    protected int Plates => Stack?.plate_stack_size_input ?? 0;

    /// <summary>Whether the shorter way from one heading to another is clockwise. A tie counts as clockwise.</summary>
    public static bool GetRotateDirection(Quaternion from, Quaternion to)
    {
        var (a, b) = (from.EulerAngles.Y, to.EulerAngles.Y);
        var (clockwise, anticlockwise) = a <= b ? (b - a, a + (360 - b)) : (360 - a + b, a - b);
        return clockwise <= anticlockwise;
    }

    /// <summary>The nearest of the targets; the first of those equally near.</summary>
    public Node? GetClosestEnemy(IReadOnlyList<Node> targets) => Node.Nearest(targets);

    protected override void OnStart()
    {
        rigidBody = PlayerChecks.BodyOf(Node, Game.Log);
        PlayerChecks.Given(singleJoystick, Game.Log, "A single joystick is not attached.");
        PlayerChecks.Given(myRotationObject, Game.Log, "A target rotation game object is not attached.");
        obj_globalcon = Scene.Tagged(SharedTags.Controller).Get<scr_newGlobalCon>();
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Return))
            Scene.Reload();
        if (obj_globalcon.dead)
            playing = false;
    }

    protected override void OnPhysicsStep()
    {
        if (!playing)
        {
            if (!do_once)
                Die();
            return;
        }
        input01 = singleJoystick.Direction.WithZ(0);
        if (IsZero(input01))
            Stand();
        else
            RunAlong(input01.XY);
    }

    protected virtual void Stand()
    {
        rigidBody.Locks = Locks.Turn;
        MoveAt(Vector3.Zero);
    }

    /// <summary>The share of full speed for this running step.</summary>
    protected abstract float NextPace();

    /// <summary>Called in each running step, after the facing has turned some way towards the goal.</summary>
    protected virtual void OnTurned(Quaternion goal) { }

    protected virtual void Die()
    {
        do_once = true;
        myRotationObject.Animate(DeadState);
        Node.Position += Vector3.Up * DeathLift;
        rigidBody.Velocity = Vector3.Zero;
        rigidBody.Locks = Locks.All;
        Scene.Tagged(SharedTags.Camera).SetParent(null);
        if (Stack is { } stack)
            stack.plate_stack_size_input = 0;
    }

    protected void TurnTowards(Quaternion goal, float rate) =>
        myRotationObject.LocalRotation = Maths.Slerp(myRotationObject.LocalRotation, goal, rate * Time.Delta);

    void RunAlong(Vector2 stick)
    {
        float angle = MathF.Atan2(stick.Y, stick.X);
        var planar = new Vector3(stick.X * MathF.Abs(MathF.Cos(angle)), 0, stick.Y * MathF.Abs(MathF.Sin(angle)));
        input01 = Node.Rotation * planar * moveSpeed;
        if (IsZero(planar))
            Log.Info("didi");
        else
            Face(Quaternion.Looking(planar));

        if (animator is not null)
        {
            animator.SetBool(RunningFlag, true);
            rigidBody.Locks = Locks.Turn;
        }
        MoveAt(Node.Rotation * input01 * NextPace());
    }

    void Face(Quaternion goal)
    {
        TurnTowards(goal, rotationSpeed);
        OnTurned(goal);
        var (wanted, now) = (MathF.Round(goal.EulerAngles.Y), MathF.Round(myRotationObject.LocalEulerAngles.Y));
        Log.Info(wanted > now ? "turning_Clock" : wanted < now ? "turning_AntiClock" : "straight");
    }

    // The step's move goes through the solver, so that walls hold the player and it is drawn smoothly between steps.
    void MoveAt(Vector3 velocity) => rigidBody.Velocity = velocity.WithY(rigidBody.Velocity.Y);

    static bool IsZero(Vector3 vector) => vector.LengthSquared() < ZeroLengthSquared;
}
