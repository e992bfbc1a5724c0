namespace ColdBore.Content;

/// <summary>The invisible edge round a map: four tall slabs and a lid over them, so that nothing climbs, swims or falls out of the world.</summary>
static class WorldEdge
{
    /// <param name="distance">From the middle of the map out to each slab, in metres.</param>
    /// <param name="height">Where the lid lies, in metres.</param>
    /// <param name="below">How far the slabs reach down below the ground, in metres; deeper where there is water.</param>
    public static void Build(SceneryKit kit, float distance, float height, float below = 1)
    {
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
        {
            var size = x != 0 ? new Vector3(2, height, 2 * distance + 2) : new Vector3(2 * distance + 2, height, 2);
            kit.Solid(new(new(x * distance, height / 2 - below, z * distance), size + new Vector3(0, 2 * below, 0), Quaternion.Identity, Layers.World));
        }
        // The lid overlaps the slabs' tops, so that no ray slips out between them.
        kit.Solid(new(new(0, height, 0), new(2 * distance + 2, 1, 2 * distance + 2), Quaternion.Identity, Layers.World));
    }
}
