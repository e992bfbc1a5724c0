/*
 * Answers which colliders a ball or capsule overlaps, in two passes. Gather asks the simulation's
 * tree for shapes whose bounding boxes meet a box around the query and drops those the filter
 * refuses; Touches then runs the exact shape test on the rest. Both passes read shape positions as
 * the simulation holds them at the time of the call.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace ColdBore.Platform;

public static partial class Physics
{
    /// <summary>
    /// Shared by the queries here and handed out by Gather, so the next query overwrites it: finish
    /// reading a result before starting another.
    /// </summary>
    static readonly List<IDynamicTreeProxy> near = [];

    /// <summary>Every collider that reaches into the ball, into <paramref name="results"/> (cleared first).</summary>
    public static int OverlapSphere(Vector3 centre, float radius, List<Collider> results, LayerMask mask,
        bool triggersToo = false)
    {
        results.Clear();
        var ball = SupportPrimitives.CreateSphere(radius);
        Gather(centre.ToJitter(), JQuaternion.Identity, new(radius), mask, triggersToo, null);
        foreach (var proxy in near)
        {
            // A mesh collider has one shape per triangle, so the same collider can turn up many
            // times; Contains keeps it to one entry.
            if (proxy is RigidBodyShape shape && Touches(ball, centre.ToJitter(), JQuaternion.Identity, shape)
                && Simulation.OwnerOf(shape) is { } collider && !results.Contains(collider))
                results.Add(collider);
        }
        return results.Count;
    }

    /// <param name="bottom">The middle of the lower end's ball.</param>
    /// <param name="top">The middle of the upper end's ball.</param>
    public static bool CheckCapsule(Vector3 bottom, Vector3 top, float radius, LayerMask mask) =>
        CheckCapsule(bottom, top, radius, mask, null);

    internal static bool CheckCapsule(Vector3 bottom, Vector3 top, float radius, LayerMask mask, Collider? skip)
    {
        var (position, orientation, halfLength) = Upright(bottom, top);
        var capsule = SupportPrimitives.CreateCapsule(radius, halfLength);
        // Half the box around the capsule: ends 1 m apart upright with radius 0.4 give (0.4, 0.9,
        // 0.4). Abs lets the ends come in either order.
        var reach = (Vector3.Abs(top - bottom) / 2 + new Vector3(radius)).ToJitter();
        Gather(position, orientation, reach, mask, false, skip);
        foreach (var proxy in near)
        {
            if (proxy is RigidBodyShape shape && Touches(capsule, position, orientation, shape))
                return true;
        }
        return false;
    }

    /// <summary>The shapes whose boxes meet the box around a query shape, less those the filter turns away.</summary>
    internal static List<IDynamicTreeProxy> Gather(JVector centre, JQuaternion orientation, JVector reach, LayerMask layers,
        bool withTriggers, Collider? skip)
    {
        near.Clear();
        var box = new JBoundingBox(centre - reach, centre + reach);
        Simulation.World.DynamicTree.Query(near, box);
        // Admits receives only the proxy, so the criteria must be set before RemoveAll runs.
        Filter(layers, withTriggers, skip);
        near.RemoveAll(proxy => !Admits(proxy));
        return near;
    }

    internal static bool Touches<T>(in T query, JVector position, JQuaternion orientation, RigidBodyShape shape)
        where T : ISupportMappable
    {
        // Shapes are built in their holder's frame, so the holder's pose places them, not that of
        // the collider's object.
        var holder = shape.RigidBody;
        var (shapeOrientation, shapePosition) = (holder.Orientation, holder.Position);
        return NarrowPhase.Overlap(query, shape, orientation, shapeOrientation, position, shapePosition);
    }
}
