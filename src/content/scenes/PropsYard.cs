namespace ColdBore.Content;

/// <summary>
/// The developer scene "props": a walled yard with the first-person player, its HUD and every developer key, and one
/// of each level prop to try by hand: pickups, a tower with a ladder and a lift, a pool to wade and dive in with a raft
/// sliding over it, marked mines, fuel drums on a plunger, a ledge to pull up over, a hazard grate, two traps that wake
/// hidden targets, crates to carry and throw, a spinning radar and a balloon drifting over.
/// </summary>
public static class PropsYard
{
    public const string SceneName = "props";

    /// <summary>Half the yard's width inside its walls, and the walls' height, in metres.</summary>
    const float Inside = 20, WallHeight = 3;

    /// <summary>The pool: its rim on the plan, its floor and its surface, in metres.</summary>
    const float PoolWest = -16, PoolEast = -6, PoolSouth = -4, PoolNorth = 12, PoolFloor = -3.2f, Surface = -0.5f;

    /// <summary>The slipway runs down into the pool from its south rim to this far north, in metres.</summary>
    const float SlipwayEnd = 4;

    const float TowerHeight = 3.6f;

    static readonly Vector3 yardStart = new(0, 0.8f, -14);

    static readonly Color ground = Color.Hex(0xB9B3A6), wall = Color.Hex(0x8E989E), concrete = Color.Hex(0xA7A398),
        tile = Color.Hex(0x7FA6AA), timber = Color.Hex(0x8A6A44), hazard = Color.Hex(0xD9A928), dark = Color.Hex(0x2E3236),
        target = Color.Hex(0xC9B48A), red = Color.Hex(0xB5342A), water = Color.Hex(0x1E4F5C);

    public static SceneDefinition Definition { get; } = new(SceneName, Build);

    static void Build()
    {
        Atmosphere.Current = new Atmosphere
        {
            TowardsSun = new Vector3(0.4f, 0.75f, -0.5f).Unit,
            SunLight = Color.Hex(0xF6E7CC),
            SkyLight = Color.Hex(0x9FB3C9),
            FogColor = Color.Hex(0xC8D3DA),
            FogDensity = 0.004f,
            Sky = new Sky { Zenith = Color.Hex(0x6F93BC), Horizon = Color.Hex(0xC8D3DA), Clouds = Color.Hex(0xF4F4F2), CloudCover = 0.45f },
            ShadowArea = new Box(new(-25, -4, -25), new(25, 12, 25)),
        };
        Ground();
        Player(yardStart);
        Pickups();
        Tower();
        Pool();
        Charges.Mine(new Vector3(6, 0, 10));
        Charges.Mine(new Vector3(9, 0, 12), 40);
        Blasting();
        Ledge();
        HazardGrate();
        Traps();
        CratesToCarry();
        Drifting();
    }

