namespace ColdBore.Content;

/// <summary>The container yard: blocks of stacks west and east of the main lane, lone boxes as cover, and a stair onto
/// one block's top.</summary>
public static class ContainerYard
{
    /// <summary>Where the steel stair onto the stacks stands: its foot on the lane and the height of the tops, in metres.</summary>
    public static readonly Vector3 StairFoot = new(-8.6f, 0, -10.65f);
    public const float StairRun = 7.4f;
    public static float StackTop => 2 * Container.Height;

    // x, z of the stack's middle, its length, turned along z, the levels of a stack, and a seed for the paints.
    static readonly (float X, float Z, float Length, bool Turned, int Levels)[] Stacks =
    [
        // West block.
        (-35, -22.5f, Container.Long, false, 3), (-35, -19.8f, Container.Long, false, 2),
        (-21, -22.5f, Container.Long, false, 2), (-24, -19.8f, Container.Short, false, 1), (-17.9f, -19.8f, Container.Short, false, 3),
        (-35, -12, Container.Long, false, 1), (-35, -9.3f, Container.Long, false, 2),
        (-22.1f, -12, Container.Long, false, 2), (-22.1f, -9.3f, Container.Long, false, 2),
        (-35, 2.5f, Container.Long, false, 2), (-35, 5.2f, Container.Short, false, 1),
        (-21, 3.2f, Container.Short, false, 2),
        // East block.
        (19.5f, -22.5f, Container.Long, false, 2), (19.5f, -19.8f, Container.Long, false, 3),
        (33.5f, -22.5f, Container.Long, false, 1), (33.5f, -19.8f, Container.Short, false, 2), (36.6f, -17.1f, Container.Short, false, 1),
        (19.5f, -12, Container.Short, false, 1), (25.6f, -12, Container.Short, false, 2), (19.5f, -9.3f, Container.Long, false, 2),
        (33.5f, -12, Container.Long, false, 3), (33.5f, -9.3f, Container.Long, false, 1),
        (29.5f, 3, Container.Short, false, 2), (36, 3, Container.Short, false, 1), (36, 5.7f, Container.Short, false, 2),
        // Lone boxes along the lanes and on the quay.
        (4.5f, -18, Container.Short, true, 1), (-4.5f, 2.5f, Container.Short, false, 1), (6.5f, 4.5f, Container.Short, true, 2),
        (-5, -25, Container.Short, true, 1), (-38, 19, Container.Short, true, 1), (31, 21, Container.Short, false, 1),
    ];

    internal static void Build(PortKit kit)
    {
        var dice = new Dice(23);
        foreach (var (x, z, length, turned, levels) in Stacks)
        {
            for (var level = 0; level < levels; level++)
            {
                // Upper boxes sit a hand's breadth off true, as a stacker leaves them.
                var shift = level == 0 ? Vector3.Zero : new Vector3(dice.Range(-0.08f, 0.08f), 0, dice.Range(-0.05f, 0.05f));
                var paint = dice.Pick(PortPalette.Containers) * dice.Range(0.9f, 1.05f);
                Container.Build(kit.Containers, new Vector3(x, level * Container.Height, z) + shift, length, turned, paint, dice.Chance(0.4f));
            }
        }
        SteelStair.Build(kit, StairFoot, 270, 1.2f, StackTop, StairRun);
        // A landing where the stair meets the tops.
        kit.Steel.Color = PortPalette.Steel;
        var landing = new Vector3(StairFoot.X - StairRun + 0.05f, StackTop + 0.03f, StairFoot.Z);
        kit.Steel.Box(landing, new(0.3f, 0.06f, 1.3f));
    }
}
