/*
 * Checks the calls that lead out of the game (store page, sharing, rating, privacy page) and the
 * log of pushed messages. GameLaunch.Start or LegacyYard.Open brings the game up, and its callback
 * is where a test puts in its own local service. The local services note what they were asked to
 * do, and Notice.Showing holds the text of the latest request. Going out also turns off the advert
 * flags, which the tests read along with the notice.
 */
namespace ColdBore.Tests;

public class GameManagerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStorePageOpensOnceWithOrWithoutTheStoreAppAndStopsTheResumeAdvert(bool storeApp)
    {
        var read = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot, () => Services.Bridge = new LocalBridge { HasStoreApp = storeApp });
            GameManager.OpenDownload("com.example.rivals");
            pilot.Step();
            return (Notice.Showing, ((LocalBridge)Services.Bridge).Opened.Count, AdsFromResume.bShowAdsFromResume,
                ServiceLog.Events("game-analytics").Contains("click_download"));
        });

        Assert.Equal(("Would open the store page for com.example.rivals", 1, false, true), read);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SharingShowsTheShareSheetUnlessInTestMode(bool testMode)
    {
        var read = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            // In test mode no notice appears and the resume adverts stay on, since the player
            // never leaves the game.
            GameManager.SetTestMode(testMode);
            GameManager.ShareOther();
            pilot.Step();
            return (Notice.Showing, AdsFromResume.bShowAdsFromResume);
        });

        var shared = "Would share (Share Games): Cold Bore Great Game. Download Url https://store.example.com/apps/details?id=" + GameR.packageName;
        Assert.Equal(testMode ? (null, true) : (shared, false), read);
    }

    [Theory]
    [InlineData(false, "Would ask for a rating in the store", 2)]
    [InlineData(true, "Would open the store page for " + GameR.packageName, 2)]
    public void RatingAsksTheStoreWithAFreshTicketEachTimeOrOpensTheStorePageOnce(bool refuses, string notice, int times)
    {
        var read = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot, () => Services.StoreReview = new LocalStoreReview { Refuses = refuses });
            GameManager.RateGame();
            // Four frames let the first review request run to its end, so the second call starts a
            // new one.
            pilot.Step(4);
            GameManager.RateGame();
            pilot.Step(4);
            var review = (LocalStoreReview)Services.StoreReview;
            var bridge = (LocalBridge)Services.Bridge;
            // Two calls must give two results either way: two launches of the review, or two store
            // pages if the review refuses. What is counted depends on the row, but EnableShow ends
            // up false in both.
            return (Notice.Showing, refuses ? bridge.Opened.Count : review.Launches, AppOpenManager.EnableShow);
        });

        Assert.Equal((notice, times, false), read);
    }

    /// <summary>A build with test adverts names a test package in its settings; sharing and the store page keep the game's own.</summary>
    [Fact]
    public void WithTestAdvertsSharingAndTheRatingsStorePageStillNameTheGamesOwnId()
    {
        var opened = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot, () => Services.StoreReview = new LocalStoreReview { Refuses = true });
            SDKConfig.Instance.IsTest = true;
            SDKMgr.ShareOther();
            GameManager.RateGame();
            pilot.Step(4);
            // The local bridge notes the share and the store page in one list, so their order is
            // checked as well.
            return string.Join("|", ((LocalBridge)Services.Bridge).Opened);
        });

        Assert.Equal("Would share (Share Games): Cold Bore Great Game. Download Url https://store.example.com/apps/details?id=" + GameR.packageName +
            "|Would open the store page for " + GameR.packageName, opened);
    }

    [Fact]
    public void MoreGamesWithoutAPublisherSearchesTheStoreForAnEmptyOne()
    {
        var shown = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            SDKMgr.MoreGame();
            return Notice.Showing;
        });

        Assert.Equal("Would search the store for pub:", shown);
    }

    /// <summary>
    /// Inside the region the mediation picks which plugin class shows the dialog, and no page
    /// opens; outside it the page opens and no dialog is asked for.
    /// </summary>
    [Theory]
    [InlineData(false, Mediation.Admob, "", "https://www.example.com/studio/privacy")]
    [InlineData(true, Mediation.Admob, LocalPhonePlugin.AdsManagerClass + ".showConsentDialog()", "")]
    [InlineData(true, Mediation.Mopub, LocalPhonePlugin.AdsManagerMopubClass + ".showConsentDialog()", "")]
    public void ThePluginsPrivacyStepShowsItsConsentDialogInsideTheRegionAndItsPrivacyPageOutside(bool region, Mediation mediation,
        string dialog, string page)
    {
        var read = Fresh.Get(pilot =>
        {
            var browser = new List<string>();
            var plugin = LegacyYard.Open(pilot, plugin =>
            {
                Ads.mediation = mediation;
                plugin.InsideEea = region;
                // Collects the address in a list instead of opening a browser.
                Services.Bridge = new LocalBridge { OpenInBrowser = uri => browser.Add(uri.AbsoluteUri) };
            });
            // The older layer's own consent check finds out the region first.
            ServiceLog.StepUntil(pilot, () => plugin.GetStaticBool(LocalPhonePlugin.ConsentClass, "bConsentUpdated"));
            // The start-up has made plugin calls of its own, so only those after this count belong
            // to OpenPrivateURL.
            var before = plugin.Calls.Count;
            GameManager.OpenPrivateURL();
            var asked = plugin.Calls.Skip(before).Where(call => call.EndsWith(".showConsentDialog()", StringComparison.Ordinal));
            return (string.Join(",", asked), string.Join(",", browser));
        });

        Assert.Equal((dialog, page), read);
    }

    [Fact]
    public void APushedMessageIsNotedLineByLine()
    {
        var lines = Fresh.Get(pilot =>
        {
            var log = new List<string>();
            // Listening starts inside the launch callback, so the subscription line awaited next
            // cannot be missed.
            GameLaunch.Start(pilot, () => log = ServiceLog.Listen());
            ServiceLog.StepUntil(pilot, () => log.Contains("SubscribeAsync completed"));
            var data = new Dictionary<string, string> { ["coins"] = "500" };
            ((LocalPushMessages)Services.PushMessages).Deliver(new("studio", null, new("Double coins", "This weekend only", "offers"), data));
            // Drops the start-up lines but keeps everything from the message on, so an extra line
            // after it would fail the test. The null passed as the second value leaves no line.
            return string.Join("|", log.SkipWhile(line => line != "Received a new message"));
        });

        Assert.Equal("Received a new message|title: Double coins|body: This weekend only|android channel_id: offers|from: studio|data:|  coins: 500", lines);
    }
}
