using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace ColdBore.Platform;

/// <summary>
/// Asks the world what lies along a line, a swept shape or inside a ball. Queries see the real poses of bodies, not the
/// blended ones that frames show, and make no garbage: many results go to the caller's list.
/// </summary>
public static partial class Physics
{
    internal static readonly Vector3 DefaultGravity = new(0, -9.81f, 0);

    static readonly int[] ignoredWith = new int[32];
    static readonly DynamicTree.RayCastFilterPre rayPre = Admits;
    static readonly DynamicTree.RayCastFilterPost rayPost = KeepRay;
    static readonly DynamicTree.RayCastFilterPost rayCollect = CollectRay;
    static readonly DynamicTree.SweepCastFilterPre sweepPre = Admits;
    static readonly DynamicTree.SweepCastFilterPost sweepPost = KeepSweep;
    static readonly Comparison<RayHit> nearerFirst = (a, b) => a.Distance.CompareTo(b.Distance);

    // What the current query lets through; queries never overlap, so one set of these serves them all.
    static LayerMask mask;
    static bool triggersToo;
    static Collider? skipped;
    static List<RayHit>? collected;
    static Vector3 collectOrigin, collectDirection;
    static JVector sweepDirection;

    /// <summary>In metres per second squared.</summary>
    public static Vector3 Gravity
    {
        get => Simulation.World.Gravity.ToOurs();
        set => Simulation.World.Gravity = value.ToJitter();
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float distance, LayerMask mask,
        bool triggersToo = false)
    {
        hit = default;
        direction = direction.Unit;
        if (direction == Vector3.Zero || distance <= 0)
            return false;

        Filter(mask, triggersToo, null);
        if (!Simulation.World.DynamicTree.RayCast(origin.ToJitter(), direction.ToJitter(), distance, rayPre, rayPost,
            out var proxy, out var normal, out var lambda) || Simulation.OwnerOf(proxy) is not { } collider)
            return false;

        hit = new RayHit(origin + direction * lambda, normal.ToOurs(), lambda, collider);
        return true;
    }

