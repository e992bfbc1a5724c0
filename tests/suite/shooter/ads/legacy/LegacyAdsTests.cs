/*
 * Runs the older advert layer that LegacyYard.Open builds over a LocalPhonePlugin and checks what
 * the game sees of it. A body given to Fresh.Get opens the layer, calls Ads or sends a message as
 * the plugin would, lets time pass through the pilot, and returns a tuple or string that is
 * asserted outside. The layer keeps its state in statics such as Ads, ConsentUI and GameR and in
 * Stores.Preferences. Stored choices and plugin settings therefore go into the callback of Open,
 * which runs before the layer's objects are made.
 */
namespace ColdBore.Tests;

public class LegacyAdsTests
{
    /// <summary>Counts of the continuation's runs at 0.1, 2, 3.5 and 6 s after the request.</summary>
    [Theory]
    [InlineData(false, 1f, "0,1,1,1")]
    [InlineData(false, 5f, "0,0,1,1")]
    [InlineData(true, 1f, "1,1,1,1")]
    public void AnAwaitedInterstitialLetsTheGameGoOnOnceWhenThePluginAnswersOrAfterThreeSeconds(bool removed, float answerSeconds, string runs)
    {
        var read = Fresh.Get(pilot =>
        {
            // The plugin's delay and the stored purchase are set in the callback, so both are in
            // place when the Ads component starts.
            var plugin = LegacyYard.Open(pilot, plugin =>
            {
                plugin.AnswerSeconds = answerSeconds;
                if (removed)
                    Stores.Preferences.Set("bRemoveAdsStrSDK", "true");
            });
            var ran = 0;
            Ads.ads!.showInterstitialAd(() => ran++, "");
            var counts = new List<int>();
            var waited = 0f;
            // The moments are counted from the request, while Wait takes a span, so the loop waits
            // the differences: 0.1, 1.9, 1.5 and 2.5 s.
            foreach (var moment in new[] { 0.1f, 2, 3.5f, 6 })
            {
                pilot.Wait(moment - waited);
                waited = moment;
                counts.Add(ran);
            }
            return (string.Join(",", counts), plugin.Calls.Count(call => call.Contains("showInterstitialAd", StringComparison.Ordinal)), Ads.bShowAdmobIng);
        });

        // With an answer due at 5 s the runs read "0,0,1,1": the three-second limit fires between
        // 2 and 3.5 s, and the late answer adds no second run at 6 s. With adverts removed, the
        // plugin gets no call and the continuation has run by the first reading. The showing flag
        // must be down at the end in all three rows.
        Assert.Equal((runs, removed ? 0 : 1, false), read);
    }

    [Fact]
    public void EachRewardMessagePaysOnceAndAnUnknownMessageIsPassedOver()
    {
        var coins = Fresh.Get(pilot =>
        {
            var plugin = LegacyYard.Open(pilot);
            // The balance is read before the video is asked for, so the 4000 also covers what the
            // plugin itself answers during the one-second wait.
            var before = PlayerRManager.player!.getCoins();
            Ads.ads!.showRewardedVideoAd("");
            pilot.Wait(1);
            plugin.Send(AndroidRecMsg.ChartboostAdsReward);
            // Neither an unknown message nor a load report may change the sum, so both are sent
            // before the balance is read again.
            plugin.Send("SomethingElse");
            plugin.Send(AndroidRecMsg.AdLoaded);
            return (PlayerRManager.player.getCoins() - before, Ads.bAdShowing);
        });

        Assert.Equal((4000, true), coins);
    }

    [Fact]
    public void AFirstInterstitialDuringTheLoadingScreenOfAStartedGameTakesTheScreenDown()
    {
        var states = Fresh.Get(pilot =>
        {
            // The loading screen is made in the callback because Loading.loadScript is used right
            // after Open returns.
            var plugin = LegacyYard.Open(pilot, _ => new SceneObject("Loading").Add(new Loading()));
            // MENU is set before the loading screen goes up, since it is the state expected back
            // once the screen is taken down.
            GameR.gameState = GameState.MENU;
            Loading.loadScript!.ShowLoading(true);
            plugin.Send(AndroidRecMsg.FirstInterstitialAd);
            var unstarted = GameR.gameState;
            // The same message is sent twice with only this flag changed in between, so the move
            // from LOADING to MENU can be put down to the started game.
            GameR.gameManager!.bStartedGame = true;
            plugin.Send(AndroidRecMsg.FirstInterstitialAd);
            return (unstarted.ToString(), GameR.gameState.ToString());
        });

        Assert.Equal(("LOADING", "MENU"), states);
    }

