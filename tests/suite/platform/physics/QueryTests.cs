/*
 * Checks rays, swept shapes and overlap queries against boxes whose distances can be worked out by
 * hand. Most tests share the scene of BuildRange, where along +z the trigger spans z 1.5 to 2.5,
 * the near box 4 to 6 and the far box 9 to 11. They query it right after pilot.Show, without
 * stepping. The last test builds a door of its own and steps between its changes and the next ray.
 */
namespace ColdBore.Tests;

public class QueryTests
{
    const int Wall = 10, Glass = 12, Zone = 20;

    /// <summary>Two boxes along +z: a near one at z 5 (layer 12) and a far one at z 10 (layer 10), and a trigger before both.</summary>
    static void BuildRange()
    {
        new SceneObject("Near") { Position = new(0, 0, 5), Layer = Glass }.Add(new BoxCollider(new(2, 2, 2)));
        new SceneObject("Far") { Position = new(0, 0, 10), Layer = Wall }.Add(new BoxCollider(new(2, 2, 2)));
        new SceneObject("Zone") { Position = new(0, 0, 2), Layer = Zone }.Add(new SphereCollider(0.5f) { IsTrigger = true });
    }

    /// <summary>
    /// From the origin, the faces lie at 1.5 (trigger), 4 (near) and 9 (far). Masking out the glass
    /// layer lets the ray reach the far box, and a mask of the trigger's layer alone finds nothing
    /// while triggers are left out.
    /// </summary>
    public static TheoryData<int, bool, string?, float> Rays => new()
    {
        { ~0, false, "Near", 4 },
        { ~(1 << Glass), false, "Far", 9 },
        { 1 << Zone, false, null, 0 },
        { ~0, true, "Zone", 1.5f },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void ARayHitsTheNearestColliderThatTheMaskAndTriggersAllow(int mask, bool triggersToo, string? expected, float distance)
    {
        var (hit, name, found, normal) = Fresh.Get(pilot =>
        {
            pilot.Show(BuildRange);
            var didHit = Physics.Raycast(new(0, 0, 0), new(0, 0, 1), out var hit, 100, new LayerMask(mask), triggersToo);
            return (didHit, didHit ? hit.Object.Name : null, hit.Distance, hit.Normal);
        });

        Assert.Equal(expected is not null, hit);
        Assert.Equal(expected, name);
        // Distance and normal are compared for a hit only; the row that expects a miss carries 0
        // as a filler.
        if (hit)
        {
            Assert.Equal(distance, found, 0.01f);
            Assert.Equal(new Vector3(0, 0, -1), normal, new VectorTolerance(0.01f));
        }
    }

    [Fact]
    public void RaycastAllListsEveryHitNearestFirst()
    {
        var names = Fresh.Get(pilot =>
        {
            pilot.Show(BuildRange);
            var hits = new List<RayHit>();
            // The ray comes from z 20 backwards and meets the rear faces at 11, 6 and 2.5, hence
            // 9, 14 and 17.5. That order is the reverse of the one in which BuildRange adds the
            // objects, so it can't pass by creation order.
            Physics.RaycastAll(new(0, 0, 20), new(0, 0, -1), 30, LayerMask.All, hits, triggersToo: true);
            return hits.Select(hit => $"{hit.Object.Name} {hit.Distance:0.0}").ToArray();
        });

        Assert.Equal(["Far 9.0", "Near 14.0", "Zone 17.5"], names);
    }

    /// <summary>
    /// In the grazing rows the ball's centre passes 0.3 m outside an edge at z 4. It touches when
    /// it is sqrt(0.25 - 0.09) = 0.4 m short of that edge, so the distance is 4 - 0.4 = 3.6.
    /// </summary>
    public static TheoryData<string, float, float> Casts => new()
    {
        // A ball of radius 0.5 meets the near box's face at z 4 half a metre early.
        { "sphere", 0, 3.5f },
        // Off to the side by 1.3 m the ray would miss, but the ball grazes the box's edge.
        { "sphere", 1.3f, 3.5f + 0.5f - MathF.Sqrt(0.5f * 0.5f - 0.3f * 0.3f) },
        { "capsule", 0, 3.5f },
        // The capsule stands 0.3 m above the box's top edge with its lower ball, and meets that edge.
        { "capsule high", 0, 3.5f + 0.5f - MathF.Sqrt(0.5f * 0.5f - 0.3f * 0.3f) },
    };

    [Theory]
    [MemberData(nameof(Casts))]
    public void SweptShapesStopWhereTheyFirstTouch(string shape, float sideways, float expected)
    {
        var (hit, distance, normalZ) = Fresh.Get(pilot =>
        {
            pilot.Show(BuildRange);
            var origin = new Vector3(sideways, 0, 0);
            var mask = LayerMask.All;
            RayHit hit;
            // No cast asks for triggers, so the zone at z 2, which lies in the path of the
            // straight sweeps, must not stop them.
            var didHit = shape switch
            {
                "sphere" => Physics.SphereCast(origin, 0.5f, Vector3.UnitZ, out hit, 50, mask),
                "capsule" => Physics.CapsuleCast(origin - Vector3.UnitY * 0.5f, origin + Vector3.UnitY * 0.5f, 0.5f, Vector3.UnitZ, out hit, 50, mask),
                _ => Physics.CapsuleCast(origin + Vector3.UnitY * 1.3f, origin + Vector3.UnitY * 2.3f, 0.5f, Vector3.UnitZ, out hit, 50, mask),
            };
            return (didHit, hit.Distance, hit.Normal.Z);
        });

        Assert.True(hit);
        Assert.Equal(expected, distance, 0.02f);
        // A square hit gives -1. In the grazing rows the normal runs from the edge to the ball's
        // centre, so its z is -0.4 / 0.5 = -0.8.
        Assert.True(normalZ < -0.5f, $"normal z {normalZ} should face back along the sweep");
    }

    [Fact]
    public void ACastThatStartsInsideAShapeLooksPastIt()
    {
        var name = Fresh.Get(pilot =>
        {
            pilot.Show(BuildRange);
            // The ball of radius 0.3 starts wholly inside the near box, so that box must not count
            // as a hit.
            return Physics.SphereCast(new(0, 0, 5), 0.3f, Vector3.UnitZ, out var hit, 50, LayerMask.All) ? hit.Object.Name : null;
        });

        Assert.Equal("Far", name);
    }

    [Fact]
    public void OverlapsFindWhatReachesIntoTheBall()
    {
        var (names, capsule) = Fresh.Get(pilot =>
        {
            pilot.Show(BuildRange);
            var found = new List<Collider>();
            // The ball covers z 3.3 to 4.3: it reaches 0.3 m into the near box and stays clear of
            // the trigger, which ends at 2.5, though triggers are asked for.
            Physics.OverlapSphere(new(0, 0, 3.8f), 0.5f, found, LayerMask.All, triggersToo: true);
            return (found.Select(collider => collider.Owner.Name).Order().ToArray(),
                Physics.CheckCapsule(new(0, -3, 10), new(0, -1.3f, 10), 0.5f, LayerMask.Of(Wall)));
        });

        Assert.Equal(["Near"], names);
        Assert.True(capsule);
    }

    [Fact]
    public void SceneryMovedOrResizedIsFoundAsItNowIs()
    {
        var (before, moved, resized) = Fresh.Get(pilot =>
        {
            SceneObject door = null!;
            pilot.Show(() => door = new SceneObject("Door") { Position = new(0, 0, 5) });
            var shape = door.Add(new BoxCollider(new(2, 2, 0.2f)));
            var wasHit = Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, 10, LayerMask.All);
            // The door now covers x 4 to 6, so the ray along x 0 misses it.
            door.Position = new(5, 0, 5);
            pilot.Step(2);
            var hitAfterMove = Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, 10, LayerMask.All);
            // A width of 12 about x 5 covers -1 to 11, which brings the door back into the ray's
            // path without moving it.
            shape.Size = new(12, 2, 0.2f);
            pilot.Step(2);
            return (wasHit, hitAfterMove, Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, 10, LayerMask.All));
        });

        Assert.True(before);
        Assert.False(moved);
        Assert.True(resized);
    }
}
