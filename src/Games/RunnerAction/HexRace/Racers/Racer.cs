/*
 * Runs a racer as a small state machine. Each frame OnFrame stops it from sinking too low and
 * calls the subclass's Race, which normally calls Move; that sets the body's velocity, lets Steer
 * turn the node, and hands over to Swim, RunOnGround or Fly. The contact handlers share these
 * fields: they set the water and floor flags, start a swim, and slow or slam the racer. A speed
 * stored in forward_velocity_value reaches the body only at the next Move.
 */
namespace PocketArcade.RunnerAction.HexRace;

/// <summary>
/// How every racer moves: it runs by itself, jumps off each edge, glides down, is knocked out of the air by what it hits,
/// and swims until it finds a bank. Subclasses steer.
/// </summary>
public abstract partial class Racer : Behaviour
{
    public const float GlideDamping = 7;
    public const float GlideSpeedShare = 1.5f;
    public const float SwimSlowdown = 3;
    public const float BankSeconds = 0.2f;

    const float LowestY = -1.2f;
    const float FallingSpeed = -1;
    const float FeetDepth = 0.6875f;
    const float FeetRadius = 0.5f;

    public float forward_velocity_value;
    public float starting_forward_velocity_value;
    public int layerMask;
    public bool jumped;
    public Body rb = null!;
    public float jumpForce;
    public required Animator bird;
    public bool played_gliding_ani;
    public required Animator animal;
    public bool dead;
    public bool swimming, touchingFloorFromWater, touchingWater, touchingFloor;
    public float jumpFromWater_timer;
    public bool swimJumped, outOfWater;
    public bool isGrounded;
    public bool peakReached;
    public required Node trails;
    public bool swimJumpPeakReached;
    public int frame;
    public float beforeJumpingY;

    float radius;

    /// <summary>Scales the stored speed whenever it is reset, and then scales it again on its way to the body.</summary>
    protected virtual float SpeedFactor => 1;

    /// <summary>
    /// From a starting speed of 10 and a factor of 1.1 this gives 11, and Move sends 12.1 to the
    /// body. Swim and KnockDown store speeds without the factor, so there it counts once.
    /// </summary>
    float CruisingSpeed => starting_forward_velocity_value * SpeedFactor;

    /// <summary>Stops the racer where it is. It can still fall.</summary>
    public void HoldInPlace() => rb.Locks = Locks.MoveX | Locks.MoveZ | Locks.Turn;

    protected override void OnStart()
    {
        layerMask = Layers.Mask(HexGrid.GroundLayer);
        rb = Get<Body>();
        radius = Get<SphereCollider>().Radius;
        starting_forward_velocity_value = forward_velocity_value;
        trails.Active = false;
    }

    protected sealed override void OnFrame()
    {
        frame++;
        if (Node.Position.Y < LowestY)
            Node.Position = Node.Position.WithY(LowestY);
        Race();
    }

    /// <summary>One frame of the race, which calls <see cref="Move"/> unless the racer is out of it.</summary>
    protected abstract void Race();

    protected abstract void Steer();

    /// <summary>Told of each jump and glide.</summary>
    protected virtual void Announce(string what) { }

    protected void LogEvent(string what) => Log.Info($"{what}!!!!!!(frame = {frame})");

    protected void Move()
    {
        // Keeps the vertical speed, or gravity and jump impulses would be wiped out. Steer
        // follows, so a turn bends the path one frame later.
        rb.Velocity = (Node.Forward * forward_velocity_value * SpeedFactor).WithY(rb.Velocity.Y);
        Steer();
        // The ball reaches 0.6875 + 0.5 = 1.1875 radii below the node. Steer has already run, on
        // the previous frame's answer.
        isGrounded = Physics.CheckSphere(Node.Position + Vector3.Down * FeetDepth * radius, FeetRadius * radius, layerMask);
        if (swimming)
            Swim();
        else if (isGrounded)
            RunOnGround();
        else
            Fly();
    }

    void Swim()
    {
        if (!outOfWater)
            forward_velocity_value = starting_forward_velocity_value / SwimSlowdown;
        touchingFloorFromWater = touchingWater && touchingFloor;
        if (touchingFloorFromWater)
            jumpFromWater_timer += Time.Delta;
        if (jumpFromWater_timer > BankSeconds && !swimJumped)
            LeapFromWater();

        // Ground counts only once the leap is falling, or a bank brushed on the way up would end
        // the swim. A glide that ended in water may have left its damping on, so it is cleared
        // here.
        if (!isGrounded && swimJumped && rb.Velocity.Y < FallingSpeed && !swimJumpPeakReached)
        {
            swimJumpPeakReached = outOfWater = true;
            rb.Damping = 0;
        }
        else if (isGrounded && outOfWater)
        {
            swimming = false;
            ForgetLeap();
            forward_velocity_value = CruisingSpeed;
            ShowRunning();
        }
    }

    void LeapFromWater()
    {
        rb.AddImpulse(Vector3.Up * jumpForce);
        jumpFromWater_timer = 0;
        swimJumped = true;
        PoseAnimal(RacerStates.Jump);
    }

    void ForgetLeap() => swimJumped = swimJumpPeakReached = outOfWater = false;

    void Fly()
    {
        // Losing the ground is itself the cue to jump; jumped then blocks a second one until
        // RunOnGround clears it.
        if (!jumped)
            Jump();
        if (rb.Velocity.Y < FallingSpeed && !peakReached)
            Glide();
    }

    void Jump()
    {
        rb.AddImpulse(Vector3.Up * jumpForce);
        jumped = true;
        beforeJumpingY = Node.Position.Y;
        PoseBird(RacerStates.Fly);
        PoseAnimal(RacerStates.Fly);
        Announce("JUMPED");
    }

    void Glide()
    {
        // Stays set until landing, so a racer knocked out of its glide does not start another in
        // the same jump.
        peakReached = true;
        rb.Damping = GlideDamping;
        forward_velocity_value = CruisingSpeed * GlideSpeedShare;
        if (played_gliding_ani)
            return;
        played_gliding_ani = true;
        ShowGliding();
        Announce("Gliding");
    }

    void RunOnGround()
    {
        if (jumped)
            played_gliding_ani = peakReached = jumped = false;
        rb.Damping = 0;
        forward_velocity_value = CruisingSpeed;
        // Drops any leftover fall, which would otherwise eat into the next jump's impulse.
        rb.Velocity = rb.Velocity.WithY(0);
        ShowRunning();
    }
}