    /// <summary>Every collider along the ray, nearest first, into <paramref name="results"/> (cleared first).</summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, float distance, LayerMask mask, List<RayHit> results,
        bool triggersToo = false)
    {
        results.Clear();
        direction = direction.Unit;
        if (direction == Vector3.Zero || distance <= 0)
            return 0;

        Filter(mask, triggersToo, null);
        (collected, collectOrigin, collectDirection) = (results, origin, direction);
        Simulation.World.DynamicTree.RayCast(origin.ToJitter(), direction.ToJitter(), distance, rayPre, rayCollect,
            out _, out _, out _);
        collected = null;
        results.Sort(nearerFirst);
        return results.Count;
    }

    public static bool Linecast(Vector3 from, Vector3 to, out RayHit hit, LayerMask mask) =>
        Raycast(from, to - from, out hit, (to - from).Length(), mask);

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RayHit hit, float distance,
        LayerMask mask) => SphereCast(origin, radius, direction, out hit, distance, mask, null);

    /// <param name="bottom">The middle of the lower end's ball.</param>
    /// <param name="top">The middle of the upper end's ball.</param>
    public static bool CapsuleCast(Vector3 bottom, Vector3 top, float radius, Vector3 direction, out RayHit hit,
        float distance, LayerMask mask) => CapsuleCast(bottom, top, radius, direction, out hit, distance, mask, null);

    internal static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RayHit hit, float distance,
        LayerMask mask, Collider? skip)
    {
        hit = default;
        direction = direction.Unit;
        if (direction == Vector3.Zero || distance <= 0)
            return false;

        Filter(mask, false, skip);
        var (position, sweep) = (origin.ToJitter(), sweepDirection = direction.ToJitter());
        return Simulation.World.DynamicTree.SweepCastSphere(radius, position, sweep, distance, sweepPre, sweepPost,
            out var proxy, out _, out var pointB, out var normal, out var lambda) && Hit(proxy, pointB, normal, lambda, out hit);
    }

    internal static bool CapsuleCast(Vector3 bottom, Vector3 top, float radius, Vector3 direction, out RayHit hit,
        float distance, LayerMask mask, Collider? skip)
    {
        hit = default;
        direction = direction.Unit;
        if (direction == Vector3.Zero || distance <= 0)
            return false;

        Filter(mask, false, skip);
        var (position, orientation, halfLength) = Upright(bottom, top);
        var sweep = sweepDirection = direction.ToJitter();
        return Simulation.World.DynamicTree.SweepCastCapsule(radius, halfLength, orientation, position, sweep, distance,
            sweepPre, sweepPost, out var proxy, out _, out var pointB, out var normal, out var lambda)
            && Hit(proxy, pointB, normal, lambda, out hit);
    }

    /// <summary>Pairs of layers that never collide, nor meet in triggers; queries still see both.</summary>
    public static void IgnoreLayers(int a, int b, bool ignore = true)
    {
        if (ignore)
            (ignoredWith[a], ignoredWith[b]) = (ignoredWith[a] | 1 << b, ignoredWith[b] | 1 << a);
        else
            (ignoredWith[a], ignoredWith[b]) = (ignoredWith[a] & ~(1 << b), ignoredWith[b] & ~(1 << a));

        // Pairs already in contact keep their contacts until the cache is emptied.
        foreach (var body in Simulation.World.RigidBodies)
            body.ClearContactCache();
    }

    public static bool AreLayersIgnored(int a, int b) => (ignoredWith[a] & 1 << b) != 0;

    /// <summary>The layers that a thing on this layer collides with.</summary>
    public static LayerMask CollidesWith(int layer) => new(~ignoredWith[layer]);

    /// <summary>Where a capsule between two ball centres lies, for the simulation's upright capsule.</summary>
    internal static (JVector Position, JQuaternion Orientation, float HalfLength) Upright(Vector3 bottom, Vector3 top)
    {
        var axis = top - bottom;
        var turn = axis.LengthSquared() > 1e-10f ? Quaternion.Between(Vector3.UnitY, axis) : Quaternion.Identity;
        return (((bottom + top) / 2).ToJitter(), turn.ToJitter(), axis.Length() / 2);
    }

    static void Filter(LayerMask layers, bool withTriggers, Collider? skip) =>
        (mask, triggersToo, skipped) = (layers, withTriggers, skip);

    /// <summary>Whether the current query may meet a shape. A skipped collider takes the rest of its body with it.</summary>
    static bool Admits(IDynamicTreeProxy proxy) =>
        Simulation.OwnerOf(proxy) is { } collider && (triggersToo || !collider.IsTrigger) && mask.Has(collider.Owner.Layer)
        && (skipped is null || collider != skipped && (skipped.Holder is not { } holder || collider.Holder != holder));

    static bool KeepRay(DynamicTree.RayCastResult result) => true;

    static bool CollectRay(DynamicTree.RayCastResult result)
    {
        if (Simulation.OwnerOf(result.Entity) is { } collider)
            collected!.Add(new RayHit(collectOrigin + collectDirection * result.Lambda, result.Normal.ToOurs(), result.Lambda, collider));

        // Turned down, so that the search goes on to every other collider along the ray.
        return false;
    }

    /// <summary>
    /// A sweep that starts inside a shape meets it at once and without a normal: that is no hit. Nor is a surface that the
    /// sweep leaves, which it can graze at the start.
    /// </summary>
    static bool KeepSweep(DynamicTree.SweepCastResult result) =>
        result.Lambda > 0 && JVector.Dot(result.Normal, sweepDirection) > 0;

    static bool Hit(IDynamicTreeProxy? proxy, JVector point, JVector normal, float lambda, out RayHit hit)
    {
        hit = default;
        if (Simulation.OwnerOf(proxy) is not { } collider)
            return false;

        // A sweep's normal points into what it met.
        hit = new RayHit(point.ToOurs(), -normal.ToOurs().Unit, lambda, collider);
        return true;
    }
}
