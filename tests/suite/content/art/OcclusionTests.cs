namespace ColdBore.Tests;

public class OcclusionTests
{
    [Fact]
    public void CornersFeetAndOverhangsAreDarkerThanOpenGround()
    {
        // A wall along x at z = 0..0.4, with a slab jutting out over the street from 2.5 m up.
        SolidBox[] solids =
        [
            new(new(0, 2, 0.2f), new(10, 4, 0.4f), Quaternion.Identity, Layers.Brick),
            new(new(0, 2.6f, -0.6f), new(2, 0.2f, 1.2f), Quaternion.Identity, Layers.Brick),
        ];
        var bake = new OcclusionBake(solids, (_, _) => 0);
        var open = bake.Light(new(3, 0, -5), Vector3.Up);
        var byTheWall = bake.Light(new(3, 0, -0.1f), Vector3.Up);
        var underTheSlab = bake.Light(new(0, 0, -0.6f), Vector3.Up);
        var wallFoot = bake.Light(new(3, 0.05f, 0), -Vector3.UnitZ);
        var wallHigh = bake.Light(new(3, 3.8f, 0), -Vector3.UnitZ);

        Assert.Equal(1, open, 3);
        Assert.True(byTheWall < open - 0.05f);
        Assert.True(underTheSlab < byTheWall);
        Assert.True(wallFoot < wallHigh - 0.1f);
        Assert.InRange(underTheSlab, 0.2f, 1);

        // The bake darkens the builder's vertex colours by the same share.
        var builder = new MeshBuilder { Color = Color.White };
        builder.Panel(new(-0.5f, 0, -1.1f), new(0, 0, 1), new(1, 0, 0));
        bake.Apply(builder);
        Assert.All(builder.Vertices, vertex =>
            Assert.Equal(bake.Light(vertex.Position, vertex.Normal), Color.Unpack(vertex.Color).R, 2));
    }
}
