/*
 * Drives whole matches through their screens: pause, gun offers, the result panel, rewards and the
 * way back to the menu. MatchBench.Start builds the match, then a test sets the static managers
 * directly, clicks buttons by name or presses keys, waits out the screens' delays and reads the
 * game state, panels and texts. GameR.gameState decides which screen a click reaches, so it has to
 * be set along with the panel. Tests about saved data pass a temporary folder to Fresh.Get and run
 * twice on it, the second run seeing what the first one stored.
 */
namespace ColdBore.Tests;

public class ScreenFlowTests
{
    [Theory]
    [InlineData(GameState.GAMEPLAY, "Jump", "jump")]
    [InlineData(GameState.PAUSE, "Jump", "")]
    [InlineData(GameState.PAUSE, "Resume", "resumed")]
    [InlineData(GameState.WPTJ, "OK", "resumed")]
    [InlineData(GameState.QGAMEOVER, "GetFreeCoinsBtn", "video")]
    [InlineData(GameState.PROGRESS, "Resume", "")]
    public void AClickGoesToTheScreenOfTheCurrentState(GameState state, string button, string effect)
    {
        var read = Fresh.Get(pilot =>
        {
            var hud = MatchBench.Start(pilot);
            Open(state, hud);
            // rewardAction is static, so it is emptied first; finding it set afterwards means this
            // click asked for the video.
            GameInterface.rewardAction = null;
            MatchBench.Button(button).Click();
            // The state is compared with the one the test opened, because a match already in
            // GAMEPLAY would otherwise count as resumed. btnname is expected in every row, even
            // where the effect is empty: the click is recorded although no screen acts on it.
            var seen = hud.bJump ? "jump"
                : GameInterface.rewardAction is not null ? "video"
                : state != GameState.GAMEPLAY && GameR.gameState == GameState.GAMEPLAY ? "resumed" : "";
            return (seen, BtnClick.btnname);
        });

        Assert.Equal((effect, button), read);
    }

    /// <summary>
    /// Opens the panel that holds the button and sets the state last, so the state under test
    /// stands whatever opening the panel did to it. PROGRESS borrows the pause panel: its Resume
    /// button is there to click, and the state alone must keep it from working. GAMEPLAY needs no
    /// panel.
    /// </summary>
    static void Open(GameState state, PlayUI hud)
    {
        switch (state)
        {
            case GameState.PAUSE or GameState.PROGRESS: PauseUI.pauseUIScript!.ShowQPause(); break;
            case GameState.WPTJ: TJWpUI.tJWpUIScript!.ShowRecommandWp(hud.curTjWeapon); break;
            case GameState.QGAMEOVER: OverUI.overUIScript!.resultPanel!.Active = true; break;
        }
        GameR.SetGameState(state);
    }

    [Fact]
    public void AMatchIsBookedOnceAndItsCoinsAreCreditedOnce()
    {
        using var folder = new TempFolder();
        var read = Fresh.Get(pilot =>
        {
            MatchBench.Start(pilot);
            var props = GameR.propManager!;
            var armour = props.getCurSelectedArmor();
            armour.setCount(3, false);
            MatchBench.Player.setCoins(1000);
            GameManagerR.rewardCoins = 120;
            var ydBefore = GameR.gameManager!.ydcount;
            var over = OverUI.overUIScript!;
            (GameR.gameManager.bGameOver, GameR.gameManager.bWin) = (true, false);
            // The result is reported twice on purpose. One booking gives 1000 + 120 = 1120 coins,
            // one armour fewer (3 to 2) and ydcount up by 1; a second booking would move these
            // numbers again.
            over.ShowGameOver(0);
            over.ShowGameOver(1);
            pilot.Wait(2.5f);
            var reward = over.reward!.Text;
            return (MatchBench.Player.coins, reward, over.result!.Text, armour.count, armour.damage, GameR.gameManager.ydcount - ydBefore,
                over.resultPanel!.Active, GameR.gameState.ToString());
        }, folder.Path);

        Assert.Equal((1120, "120", "YOU FAIL", 2, -1, 1, true, "QGAMEOVER"), read);
        // Starts the game anew on the same folder, so the 1120 coins must come from the save and
        // not from memory.
        Assert.Equal(1120, Fresh.Get(pilot => GameLaunch.Start(pilot).coins, folder.Path));
    }

