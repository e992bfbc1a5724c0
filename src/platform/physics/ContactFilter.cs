using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace ColdBore.Platform;

/// <summary>
/// Looks at each contact the narrow phase finds: squares a capsule's contact on a box to the box's face, so that seams
/// between boxes do not kick it up; passes triangle edges to the standard edge filter; and notes the touch.
/// </summary>
sealed class ContactFilter : INarrowPhaseFilter
{
    // Contacts are found a little before shapes meet; this much apart counts as touching, in metres.
    const float TouchingGap = 0.01f;

    // Only a normal within about 45 degrees of a face is taken for that face.
    const float FaceLikeness = 0.7f;

    readonly TriangleEdgeCollisionFilter edges = new();

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration)
    {
        var a = Simulation.OwnerOf(shapeA);
        var b = Simulation.OwnerOf(shapeB);
        if (a is CapsuleCollider && b is BoxCollider)
            normal = SquareToFace(normal.ToOurs(), b).ToJitter();
        else if (b is CapsuleCollider && a is BoxCollider)
            normal = SquareToFace(normal.ToOurs(), a).ToJitter();

        if (!edges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration))
            return false;

        if (a is not null && b is not null && penetration > -TouchingGap)
        {
            var point = ((pointA + pointB) * 0.5f).ToOurs();
            ContactBook.Note(a, b, point, normal.ToOurs(), (VelocityAt(shapeA.RigidBody, point) - VelocityAt(shapeB.RigidBody, point)).Length());
        }
        return true;
    }

    static Vector3 SquareToFace(Vector3 normal, Collider box)
    {
        var turn = box.Owner.Rotation;
        var local = turn.Reversed * normal;
        var size = Vector3.Abs(local);
        var face = size.X >= size.Y && size.X >= size.Z ? new Vector3(MathF.Sign(local.X), 0, 0)
            : size.Y >= size.Z ? new Vector3(0, MathF.Sign(local.Y), 0)
            : new Vector3(0, 0, MathF.Sign(local.Z));
        return MathF.Max(size.X, MathF.Max(size.Y, size.Z)) >= FaceLikeness ? turn * face : normal;
    }

    static Vector3 VelocityAt(RigidBody body, Vector3 point) =>
        body.Velocity.ToOurs() + Vector3.Cross(body.AngularVelocity.ToOurs(), point - body.Position.ToOurs());
}
