namespace ColdBore.Content;

/// <summary>
/// The developer scene "town": soldiers on patrol through the desert town's streets while the view glides round
/// them at eye height. Nothing in it is played; it is there to be looked at.
/// </summary>
public static class TownTour
{
    public const string SceneName = "town";

    /// <summary>Metres a second: a slow stroll, so that the streets can be taken in.</summary>
    const float GlideSpeed = 0.9f;

    const float EyeHeight = 1.7f;

    /// <summary>Degrees a second, and metres a second squared: a soldier who turns and sets off unhurried.</summary>
    const float StriderTurnRate = 140, StriderAcceleration = 2;

    static readonly Box streetArea = new(new(-30, -1, -35), new(30, 8, 35));

    /// <summary>The patrol's loop up one side of the street and down the other.</summary>
    static readonly Vector3[] patrol = [new(-1.8f, 0, -17), new(-1.6f, 0, 0), new(-1.8f, 0, 17), new(1.8f, 0, 18), new(1.6f, 0, 0), new(1.8f, 0, -18)];

    static readonly Color sand = Color.Hex(0xC8AE82), plaster = Color.Hex(0xD9C29A), shade = Color.Hex(0x6E5A44);

    public static void Register() => Scenes.Register(new SceneDefinition(SceneName, Build));

    static void Build()
    {
        Atmosphere.Current = new Atmosphere
        {
            SunLight = Color.Hex(0xFFE2B8),
            FogColor = Color.Hex(0xE3D6BE),
            FogDensity = 0.006f,
            Sky = new Sky { Zenith = Color.Hex(0x4C86C6), Horizon = Color.Hex(0xE3D6BE), CloudCover = 0.25f },
        };
        Street();
        new SceneObject("Walking ground").Add(new WalkingGround(streetArea, LayerMask.Of(Layers.World)));

        // Three soldiers spread round the loop, each setting off towards the next corner.
        for (var i = 0; i < 3; i++)
        {
            var start = i * 2;
            var soldier = Soldier.Template.Create(patrol[start]);
            soldier.LookAt(patrol[(start + 1) % patrol.Length]);
            var strider = soldier.Add(new Strider { TurnRate = StriderTurnRate, Acceleration = StriderAcceleration });
            var player = soldier.Components.OfType<ClipPlayer>().Single();
            soldier.Add(new StriderPatrol(strider, player, [.. patrol[(start + 1)..], .. patrol[..(start + 1)]]));
        }

        var camera = new SceneObject("Camera") { LocalPosition = new(0, EyeHeight, -22) };
        camera.Add(new Camera { FieldOfView = 55 });
        camera.Add(new Patrol(GlidePath(), GlideSpeed) { TurnRate = 20, ArriveDistance = 2 });
        camera.Angles = new(4, 0, 0);
    }

    /// <summary>An oval down the middle of the street, rounded enough that the view never has to stop and turn.</summary>
    static Vector3[] GlidePath()
    {
        const int Points = 16;
        var path = new Vector3[Points];
        for (var i = 0; i < Points; i++)
        {
            var angle = MathF.Tau * i / Points;
            path[i] = new Vector3(3.2f * MathF.Sin(angle), EyeHeight, -20 * MathF.Cos(angle));
        }
        return path;
    }

    /// <summary>A plain street of flat-roofed houses, standing in until the town itself is built here.</summary>
    static void Street()
    {
        var ground = new MeshBuilder { Color = sand };
        ground.Box(new(0, -0.1f, 0), new(60, 0.2f, 70));
        var floor = new SceneObject("Ground") { Layer = Layers.World };
        floor.Add(new Model(ground.ToMesh(), Material.Plain) { IsScenery = true });
        floor.Add(new BoxCollider(new(60, 0.2f, 70)) { Centre = new(0, -0.1f, 0) });

        var houses = new MeshBuilder();
        for (var side = -1; side <= 1; side += 2)
        {
            for (var i = 0; i < 7; i++)
            {
                var height = 3.4f + (i * 7 + side * 3 & 3) * 0.9f;
                var centre = new Vector3(side * 8, height / 2, -21 + i * 7);
                houses.Color = Color.Mix(plaster, sand, (i & 1) * 0.5f);
                houses.BevelBox(centre, new(6, height, 6), 0.12f);
                new SceneObject("House") { Position = centre, Layer = Layers.World }.Add(new BoxCollider(new(6, height, 6)));
                houses.BevelBox(centre + new Vector3(0, height / 2 + 0.2f, 0), new(6.3f, 0.4f, 6.3f), 0.08f);
                houses.Color = shade;
                houses.Box(new(side * 4.96f, 1.1f, centre.Z), new(0.1f, 2.2f, 1.2f));
                houses.Box(new(side * 4.96f, height - 1.2f, centre.Z + 1.6f), new(0.1f, 0.9f, 0.8f));
            }
        }
        new SceneObject("Houses").Add(new Model(houses.ToMesh(), Material.Plain) { IsScenery = true });
    }
}