    [Fact]
    public void TheVideoAfterAMatchPaysFiveTimesItsCoinsOnceAndTheMenuLoadsHeldUntilTheBarIsFull()
    {
        var read = Fresh.Get(pilot =>
        {
            MatchBench.Start(pilot);
            // Gives the menu button a bare scene to load, under the name OverUI uses.
            Scenes.Register(new SceneDefinition(OverUI.LScene, () => new SceneObject("Menu")));
            MatchBench.Player.setCoins(0);
            GameManagerR.rewardCoins = 120;
            var over = OverUI.overUIScript!;
            over.ShowGameOver(0);
            pilot.Wait(2.5f);
            MatchBench.Button("GetFreeCoinsBtn").Click();
            // Reports the video as watched without playing one. The match itself has paid 120, and
            // the first report adds 5 * 120 = 600, making 720.
            GameInterface.gameInterface!.Reward(null);
            GameInterface.gameInterface.Reward(null);
            var paid = (MatchBench.Player.coins, ShowMessage.msg!.guiText, Scene.FindAll<Button>().Any(button => button.Owner.Name == "GetFreeCoinsBtn"));

            MatchBench.Button("MenuBtn").Click();
            // Read straight after the click, while the load is still held back; the wait below
            // then shows that it is let go in the end.
            var loading = (GameR.gameState.ToString(), GameR.async!.MayActivate);
            pilot.WaitUntil(() => Scenes.CurrentName == OverUI.LScene);
            return (paid, loading);
        });

        // Plain coins only come with a reward of no kind, so the second report pays nothing.
        Assert.Equal(((720, "Got 600 Coins.", false), ("PROGRESS", false)), read);
    }

    /// <summary>
    /// Level 3 won with 3 saved moves the save to 4, while 5 saved stays 5. Of 10 shots, 8 hits
    /// give three stars, 7 give two and 5 give one; no shots at all also give three, so the rating
    /// must cope with a count of zero.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 8, 10, 4, 3)]
    [InlineData(3, 5, 7, 10, 5, 2)]
    [InlineData(3, 3, 5, 10, 4, 1)]
    [InlineData(3, 3, 0, 0, 4, 3)]
    public void AWonLevelRaisesTheSavedLevelOnlyFromTheTopAndRatesTheStars(int played, int saved, int hits, int shots, int savedAfter, int stars)
    {
        var read = Fresh.Get(pilot =>
        {
            MatchBench.Start(pilot, GameMode.BreakBomb);
            var modes = GameR.modeManager!;
            modes.setBombBreakModeLevel(0, saved);
            BreakBombModeManager.curSelectLevel = played;
            (MatchBench.Player.shoothited, MatchBench.Player.shootCount) = (hits, shots);
            (GameR.gameManager!.bGameOver, GameR.gameManager.bWin) = (true, true);
            var over = OverUI.overUIScript!;
            over.ShowGameOver(0);
            pilot.Wait(3.5f);
            var shown = over.stars.Count(star => star!.Active);
            // Taken before the restart, which puts the selected level back: winning level 3 has
            // already moved it to 4, and RestartBtn returns it to 3.
            var next = BreakBombModeManager.curSelectLevel;
            BtnClick.btnname = "RestartBtn";
            over.ResponseQOverBtn();
            return (modes.getBombBreakModeLevel(0), shown, modes.getStars(GameMode.BreakBomb, 0, played), next,
                BreakBombModeManager.curSelectLevel, over.level!.Text, over.nextLevelBtn!.Active);
        });

        Assert.Equal((savedAfter, stars, stars, played + 1, played, $"L{played}", true), read);
    }

