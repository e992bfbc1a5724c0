namespace ColdBore.Tests;

public class WallTests
{
    static readonly Opening[] Openings =
    [
        Opening.Door(1, 1.2f, 2.4f, arched: true),
        Opening.Window(3.5f, 1, 1, 1.2f),
        Opening.Window(5.5f, 1.2f, 0.8f, 1.4f, arched: true),
    ];

    static MeshBuilder Wall(float yaw = 0)
    {
        var builder = new MeshBuilder();
        builder.Push(new Vector3(2, 0, 3), new(0, yaw, 0));
        builder.Wall(8, 3.5f, 0.4f, Openings, Layers.Brick, new WallTrim(Color.White));
        builder.Pop();
        return builder;
    }

    // Points on the wall's own plane (along, up), seen from the front, with whether a ray there should pass.
    public static TheoryData<float, float, bool> Points => new()
    {
        { 1.6f, 1.2f, true },   // through the door
        { 1.6f, 2.3f, true },   // under the door's crown
        { 1.6f, 2.6f, false },  // above it
        { 1.08f, 2.35f, false }, // beside the crown
        { 4f, 1.6f, true },     // through the window
        { 5.9f, 2.2f, true },   // through the arched window
        { 0.5f, 1.5f, false },  // the wall left of the door
        { 4f, 0.5f, false },    // under the window
        { 4f, 2.8f, false },    // above the window
        { 7.5f, 3f, false },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void OpeningsAreFreeAndTheRestIsSolid(float along, float up, bool passes)
    {
        foreach (var yaw in (float[])[0, 90, 215])
        {
            var builder = Wall(yaw);
            var turn = Quaternion.FromAngles(0, yaw, 0);
            var origin = new Vector3(2, 0, 3) + Vector3.Transform(new Vector3(along, up, -2), turn);
            var direction = Vector3.Transform(Vector3.UnitZ, turn);
            var triangle = Rays.Cast(builder.ToMesh(), origin, direction, 5);
            var solid = Rays.Cast(builder.Solids, origin, direction, 5);
            Assert.Equal(passes, triangle is null);
            Assert.Equal(passes, solid is null);
            if (triangle is { } hit)
                Assert.True(hit.FrontFacing, "the wall shows its back to the street");
        }
    }

    [Fact]
    public void StackedOpeningsEachStayOpen()
    {
        // A door with a narrower window over it, and a window on each of three storeys beside them.
        var builder = new MeshBuilder();
        builder.Wall(6, 9.5f, 0.35f,
            [Opening.Door(1, 1.2f, 2.3f, arched: true), Opening.Window(1.15f, 3.9f), Opening.Window(4, 1), Opening.Window(4, 4),
                Opening.Window(4, 7, arched: true)],
            Layers.Brick, new WallTrim(Color.White));
        var mesh = builder.ToMesh();
        foreach (var (along, up, passes) in (ReadOnlySpan<(float, float, bool)>)[
            (1.6f, 1.2f, true), (1.6f, 4.5f, true), (4.45f, 1.6f, true), (4.45f, 4.6f, true), (4.45f, 7.8f, true),
            (1.6f, 3.3f, false), (1.6f, 5.5f, false), (4.45f, 3.2f, false), (4.45f, 6.3f, false), (3.2f, 4.6f, false)])
        {
            var origin = new Vector3(along, up, -1);
            Assert.Equal(passes, Rays.Cast(mesh, origin, Vector3.UnitZ, 3) is null);
            Assert.Equal(passes, Rays.Cast(builder.Solids, origin, Vector3.UnitZ, 3) is null);
        }
    }

    [Fact]
    public void SolidsLieOnTheWallsLayerAndInsideItsSlab()
    {
        var builder = Wall();
        Assert.All(builder.Solids, solid => Assert.Equal(Layers.Brick, solid.Layer));
        Assert.All(builder.Solids, solid => Assert.Equal(0.4f, solid.Size.Z, 4));
    }
}