    /// <summary>
    /// The player of a match with the HUD and every developer key, standing at a place; its match has no enemies and no
    /// end but death. For the yard, and for trying the props of a map's scenery.
    /// </summary>
    public static void Player(Vector3 start)
    {
        var game = new SceneObject("Game");
        game.Add(new GameR());
        game.Add(new YardMatch());
        var player = PlayerRig.Build();
        player.Position = start;
        Scene.FindTagged("FPSCamera")?.Position = start;
        var fps = player.Need<FPSPlayer>();
        (fps.use, fps.sprint, fps.fire, fps.reload) = (Key.E, Key.Shift, Key.MouseLeft, Key.R);
        (fps.pauseGame, fps.enterBulletTime, fps.restartScene) = (Key.P, Key.T, Key.Backspace);
        (fps.dropWeapon, fps.holsterWeapon, fps.moveObject, fps.throwObject) = (Key.X, Key.Digit0, Key.V, Key.Z);
        (fps.selectWeapon1, fps.selectWeapon2, fps.selectWeapon3) = (Key.Digit1, Key.Digit2, Key.Digit3);
        (fps.selectWeapon4, fps.selectWeapon5, fps.selectWeapon6) = (Key.Digit4, Key.Digit5, Key.Digit6);
        (fps.selectNextWeapon, fps.selectPreviousWeapon) = (Key.K, Key.J);
        player.Add(new DragRigidbody { layersToDrag = LayerMask.Of(Layers.Wood) });
        var steps = player.Need<Footsteps>();
        (steps.waterLand, steps.waterSounds, steps.waterSoundVol) = (PropSounds.Splash, [PropSounds.Splash], 0.3f);
        player.Add(new WorldRecenter());
        fps.weaponObj?.Get<PlayerWeapons>()?.wheelSwitches = true;

        var hud = MatchScreens.Build().Owner;
        var stick = hud.Find("TouchOnly/Stick")?.Get<Joystick>() ?? throw new ContentException($"{SceneName}: the HUD has no movement stick");
        var games = new SceneObject("Games") { Tag = "Games" };
        games.Add(new GameResR { weapons = [.. Guns.All.Select(Guns.ThirdPerson)], hitWallEffect = Effects.HitWall });
        games.Add(new MoveR { leftJoystick = stick });
        games.Add(new EffectsManagerR());
        new SceneObject("Arms") { Tag = "Arms" }.Add(new ArmR());
        new SceneObject("Match").Add(new GamePlayR { canvas = hud.Child(HudLayout.CanvasName) });
        Legend();
    }

    /// <summary>The yard's own keys, beyond the HUD's, on a plate under the HUD's guide.</summary>
    static void Legend()
    {
        var root = ScreenKit.Root("Yard keys");
        var plate = ScreenKit.Plate("Keys", root, new(0.5f, 1), new(0, -156), new(620, 64));
        ScreenKit.Text("Line1", "E use  ·  hold V carry, Z throws  ·  X drop gun  ·  1–6, 0 guns  ·  J K wheel", Theme.Small, plate,
            new(0.5f, 0.5f), new(0, 12), new(600, 20), HorizontalAlign.Centre);
        ScreenKit.Text("Line2", "P freeze time  ·  T bullet time  ·  Backspace restart  ·  look steeply down and swim to dive, Space rises", Theme.Small, plate,
            new(0.5f, 0.5f), new(0, -12), new(600, 20), HorizontalAlign.Centre, Theme.TextDim);
    }

    static void Ground()
    {
        // The yard's floor in four slabs round the pool's pit.
        Slab("Floor south", new(-Inside, -Inside), new(Inside, PoolSouth));
        Slab("Floor north", new(-Inside, PoolNorth), new(Inside, Inside));
        Slab("Floor west", new(-Inside, PoolSouth), new(PoolWest, PoolNorth));
        Slab("Floor east", new(PoolEast, PoolSouth), new(Inside, PoolNorth));
        foreach (var (centre, size) in (ReadOnlySpan<(Vector3, Vector3)>)[
            (new(0, WallHeight / 2, Inside + 0.5f), new(2 * Inside + 2, WallHeight, 1)),
            (new(0, WallHeight / 2, -Inside - 0.5f), new(2 * Inside + 2, WallHeight, 1)),
            (new(Inside + 0.5f, WallHeight / 2, 0), new(1, WallHeight, 2 * Inside)),
            (new(-Inside - 0.5f, WallHeight / 2, 0), new(1, WallHeight, 2 * Inside))])
            Block("Wall", centre, size, wall, Layers.Concrete, skin: Tiles.Stone);
        var keys = new SceneObject("Sign");
        Block("Sign board", new(-3, 1.6f, -19.9f), new(4, 1.6f, 0.1f), dark, Layers.Wood, keys);
    }

    static void Slab(string name, Vector2 min, Vector2 max) =>
        Block(name, new((min.X + max.X) / 2, -0.5f, (min.Y + max.Y) / 2), new(max.X - min.X, 1, max.Y - min.Y), ground, Layers.Concrete,
            skin: PortTiles.Slabs);

