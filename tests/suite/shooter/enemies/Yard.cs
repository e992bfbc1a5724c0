namespace ColdBore.Tests;

/// <summary>
/// A walled yard for enemies: 40 m of ground, a wall 6 m north of the middle, the level's way points, the walking grid and
/// the player, whose aim point is 1.5 m up.
/// </summary>
static class Yard
{
    public static readonly Vector3 WallCentre = new(0, 1.5f, 6);

    /// <summary>Where the free points and the hide points of the first start group lie.</summary>
    public static readonly Vector3[] FreePoints = [new(-10, 0, -10), new(10, 0, -10), new(10, 0, -4)];
    public static readonly Vector3[] HidePoints = [new(-10, 0, 12), new(10, 0, 12)];

    static readonly Box Area = new(new(-20, -1, -20), new(20, 5, 20));

    /// <summary>Launches the game side in the yard, in play in the competitive mode, and returns the player.</summary>
    public static SceneObject Open(Pilot pilot, Vector3 player)
    {
        GameLaunch.Start(pilot, () =>
        {
            Block("Ground", new(0, -0.5f, 0), new(40, 1, 40));
            Block("Wall", WallCentre, new(6, 3, 0.4f));
            Points();
            var modes = new SceneObject("Modes");
            modes.Add(new GangsterQModeManager());
            modes.Add(new EliteQModeManager());
        });
        Navigation.Bake(Area, LayerMask.Of(Layers.World), new NavigationSettings());
        var body = new SceneObject("Player") { Tag = "Player", Position = player, Layer = Layers.Player };
        body.Add(new Wounds());
        body.AddChild("TowardTo", new(0, 1.5f, 0)).Tag = "TowardTo";
        RoleI.playerTag = "Player";
        RoleI.towardTag = "TowardTo";
        GameR.modeManager!.setCurMode(GameMode.CompetitiveMode);
        GameR.gameState = GameState.GAMEPLAY;
        return body;
    }

    /// <summary>A terrorist from its template, standing on the grid, facing +z.</summary>
    public static T Spawn<T>(Template template, Vector3 at, RoleState state) where T : RoleI
    {
        var enemy = template.Create(at).Need<T>();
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
        var group = new SceneObject("Points") { Tag = RolePoints.PointsTag }.AddChild("Map1").AddChild("Pos0");
        Place(group.AddChild(RolePoints.FreePoint, FreePoints[0]), FreePoints);
        Place(group.AddChild(RolePoints.HidePoint, HidePoints[0]), HidePoints);
    }

    static void Place(SceneObject first, Vector3[] points)
    {
        for (var i = 1; i < points.Length; i++)
            first.AddChild("Point" + i).Position = points[i];
    }
}
