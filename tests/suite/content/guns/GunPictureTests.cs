/*
 * Checks the pictures drawn for guns and the gun that a figure carries. The scope overlay is
 * sampled at chosen points, and a portrait is checked by projecting each vertex of its meshes
 * through its camera without drawing anything. The carried gun is attached to a bare hand object,
 * and its parts, layers and shadows are looked through.
 */
namespace ColdBore.Tests;

public class GunPictureTests
{
    [Fact]
    public void TheScopePictureIsBlackRoundAClearFieldWithFineWiresAndARedCentre()
    {
        var scope = Guns.ScopeOverlay;
        var size = scope.Width;
        // Takes places as fractions from the first pixel to the last: with a size of 512, 0.5
        // gives pixel 255. The width serves for both directions, so the picture has to be square.
        Color At(float x, float y) => Color.Unpack(scope.Pixels[(int)(y * (size - 1)) * size + (int)(x * (size - 1))]);

        Assert.Equal(1, At(0.01f, 0.01f).A, 0.01f);
        Assert.Equal(0, At(0.01f, 0.01f).R, 0.01f);
        var centre = At(0.5f, 0.5f);
        Assert.True(centre.A > 0.9f && centre.R > 0.7f && centre.G < 0.3f, $"the centre is {centre}");
        Assert.True(At(0.6f, 0.4f).A < 0.05f, "the field between the wires is not clear");

        // Along the horizontal wire, the ink is dark and opaque, beyond the centre's red.
        var wire = At(0.58f, 0.5f);
        // Opacity tells the wire from the clear field, and the low red tells it from the centre
        // mark.
        Assert.True(wire.A > 0.5f && wire.R < 0.1f, $"no wire where one should be: {wire}");
    }

    [Theory]
    [InlineData("Trg42")]
    [InlineData("Barrett")]
    [InlineData("MP5")]
    public void APortraitShowsTheWholeGunFromItsSide(string name)
    {
        var portrait = Guns.Portrait(Enum.Parse<GUNS>(name));
        Assert.Equal((512, 256), (portrait.Width, portrait.Height));
        var set = portrait.Set;
        var forward = (set.Target - set.Eye).Unit;
        // Either side will do, hence the absolute value; 0.95 allows the view to stand about 18
        // degrees off square.
        Assert.True(MathF.Abs(forward.X) > 0.95f, "the gun is not seen from its side");

        // Every corner of every piece lies inside the view, with the picture's shape.
        var right = Vector3.Cross(Vector3.Up, forward).Unit;
        var up = Vector3.Cross(forward, right);
        // Half the angle of view, as a slope: a point is inside when its offset divided by its
        // depth is no steeper. A view of 30 degrees gives tan 15, about 0.27.
        var tangent = MathF.Tan(set.FieldOfView / 2 * ToRadians);
        foreach (var piece in set.Meshes)
        {
            foreach (var vertex in piece.Mesh.Vertices)
            {
                var seen = Vector3.Transform(vertex.Position, piece.Placement) - set.Eye;
                var depth = Vector3.Dot(seen, forward);
                Assert.InRange(Vector3.Dot(seen, up) / depth, -tangent, tangent);
                // The picture is 512 by 256, twice as wide as high, so the slope to the side may
                // be twice as great.
                Assert.InRange(Vector3.Dot(seen, right) / depth, -tangent * 2, tangent * 2);
            }
        }
    }

    [Fact]
    public void AThirdPersonGunHasItsWorkingPartsButNoArmsAndTakesTheLayerItIsGiven() => Fresh.Run(pilot =>
    {
        SceneObject gun = null!;
        pilot.Show(() => gun = Guns.Attach(GUNS.AK47, new SceneObject("Hand"), Layers.Enemies));
        Assert.NotNull(gun.Find("Bolt"));
        Assert.NotNull(gun.Find("Magazine"));
        // The arms belong to a gun seen in first person; here the figure's own hands do the
        // holding.
        Assert.DoesNotContain(gun.Branch(), part => part.Name.EndsWith("Arm"));
        Assert.All(gun.Branch(), part => Assert.Equal(Layers.Enemies, part.Layer));
        Assert.All(gun.GetAllBelow<Model>(), model => Assert.True(model.CastsShadow));
    });
}
