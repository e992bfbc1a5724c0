namespace ColdBore.Tests;

public class DesertTownTests
{
    [Fact]
    public void TheArcadeIsOpenToTheShopsBehind()
    {
        var underArches = Fresh.Get(pilot =>
        {
            pilot.Show(DesertTown.Definition.Build);

            // Across the arcade's arches at chest height, the way to the shops behind is open.
            var open = 0;
            for (var z = -39f; z < -14; z += 0.25f)
            {
                if (!Physics.Raycast(new(2, 1.3f, z), Vector3.Right, out var hit, 3.4f, LayerMask.All) || hit.Distance > 3.3f)
                    open++;
            }
            return open;
        });

        Assert.InRange(underArches, 40, 100);
    }
}
