namespace PocketArcade.PhysicsPuzzles.BounceToys;

/// <summary>
/// The bounce that the cannon's balls and the runner share: the velocity of the frame before the contact, reflected about
/// the contact's normal, at the same speed or at the least speed if it was slower.
/// </summary>
public static class Bouncing
{
    // Below this a recorded speed counts as standing still, and the bounce gives no direction at all.
    const float Still = 0.00001f;

    /// <summary>Which way a body moving with <paramref name="velocity"/> leaves a surface with this normal; zero if it stood still.</summary>
    public static Vector3 OutDirection(Vector3 velocity, Vector3 normal)
    {
        float speed = velocity.Length();
        var direction = speed > Still ? velocity / speed : Vector3.Zero;
        return direction - 2 * Vector3.Dot(direction, normal) * normal;
    }

    /// <summary>The velocity after the bounce. A body that stood still stays still, whatever the least speed.</summary>
    public static Vector3 Reflect(Vector3 velocity, Vector3 normal, float minVelocity) =>
        OutDirection(velocity, normal) * MathF.Max(velocity.Length(), minVelocity);
}