    static void Pickups()
    {
        Content.Pickups.AmmoCan(new(-2, 0, -10), 10, (int)GUNS.Trg42 + 1);
        Content.Pickups.AmmoCan(new(-1, 0, -10), -15, (int)GUNS.M4 + 1, clips: 3);
        Content.Pickups.AmmoCan(new(0, 0, -10), 5, (int)GUNS.MP5 + 1);
        Content.Pickups.GunCrate(new(2.5f, 0, -10), 0, GUNS.MP5);
        Content.Pickups.GunCrate(new(5, 0, -10), 0, GUNS.AK47);
        Content.Pickups.MedicalPack(new(7, 0, -10), 20);
    }

    /// <summary>A lookout tower with a ladder up its south face and a cargo lift on its east side that crushes what it lands on.</summary>
    static void Tower()
    {
        var foot = new Vector3(12, 0, 0);
        Block("Tower", foot + new Vector3(0, TowerHeight / 2, 0), new(3, TowerHeight, 3), concrete, Layers.Concrete, skin: Tiles.Plaster);
        Block("Tower rail", foot + new Vector3(0, TowerHeight + 0.5f, 1.45f), new(3, 1, 0.1f), dark, Layers.Metal);
        Ladders.Place(foot + new Vector3(-0.6f, 0, -1.5f), TowerHeight, 180);
        Lifts.CargoLift(foot + new Vector3(2.75f, 0, 0), TowerHeight - 0.1f, new(2.4f, 2.4f), crushes: true);
        var radar = new SceneObject("Radar") { Position = foot + new Vector3(0.8f, TowerHeight, 0.6f) };
        var dish = new MeshBuilder { Color = Color.Hex(0xDADCD8), Shine = 60 };
        dish.Tube(Vector3.Zero, new(0, 0.9f, 0), 0.04f, 6);
        dish.Box(new(0, 1, 0), new(1.2f, 0.3f, 0.06f));
        radar.Add(new Model(dish.ToMesh(), Material.Plain));
        radar.Add(new Rotate());
    }

    /// <summary>The pool, with its tiled pit, a slipway down into it, a raft that slides over it and its loop of water sounds.</summary>
    static void Pool()
    {
        var depth = -PoolFloor;
        var (width, length) = (PoolEast - PoolWest, PoolNorth - PoolSouth);
        var middle = new Vector3((PoolWest + PoolEast) / 2, PoolFloor / 2, (PoolSouth + PoolNorth) / 2);
        Block("Pool floor", middle with { Y = PoolFloor - 0.5f }, new(width, 1, length), tile, Layers.Concrete, skin: Tiles.Flagstones);
        Block("Pool west side", new(PoolWest - 0.5f, PoolFloor / 2, middle.Z), new(1, depth, length), tile, Layers.Concrete, skin: Tiles.Flagstones);
        Block("Pool east side", new(PoolEast + 0.5f, PoolFloor / 2, middle.Z), new(1, depth, length), tile, Layers.Concrete, skin: Tiles.Flagstones);
        Block("Pool north side", new(middle.X, PoolFloor / 2, PoolNorth + 0.5f), new(width + 2, depth, 1), tile, Layers.Concrete, skin: Tiles.Flagstones);
        Block("Pool south side", new(middle.X, PoolFloor / 2, PoolSouth - 0.5f), new(width + 2, depth, 1), tile, Layers.Concrete, skin: Tiles.Flagstones);

        // A concrete coping round the rim, a hand's breadth proud of the yard's floor.
        Block("Pool coping west", new(PoolWest - 0.5f, 0.04f, middle.Z), new(1.02f, 0.08f, length + 2), concrete, Layers.Concrete);
        Block("Pool coping east", new(PoolEast + 0.5f, 0.04f, middle.Z), new(1.02f, 0.08f, length + 2), concrete, Layers.Concrete);
        Block("Pool coping north", new(middle.X, 0.04f, PoolNorth + 0.5f), new(width, 0.08f, 1.02f), concrete, Layers.Concrete);
        Block("Pool coping south", new(middle.X + 1.5f, 0.04f, PoolSouth - 0.5f), new(width - 3, 0.08f, 1.02f), concrete, Layers.Concrete);

        // The slipway: 3 m wide against the pool's west side, from the rim down to the floor.
        var run = SlipwayEnd - PoolSouth;
        var slope = MathF.Atan2(depth, run) * ToDegrees;
        var slip = Block("Slipway", new(PoolWest + 1.5f, PoolFloor / 2 - 0.1f, (PoolSouth + SlipwayEnd) / 2),
            new(3, 0.2f, MathF.Sqrt(run * run + depth * depth)), concrete, Layers.Concrete);
        slip.LocalAngles = new Vector3(slope, 0, 0);

        var ambience = new SceneObject("Yard ambience").Add(new SoundSource { Clip = SoundLibrary.Get(SoundLibrary.PortAmbience), Loop = true, Volume = 0.5f, PlaysOnStart = true });
        WaterPool.Place("Pool water", new Box(new(PoolWest, PoolFloor - 0.5f, PoolSouth), new(PoolEast, Surface, PoolNorth)), water, ambience);
        Lifts.SlidingDeck(new Vector3(-8, Surface + 0.15f, 2), 4, new(2.2f, 2.2f));
    }

