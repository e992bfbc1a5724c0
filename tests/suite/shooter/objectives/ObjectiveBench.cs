namespace ColdBore.Tests;

/// <summary>
/// A match of the timed modes on map 1 in a flat yard with a walking grid: free points, nine "Pos" groups of their own
/// free points, three bomb places, the player, the three mode managers with the real bomb and hostage, the HUD's clock,
/// the result screen and the overlays' bars.
/// </summary>
static class ObjectiveBench
{
    public const string MatchScene = "objective bench";

    /// <summary>The bomb places, far enough apart that the player is never in reach of two.</summary>
    public static readonly Vector3[] BombPlaces = [new(-12, 0, 12), new(0, 0, 16), new(12, 0, 12)];

    public static readonly Vector3 PlayerStart = new(0, 0, -10);

    static readonly Box Area = new(new(-25, -1, -25), new(25, 5, 25));

    public static SceneObject Player => Scene.NeedTagged("Player");

    public static QDT Overlay => QDT.qdt!;

    public static Slider DefuseBar => QDT.qdt!.breakBombSlider!;

    public static Slider RescueBar => QDT.qdt!.rescueHostageSlider!;

    /// <summary>Launches, picks the mode and level, then loads and starts the match.</summary>
    public static void Start(Pilot pilot, GameMode mode, int level)
    {
        GameLaunch.Start(pilot);
        GameR.modeManager!.setCurMode(mode);
        BreakBombModeManager.curSelectLevel = HostageRescueModeManager.curSelectLevel = LevelModeManager.curSelectLevel = level;
        Scenes.Register(new SceneDefinition(MatchScene, Build));
        Scenes.Load(MatchScene);
        pilot.Step();
        Navigation.Bake(Area, LayerMask.Of(Layers.World), new NavigationSettings());
    }

    /// <summary>Kills an enemy as its death would: the state, the tag and the count in its mode, then the check.</summary>
    public static void Kill(SceneObject enemy)
    {
        enemy.Tag = RoleI.DeadTag;
        enemy.Get<RoleI>()!.roleState = RoleState.Die;
        switch (GameR.modeManager!.curMode)
        {
            case GameMode.BreakBomb:
                BreakBombModeManager.killedCount++;
                BreakBombModeManager.breakBombModeManager!.CheckQGangsters();
                break;
            case GameMode.HostageRescue:
                HostageRescueModeManager.killedCount++;
                HostageRescueModeManager.hostageRescueModeManager!.CheckQGangsters();
                break;
            default:
                LevelModeManager.killedCount++;
                LevelModeManager.levelModeManager!.CheckQGangsters();
                break;
        }
    }

    /// <summary>Kills every enemy of each wave until the total is reached.</summary>
    public static void KillAll(Pilot pilot, List<SceneObject> enemies, Func<bool> done)
    {
        for (var wave = 0; wave < 20 && !done(); wave++)
        {
            foreach (var enemy in enemies.ToList())
                Kill(enemy);
            pilot.Wait(3.1f);
        }
    }

    /// <summary>Puts the player on a spot, the physics and the grid at once.</summary>
    public static void Stand(Vector3 at) => Player.Position = at;

    static void Build()
    {
        Block("Ground", new(0, -0.5f, 0), new(50, 1, 50));
        var player = new SceneObject("Player") { Tag = "Player", Position = PlayerStart, Layer = Layers.Player };
        player.AddChild("TowardTo", new(0, 1.5f, 0)).Tag = "TowardTo";

        var games = new SceneObject("Games") { Tag = "Games" };
        games.Add(new GameResR());
        games.Add(new GameSoundResPlayR());
        var soldier = Enemy("Soldier", o => o.Add(new TerroristForBreakBomb2 { Enabled = false }));
        var guard = Enemy("Guard", o => o.Add(new TerroristForResuedHostage2 { Enabled = false }));
        var sleeper = Enemy("Sleeper", o => o.Add(new TerroristForLevel { Enabled = false }));
        games.Add(new BreakBombModeManager { gangsterAK47 = [soldier], gangsterM4 = [soldier], bombPref = Bombs.Bomb });
        games.Add(new HostageRescueModeManager { gangsterAK47 = [guard], gangsterM4 = [guard], hostagePref = Hostages.Hostage });
        games.Add(new LevelModeManager { gangsterAK47 = [sleeper], gangsterM4 = [sleeper], bombPref = Bombs.Bomb });

        var hud = new SceneObject("HUD");
        hud.Add(new PlayUI
        {
            killCount = hud.AddChild("Kills").Add(new Label()),
            leftTime = hud.AddChild("Clock").AddChild("Time").Add(new Label()),
            taskname = hud.AddChild("Task").AddChild("Name").Add(new Label()),
        });
        new SceneObject("Result").Add(new OverUI { result = new SceneObject("Line").Add(new Label()) });
        Overlays();
        Points();
        new SceneObject("Match").Add(new GamePlayR());
    }

    static void Points()
    {
        var map = new SceneObject("Points") { Tag = RolePoints.PointsTag }.AddChild("Map1");
        var free = map.AddChild(RolePoints.FreePoint, new(-15, 0, 0));
        for (var i = 1; i < 6; i++)
            free.AddChild("Point" + i, new Vector3(-15 + i * 6, 0, 0) - free.Position);
        for (var k = 0; k < 9; k++)
        {
            var group = map.AddChild("Pos" + k).AddChild(RolePoints.FreePoint, new(-20 + k * 5, 0, -20));
            for (var i = 1; i < 5; i++)
                group.AddChild("Point" + i, new(0, 0, i * 2));
        }
        var bombs = map.AddChild(WaveRules.ObjectivePoint, BombPlaces[0]);
        for (var i = 1; i < BombPlaces.Length; i++)
            bombs.AddChild("Place" + i, BombPlaces[i] - BombPlaces[0]);
    }

    static void Overlays()
    {
        var overlay = new SceneObject("Overlay");
        var qdt = overlay.Add(new QDT());
        qdt.breakBombSlider = overlay.AddChild("Defuse").Add(new Slider());
        qdt.rescueHostageSlider = overlay.AddChild("Rescue").Add(new Slider());
        var rounds = overlay.AddChild("Rounds");
        rounds.Add(new Panel());
        qdt.rounds = rounds.Add(new MoveTween { To = new Vector2(0, -100) });
        qdt.roundCount = rounds.AddChild("Count").Add(new Label());
    }

    static void Block(string name, Vector3 centre, Vector3 size)
    {
        var block = new SceneObject(name) { Position = centre, Layer = Layers.World };
        block.Add(new BoxCollider(size));
    }

    // The enemies stand still, without bodies or striders: these tests count and steer them.
    static Template Enemy(string name, Action<SceneObject> parts) => new(name, made =>
    {
        made.Tag = Terrorists.EnemyTag;
        parts(made);
    });
}
