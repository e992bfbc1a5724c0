namespace ColdBore.Content;

/// <summary>
/// A match scene, "map" and the map's number: the bare map with its points and walking grid, the game's launch, the
/// player, the match's shared parts on the object tagged "Games" (templates, effects, sounds, joystick and the mode
/// rules), the crosshair, the overlays and the HUD, whose match canvas starts the match.
/// </summary>
public static class MatchScene
{
    static readonly LayerMask walkable = LayerMask.Of(Layers.World, Layers.Brick, Layers.Metal, Layers.Wood, Layers.Concrete, Layers.Sand);

    /// <remarks>The map's ambience and the music are the longest sounds to make: they are made on other cores while
    /// the map is planned and baked.</remarks>
    public static SceneDefinition For(MapPoints points, Atmosphere air, string ambience) =>
        new(points.Scenery.Name, () => Build(points, air, ambience))
        {
            Preparations = [() => LongSounds(ambience), .. points.Scenery.Preparations],
        };

    static void LongSounds(string ambience) => SoundLibrary.MakeInBackground(ambience, SoundLibrary.MenuMusic);

    static void Build(MapPoints points, Atmosphere air, string ambience)
    {
        LongSounds(ambience);
        points.Scenery.Build();
        // The map's own camera is for looking round it; in a match the player's view is the camera.
        foreach (var camera in Scene.FindAll<Camera>().ToList())
            camera.Owner.Active = false;
        points.Place();
        PlaceCrystal(points);
        new SceneObject("Walking ground").Add(new WalkingGround(points.Area, walkable));

        var game = new SceneObject("Game");
        game.Add(new GameR());
        game.Add(new ShowMessage());

        // The player comes before the HUD, whose play screen takes the gun rack from the player's camera as it is made.
        PlayerRig.Build();
        var hud = MatchScreens.Build().Owner;
        Games(air, ambience, hud.Find("TouchOnly/Stick")?.Get<Joystick>() ?? throw new ContentException($"{points.Scenery.Name}: the HUD has no movement stick"));
        var arms = new SceneObject("Arms") { Tag = "Arms" };
        arms.Add(new ArmR());
        MatchOverlays.Build();
        new SceneObject("Match").Add(new GamePlayR { canvas = hud.Child(HudLayout.CanvasName) });
    }

    static void Games(Atmosphere air, string ambience, Joystick stick)
    {
        var games = new SceneObject("Games") { Tag = "Games" };
        var fire = games.AddChild("Fire").Add(MuzzleFire.Make());
        games.Add(new GameResR
        {
            weapons = [.. Guns.All.Select(Guns.ThirdPerson)],
            hitWallEffect = Effects.HitWall,
            bloodOutEffectGreen = Effects.BloodGreen,
            bloodOutEffectRed = Effects.BloodRed,
            playerbloodOutEffect = Effects.BloodRed,
            fireEffect = fire,
            zombieDieExplosion = ZombieBurst.Template,
            skybox1 = air.Sky,
            skybox2 = air.Sky,
            lineEf = Tracer.Template,
        });
        games.Add(MatchSounds.Bank(ambience));
        games.Add(new MoveR { leftJoystick = stick });
        games.Add(new EffectsManagerR());

        // The rules of every mode; the current one acts, the others wait unasked.
        games.Add(new GangsterQModeManager { gangsterAK47 = [Terrorists.Terrorist2], gangsterM4 = [Terrorists.Terrorist2] });
        games.Add(new EliteQModeManager
        {
            gangsterAK47 = [.. Gangsters.All],
            gangsterM4 = [.. Gangsters.All],
            zombies = [Zombies.Office, Zombies.Worker],
        });
        games.Add(new ZombieQModeManager { zombies1 = [.. Zombies.All], bosss = [Zombies.Boss] });
        games.Add(new LevelModeManager { gangsterAK47 = [ModeTerrorists.Level], gangsterM4 = [ModeTerrorists.Level], bombPref = Bombs.Bomb });
        games.Add(new BreakBombModeManager
        {
            gangsterAK47 = [ModeTerrorists.BreakBomb],
            gangsterM4 = [ModeTerrorists.BreakBomb],
            bombPref = Bombs.Bomb,
        });
        games.Add(new HostageRescueModeManager
        {
            gangsterAK47 = [ModeTerrorists.Hostage],
            gangsterM4 = [ModeTerrorists.Hostage],
            hostagePref = Hostages.Hostage,
        });
    }

    /// <summary>
    /// The crystal stands on the enemy point nearest the middle of the map: walkable ground that every zombie can
    /// reach. It shows itself in the zombie mode only.
    /// </summary>
    static void PlaceCrystal(MapPoints points)
    {
        var middle = points.Area.Centre;
        var place = points.FreePoints[0];
        foreach (var point in points.EnemyPoints)
        {
            if ((point - middle).Flat.LengthSquared() < (place - middle).Flat.LengthSquared())
                place = point;
        }
        Crystal.Template.Create(place, Quaternion.Identity);
    }
}
