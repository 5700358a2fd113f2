namespace PocketArcade.Engine;

/// <summary>Directions and helpers for vectors. Space is left-handed: x right, y up, z away from the viewer.</summary>
public static class Vectors
{
    const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The same direction at length 1, or zero for a tiny vector.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        public bool AllFinite => float.IsFinite(vector.X + vector.Y + vector.Z);
        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 WithX(float x) => vector with { X = x };
        public Vector3 WithY(float y) => vector with { Y = y };
        public Vector3 WithZ(float z) => vector with { Z = z };
        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction at length 1, or zero for a tiny vector.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;

        /// <summary>Degrees anticlockwise from +x.</summary>
        public float Heading => MathF.Atan2(vector.Y, vector.X) * Maths.RadToDeg;

        /// <summary>The unit vector that many degrees anticlockwise from +x.</summary>
        public static Vector2 FromHeading(float degrees) =>
            new(MathF.Cos(degrees * Maths.DegToRad), MathF.Sin(degrees * Maths.DegToRad));

        public Vector3 WithZ(float z) => new(vector, z);
        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;
    }
}
