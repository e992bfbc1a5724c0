namespace ColdBore.Content;

/// <summary>The runs of a wall or fence round a square map, one to each side, each with its front looking inwards.</summary>
static class SquareRun
{
    /// <summary>The corner where the run along a side starts, and the yaw in degrees that turns its front inwards.</summary>
    /// <param name="inside">From the middle of the map to the run, in metres.</param>
    public static (Vector3 Origin, float Yaw) Start(Side side, float inside) => side switch
    {
        Side.South => (new Vector3(inside, 0, -inside), 180f),
        Side.East => (new Vector3(inside, 0, inside), 90f),
        Side.North => (new Vector3(-inside, 0, inside), 0f),
        _ => (new Vector3(-inside, 0, -inside), 270f),
    };
}
