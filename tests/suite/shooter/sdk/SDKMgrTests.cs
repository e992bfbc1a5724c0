/*
 * Checks the start of the services by SDKMgr and what hangs on it: the order of the steps, the
 * return events, and the interstitial calls. The tests launch through GameLaunch, or through
 * AdLaunch where an advert unit is needed, and move game time with the pilot. Results are read
 * from log lines, the analytics journal and the stored preferences. A first start date is put into
 * the preferences in the launch callback, so that the return check finds it.
 */
using System.Globalization;

namespace ColdBore.Tests;

public class SDKMgrTests
{
    [Fact]
    public void LaunchReadsTheConfigThenStartsTheServicesAndTheAdvertsOnceAndLooksForAReturnFiveSecondsLater()
    {
        var read = Fresh.Get(pilot =>
        {
            List<string> lines = [];
            GameLaunch.Start(pilot, () =>
            {
                lines = ServiceLog.Listen();
                // Thirty hours ago lies in the window that yields day1_return, as the row of 30 in
                // the next test also shows.
                var firstStart = DateTime.Now.AddHours(-30).ToString(Daily.DateTimeFormat, CultureInfo.InvariantCulture);
                Stores.Preferences.Set(nameof(Daily.StartDateTime), firstStart);
            });
            // A second scene with its own GameR must not start the services again, so "AD: Init"
            // is still expected just once.
            Scenes.Register(new SceneDefinition("again", () => new SceneObject("Game").Add(new GameR())));
            Scenes.Load("again");
            // The two waits stand on either side of the five second mark: no event at 4.8 s,
            // exactly one by 5.2 s.
            pilot.Wait(4.8f);
            var early = ServiceLog.Events("game-analytics").Contains("day1_return");
            pilot.Wait(0.4f);

            // The services' answer comes from another thread, which a busy machine may run late in real time.
            ServiceLog.StepUntil(pilot, () =>
            {
                lock (lines)
                    return lines.Contains("Firebase: Available");
            });

            string[] steps = ["InitSDK", "ZqSDK: 正在使用正式广告", "Firebase: Initialize", "AD: Init", "Firebase: Available"];
            // IndexOf gives -1 for a missing line. Each step is paired with its successor, and a
            // >= 0 && a < b fails when either is missing: indexes 3, 5, -1 give True, False.
            var order = steps.Select(step => lines.IndexOf(step)).ToArray();
            var push = (LocalPushMessages)Services.PushMessages;
            return (string.Join(",", order.Zip(order.Skip(1), (a, b) => a >= 0 && a < b)),
                lines.Count(line => line == "AD: Init"), Stores.Preferences.GetInt(SDKMgr.InitSDKFirst, -1),
                FireBaseMgr.Instance.FirebaseInitializedAvailable, push.Topics.Contains("TestTopic"),
                early, ServiceLog.Events("game-analytics").Count(name => name == "day1_return"), Log.Enabled);
        });

        Assert.Equal(("True,True,True,True", 1, 0, true, true, false, 1, true), read);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(30, true)]
    [InlineData(60, false)]
    [InlineData(80, false)]
    public void TheReturnOfTheFirstDayIsSentOnlyInsideItsWindow(int hoursAgo, bool sent)
    {
        var got = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot, () => Stores.Preferences.Set(nameof(Daily.StartDateTime),
                DateTime.Now.AddHours(-hoursAgo).ToString(Daily.DateTimeFormat, CultureInfo.InvariantCulture)));
            // Long enough for the return check, which comes five seconds after launch.
            pilot.Wait(5.5f);
            var events = ServiceLog.Events("game-analytics");
            return (events.Contains("day1_return"), events.Contains("day2_return"));
        });

        // The second day's event is derived from the same hours: of 10, 30, 60 and 80 only 60
        // expects it.
        Assert.Equal((sent, hoursAgo is > 48 and <= 72), got);
    }

    [Fact]
    public void WithoutAnInterstitialManagerTheGameGoesOnAtOnce()
    {
        var read = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            var ran = 0;
            // No frame is stepped before the result is read, so the action must run inside
            // LoadGame itself.
            GameManager.LoadGame(() => ran++);
            SDKMgr.Instance.ShowInterstitial("", null, true, 1);
            return (ran, GameZq.gameState.ToString());
        });

        Assert.Equal((1, "GAMEPLAY"), read);
    }

    /// <summary>The first showing may come 10 s after launch, each later one 20 s after the last; the cover comes first.</summary>
    [Fact]
    public void AnInterstitialShownAsAnAppOpenAdvertWaitsOutItsIntervalFromLaunchAndFromTheLastShowing()
    {
        var read = Fresh.Get(pilot =>
        {
            AdLaunch.Start(pilot);
            var unit = AdMgr.Instance.InterstitialManager!.AdList[0];
            // Steps until the clock reaches an absolute time, not a span since the last call, then
            // asks for the advert and tells whether its cover is up at once.
            bool At(float seconds)
            {
                pilot.WaitUntil(() => Clock.RealTime >= seconds);
                SDKMgr.Instance.ShowAppOpen("over");
                return OpenAppLoading.IsShown;
            }
            var early = At(5);
            var first = At(11);
            pilot.Wait(1.2f);
            var shown = (unit.AdLoadState.ToString(), OpenAppLoading.IsShown);
            // The last showing began after second 11, so at 21 only about 10 of the required 20
            // seconds have passed and no cover may appear.
            var again = At(21);
            return (early, first, shown, again);
        });

        Assert.Equal((false, true, (nameof(AdState.OnAdShow), false), false), read);
    }
}
