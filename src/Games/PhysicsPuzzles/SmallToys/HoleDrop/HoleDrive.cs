namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>
/// Steers the hole as a stick under the finger: it slides the way the finger has been pulled from where it went down,
/// faster the further, stays on the lawn, and leans its heading a little toward the side it slides to.
/// </summary>
public sealed class HoleDrive : Behaviour
{
    public const float Speed = 9;
    const float FullPull = 160, MostLean = 14, LeanRate = 6;

    public required Vector2 Low, High;

    Vector2 pressedAt;

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
            pressedAt = Input.Pointer;
        var velocity = Vector2.Zero;
        if (Input.PointerHeldInScene)
        {
            var pull = Input.Pointer - pressedAt;
            velocity = pull.ClampLength(FullPull) / FullPull * Speed;
        }
        var moved = Node.Position + new Vector3(velocity.X, 0, velocity.Y) * Time.Delta;
        Node.Position = new(Math.Clamp(moved.X, Low.X, High.X), moved.Y, Math.Clamp(moved.Z, Low.Y, High.Y));
        var heading = Quaternion.Euler(0, velocity.X / Speed * MostLean, 0);
        Node.Rotation = Maths.Slerp(Node.Rotation, heading, LeanRate * Time.Delta);
    }
}