    [Fact]
    public void EscapePausesAfterASecondWhileTheMatchClockRunsOn()
    {
        var read = Fresh.Get(pilot =>
        {
            var hud = MatchBench.Start(pilot, GameMode.HostageRescue);
            HostageRescueModeManager.hostageRescueModeManager!.CreateQGangsters();
            HostageRescueModeManager.timeLimit = 125;
            hud.StartShowTime();
            pilot.Step();
            var start = hud.leftTime!.Text;

            pilot.Press(Key.Escape);
            // During the second's wait the HUD is already hidden and the wait notice is up, but
            // the state is still GAMEPLAY.
            var waiting = (hud.waitPause!.Active, hud.playUI!.Active, GameR.gameState.ToString());
            pilot.Wait(1.1f);
            var paused = (GameR.gameState.ToString(), Input.CapturesPointer, PauseUI.pauseUIScript!.panel!.Active);
            pilot.Wait(5);
            pilot.Press(Key.Escape);
            pilot.Wait(1.1f);
            var left = hud.leftTime.Text.Split(':');
            var seconds = int.Parse(left[0]) * 60 + int.Parse(left[1]);
            return (start, waiting, paused, GameR.gameState.ToString(), hud.playUI.Active, PauseUI.pauseUIScript.panel.Active, seconds);
        });

        // The 5 s spent paused count: the clock shows at least that much less than before plus the second's wait.
        var (start, waiting, paused, resumed, hudBack, pauseGone, seconds) = read;
        Assert.Equal(("02:05", (true, false, "GAMEPLAY"), ("PAUSE", false, true), "GAMEPLAY", true, false), (start, waiting, paused, resumed, hudBack, pauseGone));
        // The waits add up to 1.1 + 5 + 1.1 = 7.2 s, so 125 s falls to about 118. A clock that
        // stopped during the pause would still show about 122 and miss the range.
        Assert.InRange(seconds, 116, 119);
    }

    [Fact]
    public void AMatchThatEndsBeforeThePauseIsDueShowsNoPause()
    {
        var state = Fresh.Get(pilot =>
        {
            MatchBench.Start(pilot);
            pilot.Press(Key.Escape);
            (GameR.gameManager!.bGameOver, GameR.gameManager.bWin) = (true, true);
            OverUI.overUIScript!.ShowGameOver(0);
            pilot.Wait(1.5f);
            return (GameR.gameState.ToString(), PauseUI.pauseUIScript!.panel!.Active);
        });

        Assert.Equal(("QGAMEOVER", false), state);
    }

    [Fact]
    public void TheCountdownLosesTheTimedMatchOnTheTickThatReachesZero()
    {
        var read = Fresh.Get(pilot =>
        {
            var hud = MatchBench.Start(pilot, GameMode.HostageRescue);
            HostageRescueModeManager.hostageRescueModeManager!.CreateQGangsters();
            HostageRescueModeManager.timeLimit = 3;
            hud.StartShowTime();
            // With a limit of 3 the clock reads 00:01 after 1.5 s, and by 2.5 s the match must be
            // lost. A loss that came one tick after zero would be too late for the second reading.
            pilot.Wait(1.5f);
            var before = (GameR.gameState.ToString(), hud.leftTime!.Text);
            pilot.Wait(1);
            return (before, GameR.gameState.ToString(), OverUI.overUIScript!.result!.Text, GameR.gameManager!.bGameOver);
        });

        Assert.Equal((("GAMEPLAY", "00:01"), "QGAMEOVER", "TIME UP", true), read);
    }

    [Fact]
    public void TheCoinOfferNamesTheCheapestGunNotOwnedChargesOnceAndPutsItInHand()
    {
        var read = Fresh.Get(pilot =>
        {
            var hud = MatchBench.Start(pilot);
            var weapons = MatchBench.Weapons;
            var offered = hud.curTjWeapon;
            // Works out the expected offer independently, from the guns 0 to 7 that are not owned,
            // before the purchase below changes which those are.
            var cheapest = Enumerable.Range(0, 8).Where(gun => !weapons.IsOwned(gun)).MinBy(gun => weapons.GetWeapon(gun).price);
            var price = weapons.GetWeapon(offered).price;
            // Leaves exactly 50 after one purchase, so a second charge would show in the balance.
            MatchBench.Player.setCoins(price + 50);

            MatchBench.Button("RecommandWP").Click();
            var opened = GameR.gameState.ToString();
            MatchBench.Button("Unlock").Click();
            var afterBuy = (MatchBench.Player.coins, weapons.IsOwned(offered), weapons.getCurSelectedGun() == offered, GameR.gameState.ToString());

            // Asked again for the same gun, now owned, it costs nothing.
            TJWpUI.tJWpUIScript!.ShowRecommandWp(offered);
            MatchBench.Button("Unlock").Click();
            return (offered == cheapest, opened, afterBuy, MatchBench.Player.coins, hud.curTjWeapon != offered);
        });

        Assert.Equal((true, "WPTJ", (50, true, true, "GAMEPLAY"), 50, true), read);
    }

