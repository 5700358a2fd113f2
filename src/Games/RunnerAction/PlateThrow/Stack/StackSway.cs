namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>Bends the stack like a spring, whose top trails behind the hand.</summary>
public sealed class StackSway : Behaviour
{
    const float Stiffness = 45;
    const float Friction = 5;
    const float LeanPerSpeed = 0.2f;

    // Above one, the foot of the stack stays nearly upright and its top does most of the bending.
    const float BendPower = 1.6f;

    Vector3 lean;
    Vector3 leanSpeed;

    public required scr_qj_plateStack Stack { get; init; }

    protected override void OnLateFrame()
    {
        var wanted = -Stack.Get<Body>().Velocity.WithY(0) * LeanPerSpeed;
        leanSpeed += ((wanted - lean) * Stiffness - leanSpeed * Friction) * Time.Delta;
        lean += leanSpeed * Time.Delta;

        var local = Quaternion.Conjugate(Node.Rotation) * lean;
        for (int k = 1; k <= Stack.plate_stack_timer; k++)
        {
            float bend = MathF.Pow((float)k / scr_qj_plateStack.Slots, BendPower);
            Stack.Plates[k].LocalPosition = (local * bend).WithY(k * scr_qj_plateStack.PlateHeight);
        }
    }
}
