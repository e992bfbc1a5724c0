namespace ColdBore.Content;

/// <summary>
/// The developer scene "town": map 1 with soldiers on patrol from the gate up the street into the market square and
/// back, while the view glides up the street among them at eye height. Nothing in it is played; it is there to be
/// looked at.
/// </summary>
public static class TownTour
{
    public const string SceneName = "town";

    /// <summary>Metres a second: a slow stroll, so that the streets can be taken in.</summary>
    const float GlideSpeed = 0.9f;

    const float EyeHeight = 1.7f;

    /// <summary>Degrees a second, and metres a second squared: a soldier who turns and sets off unhurried.</summary>
    const float StriderTurnRate = 140, StriderAcceleration = 2;

    const int SoldierCount = 3;

    /// <summary>The town inside its walls, from below the sand to over the roofs.</summary>
    static readonly Box townArea = new(new(-46, -3, -46), new(46, 14, 46));

    static readonly LayerMask walkable = LayerMask.Of(Layers.World, Layers.Brick, Layers.Metal, Layers.Wood, Layers.Concrete, Layers.Sand);

    /// <summary>Up the west side of the gate street, round the market square, and back down the east side.</summary>
    static readonly Vector3[] patrol =
    [
        new(-1, 0, -34), new(-1, 0, -14), new(-8, 0, -6), new(-8, 0, 4),
        new(6, 0, 4), new(8, 0, -6), new(1, 0, -14), new(1, 0, -34),
    ];

    /// <summary>A long loop up the gate street, rounded at both ends so that the view never stops to turn.</summary>
    static readonly Vector3[] glide =
    [
        new(0, EyeHeight, -38), new(-1.2f, EyeHeight, -28), new(-2, EyeHeight, -18), new(-2.5f, EyeHeight, -12),
        new(-1.5f, EyeHeight, -7), new(1.5f, EyeHeight, -7), new(2.5f, EyeHeight, -12), new(2, EyeHeight, -18),
        new(1.2f, EyeHeight, -28), new(2, EyeHeight, -36), new(0, EyeHeight, -40.5f), new(-2, EyeHeight, -36),
    ];

    /// <summary>For the launcher, next to the other scenes.</summary>
    public static void Register() => Scenes.Register(new SceneDefinition(SceneName, Build));

    static void Build()
    {
        DesertTown.Definition.Build();
        new SceneObject("Walking ground").Add(new WalkingGround(townArea, walkable));

        // The soldiers spread round the loop, each setting off towards the next corner.
        for (var i = 0; i < SoldierCount; i++)
        {
            var start = i * patrol.Length / SoldierCount;
            var soldier = Soldier.Template.Create(patrol[start]);
            soldier.LookAt(patrol[(start + 1) % patrol.Length]);
            var strider = soldier.Add(new Strider { TurnRate = StriderTurnRate, Acceleration = StriderAcceleration });
            var player = soldier.Components.OfType<ClipPlayer>().Single();
            soldier.Add(new StriderPatrol(strider, player, [.. patrol[(start + 1)..], .. patrol[..(start + 1)]]));
        }

        // The map's own view, sent on a walk behind the patrol.
        var camera = Scene.Find("Camera") ?? throw new ContentException($"{DesertTown.Name} has no camera for the tour");
        camera.Position = glide[0];
        camera.Angles = new(3, 0, 0);
        camera.Add(new Patrol([.. glide[1..], glide[0]], GlideSpeed) { TurnRate = 20, ArriveDistance = 2 });
    }
}
