namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>
/// A thing on the lawn. Over the hole it drops straight down and, half a second later, tumbles free; once the fence
/// reaches it, it flies up to the cart instead, unless it is already falling.
/// </summary>
public sealed class scr_qol_object : Behaviour
{
    public const string HoleTag = "log", WallTag = "Wall";
    public const float FreeAfter = 0.5f, CartRise = 7.5f;
    const float FallPush = 20;
    const float FlyGain = 300, FlyBase = 30;

    public required Node cart;
    public bool fall;
    public bool once;
    public bool move;
    public float fallen_timer;
    public bool all_done;
    public bool obj_out;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == HoleTag && !fall)
            Drop();
        if (other.Tag == WallTag)
            obj_out = true;
    }

    protected override void OnFrame()
    {
        if (obj_out && !once)
            LeaveForTheCart();
        if (move && !fall)
        {
            float step = (FlyGain * Time.Delta + FlyBase) * Time.Delta;
            Node.Position = Maths.MoveTowards(Node.Position, cart.Position + Vector3.Up * CartRise, step);
        }
        if (fall)
            Tumble();
    }

    // A thing that already has a body falls on that one, as a second could not be added.
    void Drop()
    {
        var body = OwnBody() ?? Node.Add(new Body());
        body.Locks = Locks.MoveX | Locks.MoveZ;
        body.AddImpulse(Vector3.Down * FallPush * Time.Delta * 60);
        fall = true;
    }

    // A thing still on the lawn has no body to give up, and flies all the same.
    void LeaveForTheCart()
    {
        if (OwnBody() is { } body)
        {
            body.Remove();
            body.GravityScale = 0;
        }
        once = move = true;
    }

    // After a fence took the body of a falling thing away, there is nothing left to set free.
    void Tumble()
    {
        fallen_timer += Time.Delta;
        if (fallen_timer > FreeAfter && !all_done && OwnBody() is { } body)
        {
            body.Locks = Locks.None;
            all_done = true;
        }
    }

    Body? OwnBody() => Node.Find<Body>() is { IsGone: false } body ? body : null;
}
