namespace ColdBore.Tests;

/// <summary>Starts the game side as the menu scene does: the launch object, with a toast beside it.</summary>
static class GameLaunch
{
    /// <summary>Runs <paramref name="before"/> first, where a test changes saves or catalogues as a past run did.</summary>
    public static PlayerR Start(Pilot pilot, Action? before = null)
    {
        pilot.Show(() =>
        {
            before?.Invoke();
            var game = new SceneObject("Game");
            game.Add(new GameR());
            game.Add(new ShowMessage());
        });
        return PlayerRManager.player!;
    }

    public static WeaponManagerR Weapons => GameR.weaponManager!;

    public static PropManagerR Props => GameR.propManager!;

    public static ModeManagerR Modes => GameR.modeManager!;
}
