namespace ColdBore.Tests;

/// <summary>A new player's start of the store-hub menus, and clicks on their buttons where they show.</summary>
static class HubPilot
{
    /// <summary>Seconds for a slide or a fade to settle.</summary>
    public const float Settle = 1;

    /// <summary>Launches the game and waits past the loading screen for the main menu.</summary>
    /// <param name="adverts">Whether the local network fills adverts; a test that watches videos needs them.</param>
    public static void ToMenu(Pilot pilot, LaunchOptions? options = null, LocalAdBehaviour adverts = LocalAdBehaviour.Fail)
    {
        pilot.Launch(options);
        FirstLaunch.AnswerConsent(pilot, adverts);
        pilot.WaitUntil(() => GameR.gameState == GameState.MENU, 10);
        pilot.Wait(Settle);
        FirstLaunch.CloseAdvert(pilot);
    }

    /// <summary>From the main menu into the hub's weapon tab, by its play button.</summary>
    public static void ToHub(Pilot pilot, LaunchOptions? options = null, LocalAdBehaviour adverts = LocalAdBehaviour.Fail)
    {
        ToMenu(pilot, options, adverts);
        Click(pilot, "PlayBtn");
        pilot.WaitUntil(() => GameR.gameState == GameState.WEAPON, 5);
        pilot.Wait(Settle);
    }

    public static void Click(Pilot pilot, string name) => HubViews.Click(pilot, name);

    /// <summary>Clicks that button and waits for what it opens to settle.</summary>
    public static void Open(Pilot pilot, string name)
    {
        Click(pilot, name);
        pilot.Wait(Settle);
    }

    public static int Coins => PlayerRManager.player!.coins;

    /// <summary>Sits through the rewarded video that the last click asked for.</summary>
    public static void WatchVideo(Pilot pilot) => FirstLaunch.WatchVideo(pilot);
}