    /// <summary>What is stored before the first enabling, where the plugin places the device, and what follows 3 s later.</summary>
    [Theory]
    [InlineData(null, null, true, "dialog without close, region true, asked")]
    [InlineData(null, null, false, "no dialog, region false, asked")]
    [InlineData("true", null, false, "dialog without close, region true, not asked")]
    [InlineData("false", null, true, "no dialog, region false, not asked")]
    [InlineData("true", "false", true, "no dialog, region true, not asked")]
    public void TheConsentDialogOpensOnlyInsideTheRegionWhileNoChoiceIsStored(string? region, string? choice, bool inside, string outcome)
    {
        var read = Fresh.Get(pilot =>
        {
            var plugin = LegacyYard.Open(pilot, plugin =>
            {
                plugin.InsideEea = inside;
                // A null leaves the key absent, which differs from a stored "false": only with no
                // region stored is the plugin asked.
                if (region is not null)
                    Stores.Preferences.Set(ConsentAdmob.isLocationInEeaStr, region);
                if (choice is not null)
                    Stores.Preferences.Set(ConsentAdmob.isShowNonPersonalizedAdRequestsStr, choice);
            });
            // Gives the plugin time to answer the consent question before the dialog and the store
            // are read.
            pilot.Wait(3);
            // The close button is looked at only while the dialog is open. No row expects "dialog
            // with close", so a close button on this first dialog fails the test.
            var dialog = LegacyYard.DialogShown ? LegacyYard.CloseShown ? "dialog with close" : "dialog without close" : "no dialog";
            var asked = plugin.Calls.Exists(call => call.Contains("checkConsentStatus", StringComparison.Ordinal)) ? "asked" : "not asked";
            return $"{dialog}, region {Stores.Preferences.GetString(ConsentAdmob.isLocationInEeaStr, "none")}, {asked}";
        });

        // In the third row a stored "true" stands against a plugin that places the device outside:
        // the stored region wins, the dialog opens and no question is sent. In the last row the
        // stored choice alone keeps the dialog shut.
        Assert.Equal(outcome, read);
    }

    /// <summary>
    /// The stored value is the reverse of the button, because the key holds whether adverts are to
    /// be non-personalised: "Yes" stores "false" and "No" stores "true".
    /// </summary>
    [Theory]
    [InlineData("Yes", "false", false)]
    [InlineData("No", "true", true)]
    public void AnAnswerToTheDialogIsStoredAndPassedToThePlugin(string button, string stored, bool nonPersonalised)
    {
        var read = Fresh.Get(pilot =>
        {
            // A stored region of "true" without a stored choice opens the dialog with no answer
            // needed from the plugin, so it can be clicked straight after Open.
            var plugin = LegacyYard.Open(pilot, _ => Stores.Preferences.Set(ConsentAdmob.isLocationInEeaStr, "true"));
            var shown = LegacyYard.DialogShown;
            var card = ConsentUI.consentUI!.consentObj!.Find("Card/" + button)!.Get<Button>()!;
            // The click goes to the button's place on the screen and not to its handler, so the
            // button must also be reachable there.
            pilot.Click(card.ScreenRect.Centre);
            return (shown, LegacyYard.DialogShown, Stores.Preferences.GetString(ConsentAdmob.isShowNonPersonalizedAdRequestsStr), plugin.NonPersonalised);
        });

        // The cast gives both tuples a nullable flag; a plugin that was told nothing would hold
        // null and fail either row.
        Assert.Equal((true, false, stored, (bool?)nonPersonalised), read);
    }

    [Fact]
    public void TheLayerOutlivesASceneLoadAndASecondCopyRemovesItself()
    {
        var read = Fresh.Get(pilot =>
        {
            LegacyYard.Open(pilot);
            var first = LoadLevelUnDestroyZq.Instance;
            // The second scene builds its own root of the same name with the same component, which
            // is the copy that has to go.
            Scenes.Register(new SceneDefinition("again", () => new SceneObject("AdsZq").Add(new LoadLevelUnDestroyZq())));
            Scenes.Load("again");
            pilot.Step(2);
            // Both halves are needed: the instance must be the first one and still exist, and just
            // one root of that name may remain.
            return (LoadLevelUnDestroyZq.Instance == first && first.Exists(), Scene.Roots.Count(root => root.Name == "AdsZq"));
        });

        Assert.Equal((true, 1), read);
    }

    /// <summary>Whether an advert sent the player away, seconds since the last advert moment, and the flags after the return.</summary>
    [Theory]
    [InlineData(true, 5, "advert False, moment True, moved False")]
    [InlineData(false, 5, "advert False, moment True, moved True")]
    [InlineData(false, 1, "advert False, moment True, moved False")]
    public void AReturnCountsAsAnAdvertMomentOnlyWhenNoAdvertTookThePlayerAwayAndTwoSecondsHavePassed(bool advert, float since, string flags)
    {
        var read = Fresh.Get(pilot =>
        {
            LegacyYard.Open(pilot);
            // Restarts the count of seconds since the last advert moment, so the wait that follows
            // equals the row's number.
            AdsFromResume.preTime = Clock.RealTime;
            pilot.Wait(since);
            // Raised after the wait, directly before the focus is lost and regained, so the return
            // is the first event to meet it.
            Ads.bAdShowing = advert;
            var before = AdsFromResume.preTime;
            App.SetFocus(false);
            App.SetFocus(true);
            // "Moved" tells whether the return took a new time. After 5 s it does, unless an
            // advert was up; after 1 s it does not. The advert flag ends up False in all rows, so
            // the return also clears it.
            return $"advert {Ads.bAdShowing}, moment {AdsFromResume.bShowAdsFromResume}, moved {AdsFromResume.preTime != before}";
        });

        Assert.Equal(flags, read);
    }

    [Fact]
    public void TheOnScreenLogKeepsEveryLineAndShowsTheNewest()
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            for (var i = 1; i <= LogsZq.ShownLines + 6; i++)
                LogsZq.Log("line " + i);
            var shown = LogsZq.Tail(LogsZq.logstr, LogsZq.ShownLines).Split('\n');
            return (LogsZq.logstr.Split("\r\n").Length - 1, shown.Length, shown[0], shown[^1]);
        });

        Assert.Equal((LogsZq.ShownLines + 6, LogsZq.ShownLines, "line 7", "line 30"), read);
    }
}
