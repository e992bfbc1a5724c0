namespace ColdBore.Tests;

/// <summary>
/// Open ground for the first family: 40 m square, a wall 6 m north of the middle, the first family's free and hide
/// points, the walking grid, the mode rules, the overlays and the player, whose aim point is 1.5 m up.
/// </summary>
static class Arena
{
    public static readonly Vector3[] FreePoints = [new(-8, 0, -8), new(8, 0, -8)];
    public static readonly Vector3[] HidePoints = [new(-10, 0, 12), new(10, 0, 12)];

    public static readonly Vector3 CrystalAt = new(0, 0, -14);

    /// <summary>The crystal of the last arena opened, which leaves itself inactive outside the zombie mode.</summary>
    public static SceneObject? CrystalObject;

    static readonly Box Area = new(new(-20, -1, -20), new(20, 5, 20));

    /// <summary>
    /// Launches the game side in the arena in play in a mode, whose match start has sent its first wave, and returns
    /// the player's wounds. <paramref name="build"/> runs as the scene is built, before the match starts.
    /// </summary>
    public static Wounds Open(Pilot pilot, Vector3 player, GameMode mode, Action? build = null)
    {
        GameLaunch.Start(pilot);
        GameR.modeManager!.setCurMode(mode);
        Scenes.Register(new SceneDefinition("arena", () =>
        {
            Block("Ground", new(0, -0.5f, 0), new(40, 1, 40));
            Block("Wall", new(0, 1.5f, 6), new(6, 3, 0.4f));
            Points();
            var games = new SceneObject("Games") { Tag = "Games" };
            games.Add(new GameResR());
            games.Add(new GameSoundResPlayR());
            games.Add(new EffectsManagerR());
            games.Add(new EliteQModeManager { gangsterAK47 = [.. Gangsters.All], gangsterM4 = [.. Gangsters.All], zombies = [.. Zombies.All] });
            games.Add(new ZombieQModeManager { zombies1 = [.. Zombies.All], bosss = [Zombies.Boss] });
            var result = new SceneObject("Result");
            result.Add(new OverUI { result = result.AddChild("Line").Add(new Label()) });
            CrystalObject = Crystal.Template.Create(CrystalAt);
            new SceneObject("Match").Add(new GamePlayR());
            build?.Invoke();
        }));
        Scenes.Load("arena");
        pilot.Step();
        Navigation.Bake(Area, LayerMask.Of(Layers.World), new NavigationSettings());
        var body = new SceneObject("Player") { Tag = "Player", Position = player, Layer = Layers.Player };
        var wounds = body.Add(new Wounds());
        body.AddChild("TowardTo", new(0, 1.5f, 0)).Tag = "TowardTo";
        GameR.gameState = GameState.GAMEPLAY;
        return wounds;
    }

    /// <summary>Takes the zombie mode's first wave off the field, uncounted, for a test of zombies of its own.</summary>
    public static void ClearWave()
    {
        foreach (var zombie in ZombieQModeManager.zombieQModeManager!.zombiesList)
            zombie.Owner.Destroy();
        ZombieQModeManager.zombieQModeManager.zombiesList.Clear();
    }

    /// <summary>An enemy from its template, standing on the grid, facing +z, sent into a state before it starts.</summary>
    public static T Spawn<T>(Template template, Vector3 at, RoleState state) where T : RoleImp
    {
        var enemy = template.Create(at).Need<T>();
        enemy.SetPlayerTag("Player");
        enemy.SetTowardTag("TowardTo");
        enemy.SetRoleState(state);
        return enemy;
    }

    static void Block(string name, Vector3 centre, Vector3 size)
    {
        var block = new SceneObject(name) { Position = centre, Layer = Layers.World };
        block.Add(new BoxCollider(size));
    }

    static void Points()
    {
        var map = new SceneObject("Points") { Tag = RolePoints.PointsTag }.AddChild("Map1");
        Place(map.AddChild(RolePoints.FreePoint, FreePoints[0]), FreePoints);
        Place(map.AddChild(RolePoints.HidePoint, HidePoints[0]), HidePoints);
    }

    static void Place(SceneObject first, Vector3[] points)
    {
        for (var i = 1; i < points.Length; i++)
            first.AddChild("Point" + i).Position = points[i];
    }
}
