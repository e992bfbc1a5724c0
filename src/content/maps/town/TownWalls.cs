/*
 * Builds the square wall round the town into the mesh builders of the kit it is given, and keeps
 * no state of its own. Build takes the four sides in turn and pushes a local frame for each, so
 * that the wall and its merlons are laid out along x from 0 whichever way the side faces. Gate,
 * towers and outer edge follow after the last pop and are placed from the town's centre. Merlons,
 * towers, buttresses and gate leaves pair their visible shape with a plainer solid.
 */
namespace ColdBore.Content;

/// <summary>The town's high mud-brick wall with corner towers and a shut gate, and the invisible edge beyond it.</summary>
static class TownWalls
{
    const float Height = 7.5f;
    const float Thickness = 1.2f;
    const float Merlon = 0.8f;
    const float TowerSize = 5;
    const float TowerHeight = 10;
    const float GateWidth = 4;
    const float GateHeight = 5.5f;

    // The invisible boundary: this far out, this tall, in metres.
    const float EdgeDistance = 46;
    const float EdgeHeight = 40;

    public static void Build(TownKit kit)
    {
        var brick = kit.Brick;
        var inside = TownGround.Inside;
        var length = 2 * inside;
        foreach (var side in (ReadOnlySpan<Side>)[Side.South, Side.East, Side.North, Side.West])
        {
            // Each wall runs along its side with its front looking into the town.
            var (origin, yaw) = SquareRun.Start(side, inside);
            // Sinks the frame 0.3 m so that the wall has a footing; its height gets the same 0.3
            // back, which leaves the top at Height above the ground.
            brick.Push(origin - new Vector3(0, 0.3f, 0), new(0, yaw, 0));
            // Set on each turn because Merlons leaves its own shade in the shared builder.
            brick.Color = DesertPalette.MudBrick;
            // Measured in the sunken frame: 0.3 up is ground level, and inside - GateWidth / 2
            // centres the opening on a wall 2 * inside long.
            Opening[] openings = side == Side.South ? [new(inside - GateWidth / 2, 0.3f, GateWidth, GateHeight, Arched: true)] : [];
            brick.Wall(length, Height + 0.3f, Thickness, openings, Layers.Brick, new WallTrim(DesertPalette.Stone, 0.3f, 0.12f, 0));
            Merlons(brick, length);
            brick.Pop();
        }
        Gate(kit, inside);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
            Tower(brick, new(x * inside, 0, z * inside));
        WorldEdge.Build(kit.Kit, EdgeDistance, EdgeHeight);
    }

    static void Merlons(MeshBuilder brick, float length)
    {
        brick.Color = DesertPalette.MudBrick * 0.96f;
        // Blocks 1.1 m wide every 2.6 m leave gaps of 1.5 m.
        for (var x = 1.2f; x < length - 1; x += 2.6f)
        {
            brick.Box(new(x, Height + 0.3f + Merlon / 2, Thickness / 2), new(1.1f, Merlon, Thickness * 0.8f), skipBottom: true, skipBack: true);
        }
        // One solid spans the whole row, so the gaps between merlons block as well.
        brick.Solid(new(length / 2, Height + 0.3f + Merlon / 2, Thickness / 2), new(length, Merlon, Thickness), Layers.Brick);
    }

    // Tall square towers with a flared top at the corners.
    static void Tower(MeshBuilder brick, Vector3 foot)
    {
        brick.Color = DesertPalette.MudBrick * 0.93f;
        // Four sides turned a quarter of a side, so that the tower stands square to the walls.
        brick.Push(foot, new(0, 45, 0));
        // Lathe radii reach to the corners: 0.72 * 5 = 3.6 gives a side of about 5.1 m at the
        // foot, close to TowerSize.
        brick.Lathe([new(0, -0.3f), new(TowerSize * 0.72f, -0.3f), new(TowerSize * 0.64f, TowerHeight), new(TowerSize * 0.76f, TowerHeight + 0.4f),
            new(TowerSize * 0.76f, TowerHeight + 1.2f), new(TowerSize * 0.6f, TowerHeight + 1.2f), new(0, TowerHeight + 1.2f)], 4);
        brick.Pop();
        // Added after the pop, since the box is already square to the walls and the frame's 45
        // degrees would turn it.
        brick.Solid(foot + new Vector3(0, TowerHeight / 2, 0), new(TowerSize, TowerHeight + 1.2f, TowerSize), Layers.Brick);
    }

    // The south gate: two flanking buttresses and heavy wooden leaves shut in the arch.
    static void Gate(TownKit kit, float inside)
    {
        var brick = kit.Brick;
        brick.Color = DesertPalette.MudBrick * 0.9f;
        foreach (var sign in (ReadOnlySpan<float>)[-1, 1])
        {
            var centre = new Vector3(sign * (GateWidth / 2 + 1.4f), 0, -inside - Thickness / 2);
            brick.Push(centre);
            brick.Lathe([new(0, -0.3f), new(2.3f, -0.3f), new(1.9f, Height + 2), new(2.2f, Height + 2.3f), new(0, Height + 2.4f)], 4);
            brick.Pop();
            // The buttress is a four-sided lathe left unturned, so it stands corner outwards and
            // its box needs the 45 degrees.
            brick.Solid(centre + new Vector3(0, (Height + 2) / 2, 0), new(2.6f, Height + 2.4f, 2.6f), Layers.Brick, Quaternion.FromAngles(0, 45, 0));
        }

        var wood = kit.Wood;
        wood.Color = DesertPalette.DarkWood;
        var gateZ = -inside - Thickness * 0.6f;
        wood.Push(new Vector3(-GateWidth / 2, 0, gateZ));
        wood.Extrude(GateOutline(), 0.15f);
        wood.Pop();
        wood.Solid(new(0, GateHeight / 2, gateZ + 0.07f), new(GateWidth, GateHeight, 0.15f), Layers.Wood);
        kit.Metal.Color = Color.Hex(0x3A3633);
        // Gives bars at 0.8, 2.2 and 3.6 m, all below 3.8 m, where the outline starts to curve
        // inwards.
        for (var y = 0.8f; y < GateHeight - 1; y += 1.4f)
            kit.Metal.Box(new(0, y, gateZ - 0.03f), new(GateWidth - 0.2f, 0.12f, 0.06f));
    }

    /// <summary>
    /// Runs along the foot, then over a half circle in eight steps: (4, 3.8), the crown at (2,
    /// 5.8), and down to (0, 3.8). The crown lies 0.3 above GateHeight.
    /// </summary>
    static Vector2[] GateOutline()
    {
        var points = new List<Vector2> { new(0, 0), new(GateWidth, 0) };
        for (var i = 0; i <= 8; i++)
        {
            var angle = MathF.PI * i / 8;
            points.Add(new(GateWidth / 2 + MathF.Cos(angle) * GateWidth / 2, GateHeight + 0.3f - GateWidth / 2 + MathF.Sin(angle) * GateWidth / 2));
        }
        return [.. points];
    }
}