    /// <summary>Fuel drums and a crate on a plunger, with a scorch mark that goes with the crate.</summary>
    static void Blasting()
    {
        var drums = new[] { Charges.FuelDrum(new(-4, 0, 16)), Charges.FuelDrum(new(-3.3f, 0, 16.4f)) };
        var crate = Block("Breakable crate", new(-2, 0.4f, 15), new(0.8f, 0.8f, 0.8f), timber, Layers.Wood);
        crate.Add(new Emitter
        {
            PlaysOnStart = false,
            Looping = false,
            Rate = 0,
            Lifetime = (0.8f, 1.4f),
            Speed = (2f, 4f),
            Size = (0.05f, 0.12f),
            Gravity = 1,
            ColourAtStart = timber,
            ColourAtEnd = timber with { A = 0 },
            Shape = EmitterShape.Sphere(0.3f),
        });
        var breakable = crate.Add(new BreakableObject());
        var scorch = new SceneObject("Scorch");
        var mark = scorch.AddChild("Mark", new Vector3(-2, 0.81f, 15));
        var splat = new MeshBuilder { Color = Color.Hex(0x2A2520, 0.8f) };
        splat.Panel(new(-0.25f, 0, -0.25f), new(0, 0, 0.5f), new(0.5f, 0, 0));
        mark.Add(new Model(splat.ToMesh(), new Material { Blend = Blend.Translucent }) { CastsShadow = false });
        mark.Add(new FadeOutDecals { hitMesh = crate.Get<Model>(), markDuration = 30 });

        var plunger = Block("Plunger", new(0, 0.3f, 11), new(0.4f, 0.6f, 0.4f), red, Layers.Default);
        plunger.Tag = Content.Pickups.UsableTag;
        plunger.Add(new Detonator { charges = [.. drums.Select(drum => drum.Get<ExplosiveObject>())], breakables = [breakable] });
    }

    /// <summary>A wall 1.5 m high with a pull-up ledge, which arms again when something comes to its foot.</summary>
    static void Ledge()
    {
        Block("Ledge wall", new(4, 0.75f, 17), new(4, 1.5f, 2), concrete, Layers.Concrete, skin: Tiles.MudBrick);
        var pull = new SceneObject("Ledge pull") { Position = new Vector3(4, 1.3f, 15.7f) };
        var box = pull.Add(new BoxCollider(new(3.6f, 0.8f, 0.6f)) { IsTrigger = true });
        pull.Add(new EdgeClimbTrigger());
        var arm = new SceneObject("Ledge arm") { Position = new Vector3(4, 0.5f, 14.8f) };
        arm.Add(new BoxCollider(new(3.6f, 1, 1)) { IsTrigger = true });
        arm.Add(new EdgeClimbTriggerActivate { triggerToActivate = box });
    }

