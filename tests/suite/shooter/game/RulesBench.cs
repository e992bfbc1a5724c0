namespace ColdBore.Tests;

/// <summary>
/// A match as the game plays one: the launch in a menu scene, then a match scene with the mode rules, the HUD, the
/// result screen, the overlays and a number of free points on map 1.
/// </summary>
static class RulesBench
{
    // The content has real match scenes under the game's own names; this one stands beside them.
    public const string MatchScene = "match bench";

    /// <summary>Launches, picks the mode, then loads and starts the match. <paramref name="before"/> runs after launch.</summary>
    public static void Start(Pilot pilot, GameMode mode, int freePoints = 6, Action? before = null)
    {
        GameLaunch.Start(pilot);
        GameR.modeManager!.setCurMode(mode);
        before?.Invoke();
        Scenes.Register(new SceneDefinition(MatchScene, () => Build(freePoints)));
        Scenes.Load(MatchScene);
        pilot.Step();
    }

    public static GangsterQModeManager Competitive => GangsterQModeManager.gangsterQModeManager!;

    public static EliteQModeManager Elite => EliteQModeManager.eliteQModeManager!;

    public static OverUI Over => OverUI.overUIScript!;

    /// <summary>Kills an enemy as its death would: the state, the tag and the count, then the mode's check.</summary>
    public static void Kill(SceneObject enemy)
    {
        enemy.Tag = "GangstersDeath";
        if (enemy.Get<RoleI>() is { } terrorist)
            terrorist.roleState = RoleState.Die;
        else
            enemy.Get<RoleImp>()!.roleState = RoleState.Die;

        if (GameR.modeManager!.curMode == GameMode.EliteMode)
        {
            EliteQModeManager.killedCount++;
            Elite.CheckQAndC();
            return;
        }
        GangsterQModeManager.killedCount++;
        Competitive.CheckQGangsters();
    }

    static void Build(int freePoints)
    {
        new SceneObject("Toast").Add(new ShowMessage());

        var games = new SceneObject("Games") { Tag = "Games" };
        games.Add(new GameResR());
        games.Add(new GameSoundResPlayR());
        var soldier = Enemy("Soldier", "Gangsters", o => o.Add(new Terrorist2 { Enabled = false }));
        games.Add(new GangsterQModeManager { gangsterAK47 = [soldier], gangsterM4 = [soldier] });
        games.Add(new EliteQModeManager
        {
            gangsterAK47 = [Enemy("Elite soldier", "Gangsters", o => o.Add(new Terrorist { Enabled = false }))],
            gangsterM4 = [Enemy("Elite rifleman", "Gangsters", o => o.Add(new Terrorist { Enabled = false }))],
            zombies =
            [
                Enemy("Walker", "Zombie", o => o.Add(new ZombieQ { Enabled = false })),
                Enemy("Runner", "Zombie", o => o.Add(new ZombieQ { Enabled = false })),
            ],
        });

        var canvas = new SceneObject("Canvas");
        canvas.AddChild("Crosshair").Tag = "Arms";
        canvas.Find("Crosshair")!.Add(new ArmR());
        var hud = new SceneObject("HUD");
        hud.Add(new PlayUI { killCount = hud.AddChild("Kills").Add(new Label()) });
        new SceneObject("Result").Add(new OverUI());

        // The free point node is a point itself.
        var map = new SceneObject("Points") { Tag = "GenerateGangstersPoints" }.AddChild("Map1");
        var free = freePoints > 0 ? map.AddChild("FreePoint") : null;
        for (var i = 1; i < freePoints; i++)
            free!.AddChild("Point" + i, new Vector3(i * 3, 0, 10));

        Overlays();
        new SceneObject("Bomb").Add(new MessageCatcher());
        new SceneObject("Hostage").Add(new MessageCatcher()).Owner.AddChild("Body");
        new SceneObject("Match").Add(new GamePlayR());
    }

    static void Overlays()
    {
        var overlay = new SceneObject("Overlay");
        var qdt = overlay.Add(new QDT());
        qdt.enemyBlood = overlay.AddChild("Health").Add(new Slider());
        qdt.enemyBloodS = overlay.AddChild("Scoped health").Add(new Slider());
        qdt.breakBombSlider = overlay.AddChild("Defuse").Add(new Slider());
        qdt.rescueHostageSlider = overlay.AddChild("Rescue").Add(new Slider());
        qdt.coinsLabel = overlay.AddChild("Coins").Add(new Label());
        qdt.wave = overlay.AddChild("Wave").Add(new Label());
        var rounds = overlay.AddChild("Rounds");
        rounds.Add(new Panel());
        qdt.rounds = rounds.Add(new MoveTween { To = new Vector2(0, -100) });
        qdt.roundCount = rounds.AddChild("Count").Add(new Label());
        var headShot = overlay.AddChild("Head shot");
        headShot.Add(new Label { Text = "HEAD SHOT" });
        qdt.headShot = headShot.Add(new FadeTween());
    }

    // The enemies stand still, without their bodies, animation and striders: the rules only count and steer them.
    static Template Enemy(string name, string tag, Action<SceneObject> parts) => new(name, made =>
    {
        made.Tag = tag;
        parts(made);
    });
}
