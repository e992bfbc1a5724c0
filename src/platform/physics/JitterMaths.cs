using Jitter2.LinearMath;

namespace ColdBore.Platform;

/// <summary>Moves vectors and turns between our maths and the simulation's; both keep x, y, z and w in the same places.</summary>
static class JitterMaths
{
    extension(Vector3 vector)
    {
        public JVector ToJitter() => new(vector.X, vector.Y, vector.Z);
    }

    extension(Quaternion turn)
    {
        public JQuaternion ToJitter() => new(turn.X, turn.Y, turn.Z, turn.W);
    }

    extension(JVector vector)
    {
        public Vector3 ToOurs() => new(vector.X, vector.Y, vector.Z);
    }

    extension(JQuaternion turn)
    {
        public Quaternion ToOurs() => new(turn.X, turn.Y, turn.Z, turn.W);
    }
}
