namespace ColdBore.Tests;

/// <summary>Launches the whole game on the older menus, as <c>--menu classic</c> does, and waits for the armoury.</summary>
static class ClassicLaunch
{
    public static void Start(Pilot pilot, int coins = 0)
    {
        pilot.Launch(new LaunchOptions { Menu = MenuStyle.Classic, Scene = MenuScene.SceneName });
        FirstLaunch.AnswerConsentQuietly(pilot);
        pilot.WaitUntil(() => GameR.gameState == GameState.WEAPON);
        if (coins > 0)
            PlayerRManager.player!.setCoins(coins);
    }

    public static void Click(Pilot pilot, string button) => Buttons.Click(pilot, button);

    /// <summary>Holds a button down with the mouse for some frames, then lets go.</summary>
    public static void Hold(Pilot pilot, string button, int frames)
    {
        InputFeed.PointerAt(Buttons.Named(button).ScreenRect.Centre);
        pilot.Step();
        InputFeed.KeyDown(Key.MouseLeft);
        pilot.Step(frames);
        InputFeed.KeyUp(Key.MouseLeft);
        pilot.Step();
    }
}
