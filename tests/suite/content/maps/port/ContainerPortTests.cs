namespace ColdBore.Tests;

public class ContainerPortTests
{
    [Fact]
    public void TheWaterIsShutOff()
    {
        var intoWater = Fresh.Get(pilot =>
        {
            pilot.Show(ContainerPort.Definition.Build);

            // Walking out from the quay towards the sea or across the basin, a body meets a solid within a few metres; the
            // slipway leads into the basin, whose mouth is closed.
            var open = new List<string>();
            foreach (var (from, towards) in (ReadOnlySpan<(Vector3, Vector3)>)[
                (new(30, 1, 26), Vector3.Forward), (new(-36, 1, 26), Vector3.Forward), (new(-27, 1, 8), Vector3.Forward), (new(-22, -2, 24), Vector3.Forward),
                (new(-10, 1, 20), Vector3.Left), (new(-36, 1, 20), Vector3.Right)])
            {
                if (!Physics.Raycast(from, towards, out _, 8, LayerMask.All))
                    open.Add($"from {from}");
            }
            return open;
        });

        Assert.Empty(intoWater);
    }
}
