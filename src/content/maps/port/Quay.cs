namespace ColdBore.Content;

/// <summary>The quay's edge and the water: the concrete face with its capping beam, fenders, bollards and ladders,
/// the basin, and the unseen rail that keeps walkers out of the water.</summary>
static class Quay
{
    const float CapHeight = 0.3f;
    const float CapWidth = 0.6f;
    const float FenderSpacing = 5;
    const float BollardSpacing = 9;
    const float KeepOutHeight = 4;

    // The far edge of the sea plane, in metres, out past the fog.
    const float SeaReach = 650;

    public static void Build(PortKit kit)
    {
        var w = PortGround.Inside + 4;
        // Each run of edge: from, to, and the direction of the water.
        (Vector2 From, Vector2 To, Vector2 Out)[] edges =
        [
            (new(-w, PortGround.QuayEdge), new(PortGround.BasinWest, PortGround.QuayEdge), new(0, 1)),
            (new(PortGround.BasinEast, PortGround.QuayEdge), new(w, PortGround.QuayEdge), new(0, 1)),
            (new(PortGround.BasinWest, PortGround.BasinEnd), new(PortGround.BasinWest, PortGround.QuayEdge), new(1, 0)),
            (new(PortGround.BasinEast, PortGround.BasinEnd), new(PortGround.BasinEast, PortGround.QuayEdge), new(-1, 0)),
            (new(PortGround.BasinWest, PortGround.BasinEnd), new(PortFixtures.SlipwayWest, PortGround.BasinEnd), new(0, 1)),
            (new(PortFixtures.SlipwayEast, PortGround.BasinEnd), new(PortGround.BasinEast, PortGround.BasinEnd), new(0, 1)),
        ];
        foreach (var (from, to, outwards) in edges)
            Edge(kit, from, to, outwards);
        SeaFloor(kit.Far);
    }

    static void Edge(PortKit kit, Vector2 from, Vector2 to, Vector2 outwards)
    {
        var concrete = kit.Concrete;
        var along = Vector2.Normalize(to - from);
        var length = (to - from).Length();
        var middle = (from + to) / 2;
        var o = new Vector3(outwards.X, 0, outwards.Y);
        var a = new Vector3(along.X, 0, along.Y);
        var centre = new Vector3(middle.X, 0, middle.Y);
        var size = Vector3.Abs(a * length) + Vector3.Abs(o * CapWidth);

        // The face drops from the apron to below the sea floor; the capping beam stands proud and is painted yellow at its lip.
        concrete.Color = PortPalette.QuayFace;
        var (bottom, top) = (PortGround.SeaFloor - 1, 0f);
        var (f, t) = (new Vector3(from.X, 0, from.Y), new Vector3(to.X, 0, to.Y));
        concrete.QuadFacing(f with { Y = bottom }, t with { Y = bottom }, t with { Y = top }, f with { Y = top }, o);
        concrete.Color = PortPalette.Concrete * 0.95f;
        concrete.Box(centre - o * (CapWidth / 2 - 0.05f) + new Vector3(0, CapHeight / 2, 0), size + new Vector3(0, CapHeight, 0), skipBottom: true);
        concrete.Solid(centre - o * (CapWidth / 2 - 0.05f) + new Vector3(0, CapHeight / 2, 0), size + new Vector3(0, CapHeight, 0), Layers.Concrete);
        kit.Plain.Color = PortPalette.Warning;
        var lip = new Vector3(0, CapHeight + 0.003f, 0) + o * 0.05f;
        kit.Plain.QuadFacing(f + lip, t + lip, t + lip - o * 0.2f, f + lip - o * 0.2f, Vector3.Up);

        // The water's edge is closed by a tall unseen rail, so that nobody steps off into the sea.
        // It runs to the fence at either end, where the fence meets it.
        var fence = PortGround.Inside + 0.4f;
        var (railFrom, railTo) = (Vector2.Clamp(from, new(-fence), new(fence)), Vector2.Clamp(to, new(-fence), new(fence)));
        var railMiddle = (railFrom + railTo) / 2;
        var railSize = Vector3.Abs(a * (railTo - railFrom).Length()) + Vector3.Abs(o) * (CapWidth + 0.2f) + new Vector3(0, KeepOutHeight, 0);
        kit.Kit.Solid(new(new Vector3(railMiddle.X, KeepOutHeight / 2, railMiddle.Y) + o * 0.3f, railSize, Quaternion.Identity, Layers.World));

        // Rubber fenders on the face and iron bollards on the cap.
        kit.Plain.Color = PortPalette.Rubber;
        for (var d = 2.5f; d < length - 1; d += FenderSpacing)
        {
            var place = new Vector3(from.X, 0, from.Y) + a * d + o * 0.15f;
            kit.Plain.Box(place + new Vector3(0, -0.9f, 0), Vector3.Abs(a) * 0.9f + Vector3.Abs(o) * 0.3f + new Vector3(0, 1.6f, 0));
        }
        kit.Steel.Color = PortPalette.Steel * 0.8f;
        for (var d = 4f; d < length - 2; d += BollardSpacing)
        {
            var foot = new Vector3(from.X, CapHeight, from.Y) + a * d - o * 0.25f;
            kit.Steel.Push(foot);
            kit.Steel.Lathe([new(0.22f, 0), new(0.16f, 0.35f), new(0.16f, 0.5f), new(0.26f, 0.62f), new(0.24f, 0.7f), new(0, 0.72f)], 7);
            kit.Steel.Pop();
            kit.Steel.Solid(foot + new Vector3(0, 0.36f, 0), new(0.5f, 0.72f, 0.5f), Layers.Metal);
        }
    }

    static void SeaFloor(MeshBuilder far)
    {
        far.Color = PortPalette.SeaFloor;
        far.Panel(new(-SeaReach, PortGround.SeaFloor, PortGround.BasinEnd - 1), new(0, 0, SeaReach), new(2 * SeaReach, 0, 0));
    }

    /// <summary>The water: one translucent sheet over the basin and out to the horizon, tinted by what lies below.</summary>
    public static Mesh Water()
    {
        var water = new MeshBuilder { TileMetres = PortTiles.Ripples.Metres, Color = Color.White, Shine = 150 };
        var y = PortGround.WaterLevel;
        water.Panel(new(PortGround.BasinWest, y, PortGround.BasinEnd), new(0, 0, PortGround.QuayEdge - PortGround.BasinEnd), new(PortGround.BasinEast - PortGround.BasinWest, 0, 0));
        water.Panel(new(-SeaReach, y, PortGround.QuayEdge), new(0, 0, SeaReach), new(2 * SeaReach, 0, 0));
        return water.ToMesh();
    }
}
