namespace ColdBore.Tests;

/// <summary>A match scene as the game builds one: the game state, a camera holding a sniper rifle, and the screens.</summary>
static class MatchBench
{
    /// <summary>Starts it in the given mode and steps until the HUD has started; returns the HUD.</summary>
    public static PlayUI Start(Pilot pilot, GameMode mode = GameMode.CompetitiveMode, bool touch = false, Action? before = null)
    {
        pilot.Show(() =>
        {
            QuietAdverts.Settle();
            before?.Invoke();
            new SceneObject("Game").Add(new GameR());
            var camera = new SceneObject("Camera");
            camera.Add(new Camera());
            var weapons = new SceneObject("Weapons", camera);
            var inventory = weapons.Add(new PlayerWeapons { weaponOrder = new SceneObject?[(int)GUNS.BOMB + 2] });
            for (var slot = 1; slot < inventory.weaponOrder.Length; slot++)
            {
                var gun = new SceneObject("Gun" + slot, weapons);
                var mesh = new SceneObject("Mesh", gun);
                gun.Add(new WeaponBehavior { weaponMesh = mesh, haveWeapon = true });
                inventory.weaponOrder[slot] = gun;
            }
            camera.Add(new CameraKick { weaponObj = weapons });
            new SceneObject("Rules").Add(new GangsterQModeManager());
            new SceneObject("Timed").Add(new HostageRescueModeManager());
            var screens = MatchScreens.Build();
            new SceneObject("Match").Add(new GamePlayR { canvas = screens.Owner.Child(HudLayout.CanvasName) });
        }, new LaunchOptions { UsesTouch = touch });
        GameR.modeManager!.curMode = mode;
        pilot.Step(2);
        var hud = PlayUI.playUIScript!;
        hud.updatePlayData();
        return hud;
    }

    public static Button Button(string name) =>
        Scene.FindAll<Button>().First(button => button.Owner.Name == name);

    /// <summary>The middle of a widget, in screen pixels.</summary>
    public static Vector2 Centre(Widget widget) => widget.ScreenRect.Centre;

    public static PlayerR Player => PlayerRManager.player!;

    public static WeaponManagerR Weapons => GameR.weaponManager!;
}
