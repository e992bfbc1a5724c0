using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace ColdBore.Platform;

/// <summary>Turns a collider into the simulation's shapes, placed in the frame of the body that holds them.</summary>
static class ColliderShapes
{
    // Below a millimetre the solver loses its footing; a flat box is still a floor.
    const float Thinnest = 0.001f;
    const float Straight = 1e-6f;

    /// <param name="offset">Where the collider's object lies in the holder's frame.</param>
    /// <param name="turn">How the collider's object is turned in the holder's frame.</param>
    /// <param name="scale">The collider's object's scale in the world.</param>
    public static void Build(Collider collider, Vector3 offset, Quaternion turn, Vector3 scale, List<RigidBodyShape> into)
    {
        scale = Vector3.Abs(scale);
        if (collider is MeshCollider mesh)
        {
            BuildMesh(mesh, offset, turn, scale, into);
            return;
        }

        RigidBodyShape shape = collider switch
        {
            BoxCollider box => new BoxShape(Vector3.Max(box.Size * scale, new(Thinnest)).ToJitter()),
            SphereCollider sphere => new SphereShape(MathF.Max(sphere.Radius * Widest(scale), Thinnest)),
            CapsuleCollider capsule => Capsule(capsule, scale),
            _ => throw new NotSupportedException($"{collider.GetType().Name} has no shape"),
        };

        var centre = offset + turn * (collider.Centre * scale);
        var turned = MathF.Abs(MathF.Abs(turn.W) - 1) > Straight;
        if (!turned && centre.LengthSquared() < Straight)
            into.Add(shape);
        else
            into.Add(new TransformedShape(shape, centre.ToJitter(), JMatrix.CreateFromQuaternion(turn.ToJitter())));
    }

    static CapsuleShape Capsule(CapsuleCollider capsule, Vector3 scale)
    {
        var radius = MathF.Max(capsule.Radius * MathF.Max(scale.X, scale.Z), Thinnest);
        return new CapsuleShape(radius, MathF.Max(capsule.Height * scale.Y - 2 * radius, 0));
    }

    static void BuildMesh(MeshCollider collider, Vector3 offset, Quaternion turn, Vector3 scale, List<RigidBodyShape> into)
    {
        var vertices = collider.Mesh.Vertices;
        var points = new JVector[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
            points[i] = (offset + turn * ((vertices[i].Position + collider.Centre) * scale)).ToJitter();

        var triangles = new TriangleMesh(points, collider.Mesh.Indices, true);
        foreach (var triangle in TriangleShape.CreateAllShapes(triangles))
            into.Add(triangle);
    }

    static float Widest(Vector3 scale) => MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
}
