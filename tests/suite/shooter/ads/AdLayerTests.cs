/*
 * Runs the whole advert layer, from the consent question to paying out a reward, against a local
 * network that fills, fails or stays silent. A test launches the game, calls AdsManager or one of
 * the managers under AdMgr, lets the pilot pass time and returns its readings as one tuple, which
 * is compared after the run. Settings that must hold from the first load, such as the network's
 * behaviour or removed ads, go in through the callback that runs during launch. Adverts hold the
 * game clock, so several tests also check that play goes on afterwards.
 */
namespace ColdBore.Tests;

public class AdLayerTests
{
    [Fact]
    public void TheFirstLaunchAsksForConsentWhileTheNetworkStartsAnywayAndTheNextLaunchDoesNotAsk()
    {
        // Both launches share this folder, so the second finds the consent answer the first one
        // saved.
        using var folder = new TempFolder();
        var first = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            var asked = SdkGDPRConsentDialog.Current is not null;
            // Waits just past the consent limit with the dialog still open, to show that the
            // network starts without an answer. Starts is read again at the end and must still be
            // 1, so closing the dialog doesn't start it twice.
            pilot.Wait(AdMgr.ConsentWaitSeconds + 0.1f);
            var startedWhileAsking = AdNetwork.Local!.Starts == 1 && SdkGDPRConsentDialog.Current is not null;
            var dialog = SdkGDPRConsentDialog.Current!;
            // Switching off before closing must reach the units already made, as IsNpa, and be
            // saved as 0. The default of -1 tells a missing answer from a refusal.
            dialog.m_SlidingToggle!.IsOn = false;
            dialog.Close();
            var units = AdMgr.Instance.RewardManager!.AdList.Concat(AdMgr.Instance.BannerManager!.AdList);
            return (asked, startedWhileAsking, units.All(unit => unit.IsNpa), Stores.Preferences.GetInt("EU_AcceptPersonalizedAds", -1), AdNetwork.Local.Starts);
        }, folder.Path);
        var second = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            // No time passes after this launch: the network is already started and the unit
            // already carries the saved refusal.
            return (SdkGDPRConsentDialog.Current is not null, AdMgr.IsInitMobileAds, AdMgr.Instance.InterstitialManager!.AdList[0].IsNpa);
        }, folder.Path);

        Assert.Equal((true, true, true, 0, 1), first);
        Assert.Equal((false, true, true), second);
    }

    /// <summary>
    /// The continuation runs once: as the advert opens, or at once when the network has nothing; a second show within
    /// the cool-down goes on at once. Every report reaches the caller on the main thread, while the advert holds the clock.
    /// </summary>
    [Theory]
    [InlineData(LocalAdBehaviour.Fill)]
    [InlineData(LocalAdBehaviour.Fail)]
    [InlineData(LocalAdBehaviour.Silent)]
    public void AnInterstitialLetsTheGameGoOnOnceWhateverTheNetworkDoes(LocalAdBehaviour behaviour)
    {
        var read = Fresh.Get(pilot =>
        {
            var network = AdLaunch.Start(pilot, behaviour);
            var main = Environment.CurrentManagedThreadId;
            var (runs, offMain) = (0, 0);
            var heard = new List<string>();
            var interstitials = AdMgr.Instance.InterstitialManager!;
            interstitials.ShowInterstitial("result", () => runs++, state =>
            {
                heard.Add(state.ToString());
                offMain += Environment.CurrentManagedThreadId == main ? 0 : 1;
            }, true, AdsManager.ShowInterstitialCDTime);
            // Read before any frame passes: still 0 when an advert is about to open, already 1
            // when the network has nothing to show.
            var atOnce = runs;
            pilot.Wait(0.5f);
            // Adding 10 rather than 1 tells the two continuations apart in one number: 11 means
            // each ran once, while a repeat of the first would give 12.
            AdsManager.ShowFullAds(() => runs += 10);
            var gameTime = Clock.Time;
            pilot.Wait(1);
            // Game time must not move for a whole second while the advert is up; with no advert it
            // runs on.
            var clockStill = Clock.Time == gameTime;
            var up = network.Showing is not null;
            pilot.Wait(network.InterstitialCloseAfter);
            // The advert is closed only after its own waiting time. With the failing or silent
            // network there is nothing to close.
            network.Showing?.Close();
            pilot.Wait(0.5f);
            return (atOnce, up, clockStill, runs, offMain, heard.Contains(nameof(AdState.OnAdClosed)), GameEvent2.IntShowCount);
        });

        var fill = behaviour == LocalAdBehaviour.Fill;
        Assert.Equal((fill ? 0 : 1, fill, fill, 11, 0, fill, fill ? 1 : 0), read);
    }

    /// <summary>
    /// Seconds into the video when the player closes it, below 0 when the network has nothing to show; and whether the
    /// player asks before the first loads have come, so that the video loads while the player waits.
    /// </summary>
    [Theory]
    [InlineData(3f, 0, false)]
    [InlineData(6f, 1, false)]
    [InlineData(6f, 1, true)]
    [InlineData(-1f, 0, false)]
    public void ARewardedVideoPaysOnceAndOnlyWhenWatchedToItsEnd(float closeAt, int paid, bool early)
    {
        var read = Fresh.Get(pilot =>
        {
            var network = AdLaunch.Start(pilot, closeAt < 0 ? LocalAdBehaviour.Fail : LocalAdBehaviour.Fill, settle: !early);
            var player = PlayerRManager.player!;
            var coins = player.getCoins();
            var runs = 0;
            AdsManager.ShowRewardAds(() => runs++, GameInterface.NoKind, null);
            var tip = "";
            if (closeAt < 0)
            {
                // A failed load is not reported to the player at once, so the tip is read one
                // second after the waiting limit.
                pilot.Wait(RewardManagerBase.WaitingSeconds + 1);
                tip = SdkLoading.Instance!.txtLoading!.Text;
            }
            else
            {
                // closeAt counts from the moment the video opens, which comes later when it still
                // has to load.
                pilot.WaitUntil(() => network.Showing is not null);
                pilot.Wait(closeAt);
                network.Showing!.Close();
            }
            pilot.Wait(3);
            // The coins are compared with those held before the video, so a second payment would
            // show as 4000 instead of 2000. An unpaid video leaves rewardAction set.
            return (runs, player.getCoins() - coins, tip, GameInterface.rewardAction is null);
        });

        Assert.Equal((paid, paid * 2000, closeAt < 0 ? AdsManager.RewardTimeOutTips : "", paid == 1), read);
    }

    [Fact]
    public void TheResultPanelComesUpUnderItsInterstitialAndShowsWhenTheAdvertCloses()
    {
        var read = Fresh.Get(pilot =>
        {
            MatchBench.Start(pilot, before: () => AdNetwork.Local!.Behaviour = LocalAdBehaviour.Fill);
            var network = AdNetwork.Local!;
            // The advert must be loaded before the match ends; without one the game would go on at
            // once and the wait for it to show would not be met.
            pilot.WaitUntil(() => AdMgr.Instance.InterstitialManager!.IsLoaded);
            GameR.gameManager!.bWin = true;
            var over = OverUI.overUIScript!;
            over.ShowGameOver(0);
            pilot.WaitUntil(() => network.Showing is not null);
            // The panel is read twice: still hidden in the frame the advert opens, then active
            // half a second later while the advert covers it.
            var hiddenFirst = over.resultPanel!.Active;
            pilot.Wait(0.5f);
            var underAdvert = over.resultPanel.Active;
            pilot.WaitUntil(() => network.Showing!.CanClose);
            network.Showing!.Close();
            pilot.Wait(1);
            // After the close the panel must stay, the advert be gone and the clock be released,
            // or the player would be left on a frozen result.
            return (hiddenFirst, underAdvert, over.resultPanel.Active, network.Showing is null, Clock.IsHeld);
        });

        Assert.Equal((false, true, true, true, false), read);
    }

    [Fact]
    public void ASilentNetworkIsGivenUpOnAfterAMinuteAndEachLoadAfterNinetySecondsWhileTheGameGoesOn()
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.FrameSeconds = 0.25f;
            // Listening starts before the launch so that no time-out line is missed.
            var lines = ServiceLog.Listen();
            var network = AdLaunch.Start(pilot, LocalAdBehaviour.Silent);
            var interstitials = AdMgr.Instance.InterstitialManager!;
            // The launch has already waited Settled seconds, so this stops about 2 s short of the
            // start-up limit. The 3 s that follow end about 1 s past it.
            pilot.Wait(AdMgr.InitializeTimeOutSeconds - AdLaunch.Settled - 2);
            var readyEarly = interstitials.IsInited;
            pilot.Wait(3);
            var (ready, firstLoads) = (interstitials.IsInited, network.Loads);
            pilot.Wait(AdBase.RequestTimeOutSeconds);
            var goesOn = false;
            AdsManager.ShowFullAds(() => goesOn = true);
            // The list may be written to by other threads, so it is locked while its lines are
            // counted.
            lock (lines)
                return (readyEarly, ready, firstLoads, network.Loads, lines.Count(line => line.StartsWith("AD: Request Time Out", StringComparison.Ordinal)), goesOn);
        });

        // Two full-screen units load through the network, each asked again after its time-out; the banner's view times out too.
        Assert.Equal((false, true, 2, 4, 3, true), read);
    }

    [Fact]
    public void AppOpenAdvertsAreReadyButNeverLoadedAndTheirCoverAndFlagFollowGameTime()
    {
        var read = Fresh.Get(pilot =>
        {
            // The shipped settings have no app-open unit; a build that had one would give it this id.
            AdLaunch.Start(pilot, before: () => SDKConfig.Instance.r_OpenAdID1 = "example-unit/coldbore-app-open");
            var manager = AdMgr.Instance.AppOpenManager!;
            // Ready but idle: the manager is initialised while its unit still has state None, so
            // no load was asked for.
            var idle = (manager.IsInited, manager.AdList[0].AdLoadState.ToString());

            AppOpenManager.DelayEnableShow();
            pilot.Wait(2);
            AppOpenManager.DelayEnableShow();
            pilot.Wait(1.2f);
            // Read 3.2 s after the first call but only 1.2 s after the second, so the second call
            // must not hold the flag back longer than that.
            var flagBack = AppOpenManager.EnableShow;

            OpenAppLoading.Show(5);
            pilot.Wait(2);
            OpenAppLoading.Hide();
            // Hide does not take the cover down at once. It is still up at 2 s and gone by 5.2 s,
            // just past the 5 s it was shown for.
            var upAfterHide = OpenAppLoading.IsShown;
            pilot.Wait(3.2f);
            var closedItself = !OpenAppLoading.IsShown;
            OpenAppLoading.Show(5);
            // With game time stopped straight after Show, the cover's value must stay at 0 and the
            // cover stay up. HideS then removes it without a frame passing.
            Clock.Scale = 0;
            pilot.Wait(2);
            var paused = (OpenAppLoading.IsShown, OpenAppLoading.Instance!.Value);
            Clock.Scale = 1;
            OpenAppLoading.HideS();
            return (idle, flagBack, upAfterHide, closedItself, paused, OpenAppLoading.IsShown);
        });

        Assert.Equal(((true, nameof(AdState.None)), true, true, true, (true, 0f), false), read);
    }

    [Fact]
    public void RemovedAdsStopEveryFormatButRewardedVideos()
    {
        var read = Fresh.Get(pilot =>
        {
            // Saved during launch, before the first loads, so the interstitial unit is never asked
            // and keeps state None while the rewarded video still loads.
            var network = AdLaunch.Start(pilot, before: () => Stores.Preferences.Set("RemoveAds", 1));
            var root = AdMgr.Instance;
            var goesOn = false;
            AdsManager.ShowFullAds(() => goesOn = true);
            AdsManager.ShowBanner();
            pilot.Wait(1);
            return (root.BannerManager!.IsRemoveAds, root.InterstitialManager!.IsRemoveAds, root.AppOpenManager!.IsRemoveAds, root.RewardManager!.IsRemoveAds,
                root.RewardManager.IsLoaded, root.InterstitialManager.AdList[0].AdLoadState.ToString(), goesOn, root.BannerManager.CurShowedAd is null, network.Showing is null);
        });

        Assert.Equal((true, true, true, false, true, nameof(AdState.None), true, true, true), read);
    }

    /// <summary>The game's door removes ads in the advert layer whatever it is given; its own flag keeps the value as given.</summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void RemovingAdsDuringPlayTakesTheBannerDownForGoodWhateverTheFlag(bool given, int kept)
    {
        var read = Fresh.Get(pilot =>
        {
            AdLaunch.Start(pilot);
            var root = AdMgr.Instance;
            AdsManager.ShowBanner();
            // The banner has to be up first, otherwise its absence at the end would prove nothing.
            pilot.WaitUntil(() => root.BannerManager!.CurShowedAd is not null);
            AdsManager.SetRemoveAds(given);
            var goesOn = false;
            AdsManager.ShowFullAds(() => goesOn = true);
            // Asking again after the removal must not bring the banner back, and the full-screen
            // advert must let the game go on without opening.
            AdsManager.ShowBanner();
            pilot.Wait(1);
            // The layer's own key ends at 1 even when false was given. The game's key holds the
            // given value, and its default of -1 would reveal that nothing was saved.
            return (Stores.Preferences.GetInt("RemoveAds"), Stores.Preferences.GetInt(AdsManager.isRemoveADSKey, -1), root.BannerManager!.CurShowedAd is null,
                goesOn, root.RewardManager!.IsRemoveAds, AdNetwork.Local!.Showing is null);
        });

        Assert.Equal((1, kept, true, true, false, true), read);
    }
}