    [Fact]
    public void WithEveryGunOwnedNeitherOfferShows()
    {
        var read = Fresh.Get(pilot =>
        {
            var hud = MatchBench.Start(pilot);
            for (var gun = 0; gun < 8; gun++)
                MatchBench.Weapons.SetGunActive(gun);
            // The offers were chosen when the match began, so both are worked out again now that
            // guns 0 to 7 are owned; -1 stands for no gun to offer.
            hud.SetTjWeapon();
            hud.SetRecoWp();
            return (hud.curTjWeapon, hud.recommandWP!.Active, hud.playUI!.Find("rightbottom/Reco")!.Active);
        });

        Assert.Equal((-1, false, false), read);
    }

    [Fact]
    public void TheFirstMatchEverOffersNoGunAndEveryLaterOneOffersItAFifthOfASecondIn()
    {
        using var folder = new TempFolder();
        // Returns the state right after the start, the state 0.3 s later and whether the HUD is
        // showing. The offer object goes in through before, ahead of the rest of the scene. Both
        // runs use the same folder, which is how the second one knows it is not the first match.
        string Match(Pilot pilot)
        {
            MatchBench.Start(pilot, before: () => new SceneObject("Offer").Add(new WpRecommend()));
            var early = GameR.gameState.ToString();
            pilot.Wait(0.3f);
            return early + " " + GameR.gameState + " " + PlayUI.playUIScript!.playUI!.Active;
        }

        Assert.Equal("GAMEPLAY GAMEPLAY True", Fresh.Get(Match, folder.Path));
        Assert.Equal("GAMEPLAY WPRECOMMEND False", Fresh.Get(Match, folder.Path));
    }

    /// <summary>
    /// From 70 one kit brings the blood to 100 and leaves one of two; at 100 the key must not spend
    /// a kit.
    /// </summary>
    [Theory]
    [InlineData(70f, 2, 100f, 1)]
    [InlineData(100f, 2, 100f, 2)]
    public void AMedicalKitHealsUpToFullAndIsUsedOnlyWhenItHeals(float blood, int kits, float after, int left)
    {
        var read = Fresh.Get(pilot =>
        {
            MatchBench.Start(pilot);
            GameR.propManager!.getMedical().setCount(kits, false);
            MatchBench.Player.blood = blood;
            pilot.Press(Key.H);
            return (MatchBench.Player.blood, GameR.propManager.getMedical().count);
        });

        Assert.Equal((after, left), read);
    }

    [Fact]
    public void ADecoyWithinItsCooldownOnlyToastsAndItsCoverEmptiesOverTheCooldown()
    {
        var read = Fresh.Get(pilot =>
        {
            var hud = MatchBench.Start(pilot);
            GameR.propManager!.getDecoy().setCount(2, false);
            pilot.Press(Key.F);
            var started = hud.eggStartCoolTime;
            pilot.Wait(30);
            // Half the cover is left after 30 s, which puts the cooldown near 60 s if it empties
            // evenly. Rounding to one decimal absorbs the frame steps.
            var cover = (hud.eggCool!.Owner.Active, MathF.Round(hud.eggCool.Amount, 1));
            pilot.Press(Key.F);
            // An unchanged start time shows that the refused press did not begin the cooldown
            // again.
            return (started > 0, cover, ShowMessage.msg!.guiText, hud.eggStartCoolTime == started);
        });

        Assert.Equal((true, (true, 0.5f), "Decoy Is Cooling...", true), read);
    }
}
