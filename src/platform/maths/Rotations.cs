namespace ColdBore.Platform;

/// <summary>Euler angles are degrees, applied z, then x, then y. Positive x looks down and positive y turns right.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromAngles(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * ToRadians, x * ToRadians, z * ToRadians);

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis.Unit, degrees * ToRadians);

        /// <summary>The rotation that looks along a direction; none for a zero direction.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Unit;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Unit;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Unit, to.Unit);
            var cosine = Vector3.Dot(from, to);
            if (cosine > -0.999999f)
                return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cosine));
            return Quaternion.Around(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up), 180);
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Reversed => Quaternion.Conjugate(rotation);

        /// <summary>The Euler angles, each in [0, 360).</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new(Degrees(MathF.Atan2(-m.M32, level)), Degrees(yaw), Degrees(roll));
            }
        }
    }

    // Rounding noise just below zero would otherwise read as a whole turn.
    static float Degrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Wrap(radians * ToDegrees, 360);
}
