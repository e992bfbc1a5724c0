namespace ColdBore.Platform;

/// <summary>Vectors in our space: x right, y up, z forward.</summary>
public static class Directions
{
    const float Tiny = 1e-12f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The angle between two directions in degrees, 0 when either has no length.</summary>
        public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * ToDegrees;

        /// <summary>The same direction at length 1; zero stays zero.</summary>
        public Vector3 Unit => vector.LengthSquared() < Tiny ? Vector3.Zero : Vector3.Normalize(vector);

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector3 Limited(float length) => vector.LengthSquared() <= length * length ? vector : vector.Unit * length;
    }
}
