namespace ColdBore.Tests;

public class DesertTownTests
{
    static readonly int[] AllowedLayers = [Layers.World, Layers.Brick, Layers.Metal, Layers.Wood, Layers.Concrete, Layers.Sand];

    [Fact]
    public void PrintStats()
    {
        var kit = DesertTown.Plan();
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var solids = kit.Solids.ToList();
        Console.WriteLine($"triangles {kit.TriangleCount} solids {solids.Count}");
        foreach (var (name, count) in kit.Counts)
            Console.WriteLine($"triangles {name} {count}");

    }
}
