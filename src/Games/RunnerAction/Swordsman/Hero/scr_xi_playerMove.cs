namespace PocketArcade.RunnerAction.Swordsman;

/// <summary>
/// The swordsman, tagged "Player". A tap on the walkway sends him running there at normal speed; within 2 units of the
/// spot the game drops to a tenth of its speed, and he creeps on at a tenth of his run until the next tap.
/// </summary>
public sealed class scr_xi_playerMove : Behaviour
{
    public const string WalkwayTag = "log";
    public const string ModelName = "player_model";
    public const string RunningFlag = "is_running";
    public const string SwordingFlag = "is_swording";
    public const float ArriveDistance = 2;

    const float BaseStep = 0.02f;
    const float StepsPerSecond = 60;
    const float RestSpeed = 0.05f;

    /// <summary>Where he runs to; where he stands, at first.</summary>
    public Vector3 target_position;

    public float speed = 10;

    /// <summary>The share of his run that he keeps after arriving.</summary>
    public float decelerationRate = 0.1f;

    public float max_velocity = 50;
    public Body rb = null!;

    /// <summary>His height at the start; kept for reference only.</summary>
    public float player_y;

    /// <summary>A run is under way.</summary>
    public bool move;

    /// <summary>The child that turns to face the way he moves.</summary>
    public Node player_model = null!;

    /// <summary>The velocity that he keeps after arriving.</summary>
    public Vector3 low_velo;

    public float rotation_speed = 10;

    /// <summary>The layers that a tap can land on.</summary>
    public required int floor_layermask;

    public required Animator player_animator;

    public float slowMo = 0.1f;
    public float normTime = 1;
    public bool doSlowMo;

    /// <summary>The sword's stroke is playing; an enemy that is cut sets it.</summary>
    public bool swording;

    public float swording_max_time = 1;
    public float swording_timer;

    protected override void OnStart()
    {
        target_position = Node.Position;
        rb = Get<Body>();
        player_y = Node.Position.Y;
        player_model = Node.Child(ModelName);
    }

    protected override void OnFrame()
    {
        if (Input.PointerReleased)
            AimAtTap();
        if (swording)
        {
            player_animator.SetBool(SwordingFlag, true);
            swording_timer += Time.Delta;
            if (swording_timer > swording_max_time)
                (swording_timer, swording) = (0, false);
        }
        else
        {
            player_animator.SetBool(SwordingFlag, false);
        }
    }

    // Only a walkway takes him anywhere; a tap on anything else on the floor's layers is ignored.
    void AimAtTap()
    {
        if (Physics.Raycast(Scene.Camera.RayThrough(Input.Pointer), layerMask: floor_layermask) is not { } hit)
            return;
        if (hit.Node.Tag != WalkwayTag)
            return;
        target_position = hit.Point;
        move = true;
    }

    protected override void OnPhysicsStep()
    {
        var offset = target_position - Node.Position;
        var direction = offset.Normalized;
        player_model.LocalRotation = Maths.Slerp(player_model.LocalRotation, Facing(rb.Velocity), rotation_speed * Time.Delta);

        if (offset.Length() > ArriveDistance)
            Run(direction);
        else
            Arrive();
    }

    void Run(Vector3 direction)
    {
        if (!move)
            return;
        rb.Velocity = direction * speed * Time.PhysicsStep * StepsPerSecond;
        low_velo = rb.Velocity * decelerationRate;
        if (rb.Velocity.Length() > max_velocity)
        {
            rb.Velocity = rb.Velocity.Normalized * max_velocity;
            player_animator.SetBool(RunningFlag, false);
        }
        else
        {
            player_animator.SetBool(RunningFlag, true);
        }
        if (doSlowMo)
            SetTime(normTime, slow: false);
    }

    void Arrive()
    {
        move = false;
        rb.Velocity = low_velo;
        player_animator.SetBool(RunningFlag, false);
        if (!doSlowMo)
            SetTime(slowMo, slow: true);
    }

    void SetTime(float scale, bool slow)
    {
        Time.Scale = scale;
        Time.PhysicsStep = Time.Scale * BaseStep;
        doSlowMo = slow;
    }

    // A body at rest has no heading, and the model then faces along the player's own forward. Resting on the walkway
    // he still carries the one step of gravity that the walkway takes away again, which is no heading either.
    static Quaternion Facing(Vector3 velocity) =>
        velocity.Length() < RestSpeed ? Quaternion.Identity : Quaternion.Looking(velocity);
}
