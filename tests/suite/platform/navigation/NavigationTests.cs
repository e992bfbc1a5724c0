/*
 * Checks path finding and walking over a baked navigation grid, using one small town of boxes.
 * Each test runs its scene inside Fresh.Get and returns plain values that are asserted afterwards.
 * ShowTown comes first: it builds the scene through BuildTown and Block, then bakes the grid that
 * FindPath, IsReachable, Snap and the striders rely on. Some tests query the grid directly, the
 * others give a Strider a destination and run frames until it should have arrived. The numbers in
 * the assertions are worked out from the box sizes in BuildTown, so the two must change together.
 */
namespace ColdBore.Tests;

public class NavigationTests
{
    /// <summary>
    /// Block puts what it makes on this layer, and the bake's mask holds no other, so a collider on
    /// a different layer would not count as town.
    /// </summary>
    const int Ground = 10;
    /// <summary>
    /// Matches the 60 m floor in x and z and reaches 6 m up, well above the 3 m roofs.
    /// </summary>
    static readonly Box Area = new(new(-30, -1, -30), new(30, 6, 30));

    /// <summary>
    /// A floor with its top at 0; a 20 m wall across z 10; a house with its roof at 3 m, reached by a ramp from x 5 up to
    /// its west face at x 12; and a second house with no way up.
    /// </summary>
    static void BuildTown()
    {
        Block("Floor", new(0, -0.5f, 0), new(60, 1, 60));
        Block("Wall", new(0, 1.5f, 10), new(20, 3, 0.5f));
        Block("House", new(15, 1.5f, 0), new(6, 3, 6));
        Block("Tower", new(-15, 1.5f, -15), new(6, 3, 6));

        var slope = MathF.Atan2(3, 7);
        var up = new Vector3(-MathF.Sin(slope), MathF.Cos(slope), 0);
        // The middle of the ramp's top face is to lie at (8.5, 1.5), halfway between (5, 0) and
        // (12, 3), so the centre of the 0.3 m slab goes 0.15 m back along the slope's normal. The
        // length is √(7² + 3²) = √58, about 7.62 m, plus 0.1 m that carries each end 0.05 m past
        // those points.
        var ramp = Block("Ramp", new Vector3(8.5f, 1.5f, 0) - up * 0.15f, new(MathF.Sqrt(58) + 0.1f, 0.3f, 2));
        ramp.Rotation = Quaternion.Around(Vector3.UnitZ, slope * ToDegrees);
    }

    /// <summary>Colliders enter the world once the scene is built, so the grid is baked after.</summary>
    static void ShowTown(Pilot pilot, Action? more = null)
    {
        // Show must have run the builder by the time it returns: callers use what their own
        // builder assigned straight after ShowTown.
        pilot.Show(() =>
        {
            BuildTown();
            more?.Invoke();
        });
        Navigation.Bake(Area, LayerMask.Of(Ground), new NavigationSettings());
    }

    static SceneObject Block(string name, Vector3 centre, Vector3 size)
    {
        var block = new SceneObject(name) { Position = centre, Layer = Ground };
        block.Add(new BoxCollider(size));
        return block;
    }

    /// <summary>
    /// The wall spans x -10 to 10, so the straight line along x 0 is blocked, and the way round an
    /// end passes x 10 plus 0.4 m, the 10.4 asserted below.
    /// </summary>
    [Fact]
    public void APathGoesAroundTheWall()
    {
        var (found, corners) = Fresh.Get(pilot =>
        {
            ShowTown(pilot);
            var path = new List<Vector3>();
            return (Navigation.FindPath(new(0, 0, 5), new(0, 0, 15), path), path.ToArray());
        });

        Assert.True(found);
        Assert.Equal(new Vector3(0, 0, 5), corners[0], new VectorTolerance(0.01f));
        Assert.Equal(new Vector3(0, 0, 15), corners[^1], new VectorTolerance(0.01f));

        // Round an end of the wall, with the clearance kept, in a few straight legs rather than cell by cell.
        Assert.Contains(corners, corner => MathF.Abs(corner.X) >= 10.4f);
        Assert.InRange(corners.Length, 3, 6);
    }

