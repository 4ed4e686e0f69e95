namespace Coverline.Engine;

/// <summary>
/// The world's conventions, added to the standard vector types. Left-handed: x right, y up, z forward. Angles are
/// degrees; positive x pitches down and positive y turns right. <c>a * b</c> turns by <c>b</c> first.
/// </summary>
public static class Space
{
    const float Tiny = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The same direction at length 1; zero stays zero.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The part along the ground.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);
    }

    extension(Quaternion rotation)
    {
        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(Radians(y), Radians(x), Radians(z));

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis, Radians(degrees));

        /// <summary>The rotation without roll whose forward axis points along <paramref name="direction"/>.</summary>
        public static Quaternion Facing(Vector3 direction) =>
            Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z),
                MathF.Atan2(-direction.Y, direction.Flat.Length()),
                0
            );

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The angles that <c>Euler</c> would take, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll turn about the same axis: all of it counts as yaw.
                var vertical = level < 1e-4f;
                var yaw = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
                var roll = vertical ? 0 : MathF.Atan2(m.M12, m.M22);
                return new(FullTurn(pitch), FullTurn(yaw), FullTurn(roll));
            }
        }
    }

    public static float Radians(float degrees) => float.DegreesToRadians(degrees);

    /// <summary>The same angle in -180..180.</summary>
    public static float SignedAngle(float degrees) => degrees - 360 * MathF.Round(degrees / 360);

    static float FullTurn(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
