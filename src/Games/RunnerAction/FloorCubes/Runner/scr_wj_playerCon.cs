namespace PocketArcade.RunnerAction.FloorCubes;

/// <summary>
/// The sideways runner: it runs ahead at a constant speed, and the stick only moves it left and right. Hitting an
/// obstacle ends its run and takes all the bricks with it.
/// </summary>
public sealed class scr_wj_playerCon : Behaviour
{
    public const string SadState = "sad";

    const float ZeroLengthSquared = 1e-10f;
    const float RestartSeconds = 3;

    public required Joystick singleJoystick;
    public required Node myRotationObject;
    public float moveSpeed = 6;
    public Vector3 input01;
    public Animator? animator;
    public bool playing = true;
    public required float forward_speed;

    Body rigidBody = null!;
    Node obj_globalcon = null!;
    scr_wj_con runnerCon = null!;
    float dead_timer;

    protected override void OnStart()
    {
        rigidBody = PlayerChecks.BodyOf(Node, Game.Log);
        PlayerChecks.Given(singleJoystick, Game.Log, "A single joystick is not attached.");
        PlayerChecks.Given(myRotationObject, Game.Log, "A target rotation game object is not attached.");
        obj_globalcon = Scene.Tagged(SharedTags.Controller);
        runnerCon = obj_globalcon.Get<scr_wj_con>();
    }

    // The run ahead goes on after the runner has stopped, so that it slides on while it is sad.
    protected override void OnFrame()
    {
        Node.Position += Node.Forward * forward_speed * Time.Delta;
        if (Input.KeyPressed(Key.Return))
            Scene.Reload();
        if (runnerCon.dead)
            playing = false;
    }

    protected override void OnPhysicsStep()
    {
        if (playing)
            Steer();
        else
            Mourn();
    }

    protected override void OnLateFrame() =>
        myRotationObject.Get<Animator>().SetBool(JoystickRunner.RunningFlag, !IsZero(input01));

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag == Tags.Goal)
        {
            Scene.Reload();
        }
        else if (contact.Tag == Tags.Death)
        {
            obj_globalcon.Get<scr_globalcon>().floor_cube_no = 0;
            playing = false;
        }
    }

    void Steer()
    {
        var stick = singleJoystick.Direction;
        input01 = stick.WithZ(0);
        if (IsZero(input01))
        {
            animator?.SetBool(JoystickRunner.RunningFlag, false);
            rigidBody.Locks = Locks.Turn;
            MoveAt(Vector3.Zero);
            return;
        }
        float angle = MathF.Atan2(stick.Y, stick.X);
        input01 = Node.Rotation * new Vector3(stick.X * MathF.Abs(MathF.Cos(angle)), 0, 0) * moveSpeed;
        if (animator is not null)
        {
            animator.SetBool(JoystickRunner.RunningFlag, true);
            rigidBody.Locks = Locks.Turn;
        }
        MoveAt(Node.Rotation * input01);
    }

    void Mourn()
    {
        myRotationObject.Animate(SadState);
        rigidBody.Velocity = Vector3.Zero;
        rigidBody.Locks = Locks.All;
        dead_timer += Time.Delta;
        if (dead_timer > RestartSeconds)
            Scene.Reload();
    }

    // The sideways move goes through the solver, so that the rails hold the runner; the run ahead is a plain slide.
    void MoveAt(Vector3 velocity) => rigidBody.Velocity = velocity.WithY(rigidBody.Velocity.Y);

    static bool IsZero(Vector3 vector) => vector.LengthSquared() < ZeroLengthSquared;
}