    [Fact]
    public void APathClimbsTheRampToTheRoof()
    {
        var (found, corners, reachable, unreachable) = Fresh.Get(pilot =>
        {
            ShowTown(pilot);
            var path = new List<Vector3>();
            var roof = new Vector3(15, 3, 1);
            // The tower's roof is as high as the house's but has no ramp, so from the same start
            // one must be reachable and the other not.
            return (Navigation.FindPath(new(-5, 0, 3), roof, path), path.ToArray(),
                Navigation.IsReachable(new(-5, 0, 3), roof), Navigation.IsReachable(new(-5, 0, 3), new(-15, 3, -15)));
        });

        Assert.True(found);
        Assert.Equal(new Vector3(15, 3, 1), corners[^1], new VectorTolerance(0.05f));
        Assert.True(reachable);
        Assert.False(unreachable);

        // It turns onto the roof from the ramp, and every turn between ground and roof is on the ramp.
        var onRoof = Array.FindIndex(corners, corner => corner.Y > 2.9f);
        // FindIndex gives -1 if no corner is on the roof and 0 if the path starts there. Both fail
        // here, which also keeps corners[onRoof - 1] in range.
        Assert.True(onRoof > 0);
        // The corner just before the roof is appended because it may lie at the ramp's foot, at
        // height 0, where the filter would drop it. So there is something to check even when one
        // straight leg climbs the whole ramp.
        foreach (var corner in corners[..onRoof].Where(corner => corner.Y > 0.05f).Append(corners[onRoof - 1]))
            Assert.True(corner.X is >= 5 and <= 12.1f && MathF.Abs(corner.Z) <= 1, $"climbing at {corner}");
    }

    /// <summary>
    /// Takes the steepest rise over run between two frames. The ramp itself gives 3 / 7, about
    /// 0.43, so the limit of 0.6 leaves some slack.
    /// </summary>
    [Fact]
    public void AStriderWalksUpTheRampSmoothlyOntoTheRoof()
    {
        var (end, steepest) = Fresh.Get(pilot =>
        {
            Strider strider = null!;
            ShowTown(pilot, () => strider = new SceneObject("Walker") { Position = new(0, 0, 0) }.Add(new Strider()));
            // Given after the bake, so that there is a grid to find a path on.
            strider.Destination = new(15, 3, 1);
            var (last, steep) = (strider.Owner.Position, 0f);
            for (var frame = 0; frame < 60 * 8; frame++)
            {
                pilot.Step();
                var now = strider.Owner.Position;
                var flat = (now - last).Flat.Length();
                // Frames with hardly any level movement are left out: a strider that has arrived
                // would otherwise cause a division by zero or by next to nothing.
                if (flat > 0.01f)
                    steep = MathF.Max(steep, MathF.Abs(now.Y - last.Y) / flat);
                last = now;
            }
            return (last, steep);
        });

        Assert.Equal(new Vector3(15, 3, 1), end, new VectorTolerance(0.1f));

        // The ramp rises 3 in 7; a walk that climbed it cell by cell would rise in jumps.
        Assert.True(steepest < 0.6f, $"rose {steepest} m per metre at the steepest");
    }

    [Fact]
    public void DestinationsSnapToTheNearestReachableFloor()
    {
        var (snapped, inWall, pathEnd, missing) = Fresh.Get(pilot =>
        {
            ShowTown(pilot);
            var path = new List<Vector3>();
            // The point is inside the wall, so Snap has to move it out to one side. Half the
            // wall's thickness, 0.25 m, is part of the 0.9 m that the result must keep from z 10.
            var found = Navigation.Snap(new(0, 0.5f, 10), 3, out var onGround);
            // The target cannot be reached, yet the path must still hold corners, since path[^1]
            // would throw on an empty list.
            Navigation.FindPath(new(-5, 0, 3), new(-15, 3, -15), path);
            return (found, onGround, path[^1], Navigation.Snap(new(0, 20, 50), 3, out _));
        });

        Assert.True(snapped);
        Assert.Equal(0, inWall.Y, 0.01f);
        Assert.True(MathF.Abs(inWall.Z - 10) >= 0.25f + 0.4f + 0.25f, $"snapped to {inWall}");

        // The tower's roof has no way up: the walk ends on the ground beside it.
        Assert.Equal(0, pathEnd.Y, 0.01f);
        Assert.True(Vector3.Distance(pathEnd, new(-15, 0, -15)) < 4.5f, $"ended at {pathEnd}");
        Assert.False(missing);
    }

