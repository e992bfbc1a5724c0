namespace ColdBore.Content;

/// <summary>
/// What the port holds for the player beyond its scenery: a slipway down from the apron into the dock basin, where the
/// water can be waded and swum in, a ladder up a two-high stack, and ammunition by the crane and the sheds. The basin
/// is closed below the surface and at its mouth, so nobody swims out to sea. The slipway ends a drop above the basin's
/// floor, so the walking grid never leads under the water, and every way to a point is as it was.
/// </summary>
public static class PortFixtures
{
    /// <summary>Where the slipway leaves the apron, on the basin's landward end: its west and east sides, in metres.</summary>
    public const float SlipwayWest = -24, SlipwayEast = -20;

    /// <summary>Where the slipway ends, over the deep water, in metres north and below the apron: deep enough to swim off.</summary>
    const float SlipwayFoot = 18.5f, SlipwayDepth = -2.6f;

    /// <summary>The basin's floor, under the sea floor's picture of it, and the walls that close it.</summary>
    const float Floor = PortGround.SeaFloor, WallTop = 4, Thick = 1, SlipwayThickness = 0.4f;

    /// <summary>Harbour water seen from inside: a murky green-grey.</summary>
    static readonly Color underwater = Color.Hex(0x23474A);

    public static void Place()
    {
        Slipway();
        CloseBasin();
        var lapping = new SceneObject("Basin water sound") { Position = new Vector3((SlipwayWest + SlipwayEast) / 2, PortGround.WaterLevel, 16) };
        var sound = lapping.Add(new SoundSource
        {
            Clip = SoundLibrary.Get(SoundLibrary.PortAmbience),
            Loop = true,
            PlaysOnStart = true,
            Spatial = 1,
            NearDistance = 6,
            FarDistance = 40,
            Volume = 0.6f,
        });
        var west = PortGround.BasinWest;
        var east = PortGround.BasinEast;
        WaterPool.Place("Basin water", new Box(new(west, Floor - 1, PortGround.BasinEnd), new(east, PortGround.WaterLevel, PortGround.QuayEdge)), underwater, sound);

        Ladders.Place(new Vector3(-30.2f, 0, 1.28f), ContainerYard.StackTop, 180);
        Pickups.AmmoCan(new Vector3(-18.5f, 0, 10.6f), 15, (int)GUNS.M4 + 1);
        Pickups.AmmoCan(new Vector3(-17.6f, 0, 10.8f), -10, (int)GUNS.AK47 + 1);
        Pickups.AmmoCan(new Vector3(27.5f, 0, -27.8f), 80, (int)GUNS.Trg42 + 1);
        Pickups.AmmoCan(new Vector3(-27, 0, -27.6f), 100, (int)GUNS.MP5 + 1);
    }

    /// <summary>A concrete ramp from the apron's level down into the basin, ending over deep water, with a yellow lip where it leaves the quay.</summary>
    static void Slipway()
    {
        var (top, foot) = (new Vector3(0, 0, PortGround.BasinEnd), new Vector3(0, SlipwayDepth, SlipwayFoot));
        var run = foot - top;
        var slope = MathF.Atan2(-run.Y, run.Z) * ToDegrees;
        var width = SlipwayEast - SlipwayWest;
        var length = run.Length();
        var mesh = new MeshBuilder { Color = PortPalette.Concrete * 0.9f };
        mesh.Box(new Vector3(0, -SlipwayThickness / 2, length / 2), new Vector3(width, SlipwayThickness, length));
        mesh.Color = PortPalette.Warning;
        mesh.Box(new Vector3(0, 0.004f, 0.3f), new Vector3(width, 0.008f, 0.25f));
        mesh.Color = PortPalette.Concrete * 0.75f;
        for (var d = 2f; d < length; d += 1.5f)
            mesh.Box(new Vector3(0, 0.01f, d), new Vector3(width - 0.2f, 0.03f, 0.1f));
        var ramp = new SceneObject("Slipway")
        {
            Layer = Layers.Concrete,
            Position = new Vector3((SlipwayWest + SlipwayEast) / 2, 0, PortGround.BasinEnd),
            LocalAngles = new Vector3(slope, 0, 0),
        };
        ramp.Add(new Model(mesh.ToMesh(), Material.Plain));
        ramp.Add(new BoxCollider(new Vector3(width, SlipwayThickness, length)) { Centre = new Vector3(0, -SlipwayThickness / 2, length / 2) });
    }

    /// <summary>Unseen walls inside the quay's faces and across the basin's mouth, and a floor under the water.</summary>
    static void CloseBasin()
    {
        var (west, east, end, mouth) = (PortGround.BasinWest, PortGround.BasinEast, PortGround.BasinEnd, PortGround.QuayEdge);
        var middle = new Vector2((west + east) / 2, (end + mouth) / 2);
        var (width, length) = (east - west, mouth - end);
        var bottom = Floor - Thick;
        // The sides stop a metre under the apron, whose own slab takes over there.
        var sideHeight = -1 - bottom;
        Wall("Basin floor", new Vector3(middle.X, Floor - Thick / 2, middle.Y), new Vector3(width, Thick, length));
        Wall("Basin west face", new Vector3(west - Thick / 2, bottom + sideHeight / 2, middle.Y), new Vector3(Thick, sideHeight, length));
        Wall("Basin east face", new Vector3(east + Thick / 2, bottom + sideHeight / 2, middle.Y), new Vector3(Thick, sideHeight, length));
        Wall("Basin end face", new Vector3(middle.X, bottom + sideHeight / 2, end - Thick / 2), new Vector3(width, sideHeight, Thick));
        Wall("Basin mouth", new Vector3(middle.X, (bottom + WallTop) / 2, mouth + Thick / 2), new Vector3(width, WallTop - bottom, Thick));
    }

    static void Wall(string name, Vector3 centre, Vector3 size) =>
        new SceneObject(name) { Layer = Layers.World, Position = centre }.Add(new BoxCollider(size));
}
