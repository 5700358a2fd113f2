namespace PocketArcade.Engine;

/// <summary>Views the world along its node's +z. Screen points are in the pixels of <see cref="Screen"/>.</summary>
public sealed class Camera : Component
{
    readonly List<Tremor> tremors = [];

    /// <summary>Half the height of an orthographic view in world units; 0 for a perspective camera.</summary>
    public float HalfHeight { get; set; }

    /// <summary>The vertical field of view of a perspective camera, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 300;

    /// <summary>The furthest that shakes move the picture, in world units. Larger amounts level off towards it.</summary>
    public float ShakeLimit { get; set; } = 0.2f;

    public bool IsOrthographic => HalfHeight > 0;

    /// <summary>The shakes' offset in the camera's own axes. It moves only the picture, so taps stay true.</summary>
    public Vector3 ShakeOffset { get; private set; }

    /// <summary>World to camera space as drawn, shake included.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.DrawnPosition)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation))
        * Matrix4x4.CreateTranslation(-ShakeOffset);

    /// <summary>Camera to clip space, with depth in 0..1.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * HalfHeight * Screen.Aspect, 2 * HalfHeight, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegToRad, Screen.Aspect, Near, Far);

    /// <summary>The screen point of a world point; z is its depth in front of the camera.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var local = Quaternion.Conjugate(Node.Rotation) * (worldPoint - Node.Position);
        return (Screen.Center + local.XY / UnitsPerPixel(local.Z)).WithZ(local.Z);
    }

    /// <summary>The world point under a screen point, at a depth in front of the camera.</summary>
    public Vector3 ToWorld(Vector2 screenPoint, float depth) =>
        Node.Position + Node.Rotation * ((screenPoint - Screen.Center) * UnitsPerPixel(depth)).WithZ(depth);

    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ToWorld(screenPoint, Near);
        return new(origin, IsOrthographic ? Node.Forward : origin - Node.Position);
    }

    /// <summary>The world size of one screen pixel at a depth.</summary>
    public float UnitsPerPixel(float depth) =>
        2 * (IsOrthographic ? HalfHeight : depth * MathF.Tan(FieldOfView / 2 * Maths.DegToRad)) / Screen.Height;

    /// <summary>The speed of a shake that names none: how many times a second the picture trembles.</summary>
    public const float ShakeSpeed = 10;

    /// <summary>Shakes the picture, fading out. Shakes add up and always return to rest.</summary>
    public void Shake(float seconds, float speed, Vector3 amount) =>
        tremors.Add(new(Game.Time.Unscaled, seconds, speed, amount, Game.EffectRandom.Range(0f, MathF.Tau)));

    /// <summary>Shakes the picture at the usual speed, ten tremors a second.</summary>
    public void Shake(float seconds, Vector3 amount) => Shake(seconds, ShakeSpeed, amount);

    protected internal override void OnEnable() => Scene.Cameras.Add(this);

    protected internal override void OnDisable() => Scene.Cameras.Remove(this);

    protected internal override void OnAnimate()
    {
        ShakeOffset = Vector3.Zero;
        for (int i = tremors.Count - 1; i >= 0; i--)
        {
            var (start, seconds, speed, amount, phase) = tremors[i];
            float age = Game.Time.Unscaled - start;
            if (age >= seconds)
            {
                tremors.RemoveAt(i);
                continue;
            }
            float angle = age * speed * MathF.Tau + phase;
            float fade = 1 - age / seconds;
            var reach = amount.Normalized * ShakeLimit * MathF.Tanh(amount.Length() / ShakeLimit);
            ShakeOffset += reach * fade * fade
                * new Vector3(MathF.Sin(angle), MathF.Cos(angle * 0.77f), MathF.Sin(angle * 0.53f));
        }
    }

    readonly record struct Tremor(float Start, float Seconds, float Speed, Vector3 Amount, float Phase);
}
