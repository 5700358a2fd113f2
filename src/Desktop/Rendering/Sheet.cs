namespace PocketArcade.Desktop;

/// <summary>A flat coordinate system placed in the world.</summary>
readonly record struct Sheet(Vector3 Origin, Vector3 X, Vector3 Y)
{
    public Vector3 At(Vector2 point) => Origin + X * point.X + Y * point.Y;

    public Sheet Scaled(Vector2 scale) => new(Origin, X * scale.X, Y * scale.Y);
}