    [Fact]
    public void AStoppedStriderKeepsItsPathAndGoesOnWhenResumed()
    {
        var (held, remainingWhileHeld, arrived, remainingAtEnd, facing) = Fresh.Get(pilot =>
        {
            Strider strider = null!;
            ShowTown(pilot, () => strider = new SceneObject("Walker") { Position = new(-5, 0, 0) }.Add(new Strider { IsStopped = true }));
            strider.SetDestination(new(-5, 0, 6));
            pilot.Wait(1);
            // Read before the strider is let go. It must still stand at z 0 with the whole 6 m to
            // z 6 ahead, which shows that the path was found while it was stopped.
            var (stay, left) = (strider.Owner.Position, strider.RemainingDistance);
            strider.IsStopped = false;
            pilot.Wait(4);
            return (stay, left, strider.Owner.Position, strider.RemainingDistance, strider.Owner.Angles.Y);
        });

        Assert.Equal(new Vector3(-5, 0, 0), held, new VectorTolerance(0.01f));
        Assert.Equal(6, remainingWhileHeld, 0.01f);
        Assert.Equal(new Vector3(-5, 0, 6), arrived, new VectorTolerance(0.06f));
        Assert.True(remainingAtEnd < 0.06f);
        // The walk runs along +z, which is a yaw of 0.
        Assert.True(MathF.Abs(DeltaAngle(facing, 0)) < 1, $"faces {facing} degrees");
    }

    [Fact]
    public void AStriderSetDownOffTheGridStepsOntoItAndWalksItsPath()
    {
        var (offGridAtFirst, arrived) = Fresh.Get(pilot =>
        {
            Strider strider = null!;

            // Against the wall's face, inside the clearance that the grid keeps from it.
            ShowTown(pilot, () => strider = new SceneObject("Walker") { Position = new(0, 0, 9.6f) }.Add(new Strider()));
            // The wall's face is at z 9.75, so the strider starts 0.15 m from it. This has to be
            // asked before more frames run, as the strider then walks away.
            var offGrid = !Navigation.Snap(strider.Owner.Position, 0.1f, out _);
            strider.SetDestination(new(0, 0, 0));
            pilot.Wait(5);
            return (offGrid, strider.Owner.Position);
        });

        Assert.True(offGridAtFirst);
        Assert.Equal(new Vector3(0, 0, 0), arrived, new VectorTolerance(0.06f));
    }

    [Fact]
    public void StridersArriveWithoutOverlapping()
    {
        var (ends, closest, offGrid) = Fresh.Get(pilot =>
        {
            var striders = new List<Strider>();
            ShowTown(pilot, () =>
            {
                foreach (var x in new[] { -2f, 0, 2 })
                    striders.Add(new SceneObject($"Walker {x}") { Position = new(x, 0, -5) }.Add(new Strider { Speed = 4 }));
            });
            // The goals are the starting x scaled by 0.2, so -0.4, 0 and 0.4, and lie beyond the
            // wall: all three must go round it and end up close together.
            foreach (var strider in striders)
                strider.Destination = new(strider.Owner.Position.X * 0.2f, 0, 15);

            var (near, off) = (float.MaxValue, 0f);
            for (var frame = 0; frame < 60 * 20; frame++)
            {
                pilot.Step();
                for (var i = 0; i < striders.Count; i++)
                {
                    var place = striders[i].Owner.Position;
                    Navigation.Snap(place, 0.01f, out var ground);
                    off = MathF.Max(off, Vector3.Distance(ground, place));
                    // Each pair is compared once, as j starts above i, and only after frame 60.
                    for (var j = i + 1; j < striders.Count && frame > 60; j++)
                        near = MathF.Min(near, (place - striders[j].Owner.Position).Flat.Length());
                }
            }
            return (striders.Select(strider => strider.Owner.Position).ToArray(), near, off);
        });

        // The goals are 0.4 m apart while the striders must keep more than 0.6 m between them, so
        // they cannot all stand on their own goal. Within 1 m counts as arrived.
        foreach (var (end, x) in ends.Zip(new[] { -0.4f, 0, 0.4f }))
            Assert.True(Vector3.Distance(end, new(x, 0, 15)) < 1, $"stopped at {end}");
        Assert.True(closest > 0.6f, $"came {closest} m apart");
        Assert.True(offGrid < 0.01f, $"strayed {offGrid} m off the grid");
    }
}
