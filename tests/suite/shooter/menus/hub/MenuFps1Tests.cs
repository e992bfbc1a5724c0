/*
 * Plays the menu scene with a scripted pilot and checks how the game state moves between loading,
 * menu, offer and hub, together with the coins paid and the menu's alpha. Each test runs one
 * scenario inside the lambda given to Fresh.Get and returns plain values, which are compared after
 * the run. The waits are part of the checks: a reading just before and just after a delay pins its
 * length.
 */
namespace ColdBore.Tests;

public class MenuFps1Tests
{
    [Fact]
    public void TheFirstMenuWaitsFiveSecondsBehindTheLoadingScreenAndAReturnFromAMatchGoesStraightToTheWeaponsAndItsOffer()
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Launch();
            var loading = (GameR.gameState.ToString(), Loading.loadScript!.loadObj!.Active);
            // The readings at 4.8 s and at 4.8 + 0.4 = 5.2 s enclose the five seconds, so a delay
            // shorter or longer by more than 0.2 s fails.
            pilot.Wait(4.8f);
            var stillLoading = GameR.gameState.ToString();
            pilot.Wait(0.4f);
            var menu = GameR.gameState.ToString();
            var music = Scene.Find<GameSoundManager>()!.gameAudio!.IsPlaying;
            // Called when the menu is already up, this must leave the state at MENU.
            Loading.loadScript.HideLoading();
            var afterLateHide = GameR.gameState.ToString();
            // The second load of the scene in the same run stands for coming back from a match, so
            // neither the loading object nor the wait may appear again.
            Scenes.Load(MenuScene.SceneName);
            pilot.Step(2);
            return (loading, stillLoading, (menu, music), afterLateHide, GameR.gameState.ToString(), Loading.loadScript!.loadObj!.Active);
        });

        Assert.Equal((("LOADING", true), "LOADING", ("MENU", true), "MENU", "WPRECOMMEND", false), read);
    }

    [Fact]
    public void TheMenusButtonsAnswerOnlyInTheMenuAndPlaySlidesIntoTheHub()
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Launch();
            FirstLaunch.AnswerConsentQuietly(pilot);
            pilot.Step(2);
            var menu = MenuFps1.menuScript!;
            var shop = menu.menuFps1!.Branch().Select(part => part.Get<Button>()).First(button => button?.Owner.Name == "ShopBtn")!;
            // Clicked on the button itself while the state is still LOADING, so the game has to
            // ignore it.
            shop.Click();
            var duringLoading = GameR.gameState.ToString();
            pilot.WaitUntil(() => GameR.gameState == GameState.MENU, 10);
            pilot.Wait(HubPilot.Settle);
            HubPilot.Click(pilot, "PlayBtn");
            // Ten buttons slide out 0.05 s apart, and 0.3 s later the hub opens.
            pilot.Wait(0.7f);
            var sliding = GameR.gameState.ToString();
            // The hub is due at 10 × 0.05 + 0.3 = 0.8 s, between the readings at 0.7 s and 0.9 s.
            pilot.Wait(0.2f);
            return (duringLoading, sliding, GameR.gameState.ToString());
        });

        Assert.Equal(("LOADING", "MENU", "WEAPON"), read);
    }

    [Fact]
    public void TheMenusCoinVideoPaysTwiceTwoThousand()
    {
        var read = Fresh.Get(pilot =>
        {
            HubPilot.ToMenu(pilot, adverts: LocalAdBehaviour.Fill);
            var before = HubPilot.Coins;
            HubPilot.Click(pilot, "GetFreeCoinsBtn");
            HubPilot.WatchVideo(pilot);
            return HubPilot.Coins - before;
        });

        Assert.Equal(4000, read);
    }

    [Fact]
    public void TheExitDialogsStayButtonClosesItAsCloseDoes()
    {
        var read = Fresh.Get(pilot =>
        {
            HubPilot.ToMenu(pilot);
            ExitFps1.exitScript!.ShowExit(true);
            pilot.Wait(HubPilot.Settle);
            var open = GameR.gameState.ToString();
            // The button named Rate is the one that stays: the state returns to MENU and the
            // application is not quitting.
            HubPilot.Click(pilot, "Rate");
            return (open, GameR.gameState.ToString(), App.IsQuitting);
        });

        Assert.Equal(("EXIT", "MENU", false), read);
    }

    [Fact]
    public void SwitchingTabsLeavesTheHiddenMenuHidden()
    {
        var alpha = Fresh.Get(pilot =>
        {
            HubPilot.ToHub(pilot);
            HubPilot.Open(pilot, "ShopBtn");
            HubPilot.Click(pilot, "weaponBtn");
            // Alpha is read after two tab changes, since either could have faded the menu back in.
            return MenuFps1.menuScript!.menuFps1!.Get<Widget>()!.Alpha;
        });

        Assert.Equal(0, alpha);
    }
}
