namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A pipe that, a moment after it is opened, drops at a steady rate.</summary>
public abstract class Pipe : Behaviour
{
    const float delay_time = 0.25f;
    const float Wobble = 0.01f;

    public bool tapped;
    public float rate_max = 0.1f;

    Animator animator = null!;
    Node cap = null!;
    bool ani_down;
    float rate, delay_timer;

    protected scr_vux2_con con { get; private set; } = null!;

    protected abstract Side Side { get; }

    protected override void OnStart()
    {
        animator = Get<Animator>();
        cap = Node.Child("cap");
        con = Scene.Controller;
    }

    protected override void OnFrame()
    {
        if (tapped != ani_down)
            animator.Play(tapped ? Side.Down : Side.Up);
        ani_down = tapped;
        delay_timer = tapped ? delay_timer + Time.Delta : 0;
        if (delay_timer <= delay_time)
            return;
        rate += Time.Delta;
        if (rate <= rate_max)
            return;
        Drop();
        rate = 0;
    }

    protected abstract void Drop();

    /// <summary>A place by the cap. Balls are never quite in line, or they would stack up.</summary>
    protected Vector3 ByCap(float x = 0, float y = 0, float z = 0) =>
        cap.Position + new Vector3(x + Random.Range(-Wobble, Wobble), y, z);
}
