namespace PocketArcade.RunnerAction.Toys;

/// <summary>A body that a tap anywhere throws up and a little to the right; a brick that it passes through is gone.</summary>
public sealed class scr_qh_player : Behaviour
{
    public const string BrickTag = "brick";

    public float yy = 20;
    public float xx = 2;
    public float forceMultiplier = 10;

    Body rb = null!;

    protected override void OnStart() => rb = Get<Body>();

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
            rb.Velocity = (Vector3.Up * yy + Vector3.Right * xx) * forceMultiplier;
    }

    protected override void OnTriggerEnter(Collider other) => Knock(other);

    protected override void OnTriggerExit(Collider other) => Knock(other);

    static void Knock(Collider other)
    {
        if (other.Tag == BrickTag)
            other.Node.Destroy();
    }
}
