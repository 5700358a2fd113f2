namespace PocketArcade.Engine;

/// <summary>Rotations in degrees. Euler angles apply about z, then x, then y.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                float x = MathF.Atan2(-m.M32, level);
                return level > 1e-3f
                    ? new(Degrees(x), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)))
                    : new(Degrees(x), Degrees(MathF.Atan2(-m.M13, m.M11)), 0);
            }
        }

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>The rotation whose +z points along <paramref name="forward"/>; none for a zero direction.</summary>
        public static Quaternion Looking(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest rotation that turns one direction into another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            float cosine = Vector3.Dot(from, to);
            if (cosine > -0.999999f)
                return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cosine));
            return Quaternion.About(Vector3.Cross(from, MathF.Abs(from.Z) < 0.9f ? Vector3.Forward : Vector3.Right), 180);
        }

        /// <summary>The degrees between two rotations.</summary>
        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadToDeg;

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }

    // Rounding noise just below zero must read as 0, not as 360.
    static float Degrees(float radians) =>
        radians < -2e-6f ? radians * Maths.RadToDeg + 360 : MathF.Abs(radians) * Maths.RadToDeg;
}