    /// <summary>A striped grate that nothing crosses alive.</summary>
    static void HazardGrate()
    {
        Block("Hazard grate", new(15, 0.02f, -12), new(3, 0.04f, 3), hazard, Layers.Default).Get<Collider>()!.Enabled = false;
        var death = new SceneObject("Hazard") { Position = new Vector3(15, 0.6f, -12) };
        death.Add(new BoxCollider(new(2.6f, 1, 2.6f)) { IsTrigger = true });
        death.Add(new InstantDeathCollider());
    }

    /// <summary>Targets hidden at the start: two behind the tripwire, two woken by the switch box.</summary>
    static void Traps()
    {
        SceneObject?[] Targets(params Vector3[] places) => [.. places.Select(place => Block("Target", place + new Vector3(0, 0.9f, 0), new(0.5f, 1.8f, 0.3f), target, Layers.Wood))];
        var tripwire = new SceneObject("Tripwire") { Position = new Vector3(-2, 0.5f, 4) };
        tripwire.Add(new BoxCollider(new(6, 1, 0.3f)) { IsTrigger = true });
        tripwire.Add(new MonsterTrigger { npcsToTrigger = Targets(new(-4, 0, 8), new(0, 0, 8)) });
        var switchBox = Block("Switch box", new(-4, 0.5f, -6), new(0.5f, 1, 0.3f), hazard, Layers.Default);
        switchBox.Tag = Content.Pickups.UsableTag;
        switchBox.Add(new MonsterItemTrap { npcsToTrigger = Targets(new(-17, 0, -16), new(-14, 0, -17)) });
    }

    static void CratesToCarry()
    {
        for (var i = 0; i < 3; i++)
        {
            // Tagged for its wood, so it sounds underfoot and splashes when thrown into the pool.
            var crate = Block("Crate", new(8 + i * 1.2f, 0.3f, -6), new(0.6f, 0.6f, 0.6f), timber, Layers.Wood, skin: Tiles.Wood);
            crate.Tag = "Wood";
            crate.Add(new Body { Mass = 1.5f });
        }
    }

    /// <summary>A signal balloon drifting slowly north over the yard; its cord and basket come loose from their group when made.</summary>
    static void Drifting()
    {
        var group = new SceneObject("Balloon group");
        var balloon = new SceneObject("Balloon", group) { Position = new Vector3(-10, 14, -20) };
        var mesh = new MeshBuilder { Color = red, Shine = 80 };
        mesh.Sphere(Vector3.Zero, 1.2f, 12, 8);
        mesh.Color = dark;
        mesh.Tube(new(0, -1.2f, 0), new(0, -3, 0), 0.02f, 4);
        balloon.Add(new Model(mesh.ToMesh(), Material.Plain));
        balloon.Add(new Move { moveSpeed = 0.6f });
        group.Add(new RemovePrefabRoot { children = [balloon] });
    }

    static SceneObject Block(string name, Vector3 centre, Vector3 size, Color colour, int layer, SceneObject? parent = null,
        TilingTexture? skin = null)
    {
        var block = new SceneObject(name, parent) { Layer = layer, Position = centre };
        var mesh = new MeshBuilder { Color = colour, TileMetres = skin?.Metres ?? 1 };
        mesh.Box(Vector3.Zero, size);
        block.Add(new Model(mesh.ToMesh(), skin?.Material() ?? Material.Plain));
        block.Add(new BoxCollider(size));
        return block;
    }
}
