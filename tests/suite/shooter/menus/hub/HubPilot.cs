namespace ColdBore.Tests;

/// <summary>A new player's start of the store-hub menus, and clicks on their buttons where they show.</summary>
static class HubPilot
{
    /// <summary>Seconds for a slide or a fade to settle.</summary>
    public const float Settle = 1;

    /// <summary>Launches the game and waits past the loading screen for the main menu.</summary>
    public static void ToMenu(Pilot pilot, LaunchOptions? options = null)
    {
        pilot.Launch(options);
        FirstLaunch.AnswerConsentQuietly(pilot);
        pilot.WaitUntil(() => GameR.gameState == GameState.MENU, 10);
        pilot.Wait(Settle);
    }

    /// <summary>From the main menu into the hub's weapon tab, by its play button.</summary>
    public static void ToHub(Pilot pilot, LaunchOptions? options = null)
    {
        ToMenu(pilot, options);
        Click(pilot, "PlayBtn");
        pilot.WaitUntil(() => GameR.gameState == GameState.WEAPON, 5);
        pilot.Wait(Settle);
    }

    public static void Click(Pilot pilot, string name) => HubViews.Click(pilot, name);

    public static int Coins => PlayerRManager.player!.coins;

    /// <summary>What the rewarded manager does when a video has been watched to its end.</summary>
    public static void WatchVideo() => GameInterface.gameInterface!.Reward(null);
}
