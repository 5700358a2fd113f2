namespace PocketArcade.RunnerAction.ArrowJump;

/// <summary>
/// The jumper, tagged "Player": one box body while he stands, whose limbs hang limp inside it until he falls. Return
/// starts the meadow again.
/// </summary>
public sealed class scr_vek_player : Behaviour
{
    public const string JumpState = "jump";

    public Body rb = null!;
    public Animator animator = null!;

    /// <summary>The upward speed that a jump gives.</summary>
    public float upForce;

    /// <summary>The forward speed that a jump gives, along +z.</summary>
    public float forwardForce;

    /// <summary>The body has been switched on.</summary>
    public bool one_time;

    protected override void OnStart()
    {
        rb = Get<Body>();
        animator = Get<Animator>();
    }

    // The model's set-up switched off everything below the player, this body too; it alone comes back.
    protected override void OnFrame()
    {
        if (!one_time)
        {
            one_time = true;
            Get<BoxCollider>().Enabled = true;
            rb.IsKinematic = false;
        }
        if (Input.KeyPressed(Key.Return))
            Scene.Load(Scene.Index);
    }

    public void func_jump()
    {
        rb.Velocity = new(rb.Velocity.X, upForce, forwardForce);
        animator.Play(JumpState);
    }
}
