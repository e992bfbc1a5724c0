/*
 * Checks how a manager runs its ad units: passing a failed load to the next unit, reporting shows,
 * keeping a banner hidden, and spacing requests out in time. ProbeManager is given ProbeAd units
 * in waterfall order, and the tests answer for the network with Loaded, Failed or TimedOut. The
 * probes count Requests and record Shows, so the results tell what the manager asked of them.
 */
namespace ColdBore.Tests;

public class AdManagerBaseTests
{
    /// <summary>After the first unit fails, the second's outcome; then how often each unit was asked to load.</summary>
    [Theory]
    [InlineData("fails", 1, 1)]
    [InlineData("times out", 1, 2)]
    [InlineData("was already loading", 1, 0)]
    public void ALoadFallsThroughTheWaterfallAndOnlyATimedOutLastUnitIsAskedAgain(string second, int firstAsked, int secondAsked)
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var (first, next) = (new ProbeAd(0, "a"), new ProbeAd(1, "b"));
            var manager = new ProbeManager(ADType.Itt, false, first, next);
            manager.RequestAd();
            // Set by hand, so no request is counted. The manager must leave a unit that is already
            // loading alone, which gives 0.
            if (second == "was already loading")
                next.AdLoadState = AdState.OnAdLoading;
            // The failure moves the load on at once, with no frame between. If the second unit
            // then fails, the round ends at one request each; if it times out, it is asked a
            // second time.
            first.Failed();
            if (second == "fails")
                next.Failed();
            else if (second == "times out")
                next.TimedOut();
            return (first.NextAd == next, next.NextAd is null, first.Requests, next.Requests);
        });

        Assert.Equal((true, true, firstAsked, secondAsked), read);
    }

    [Fact]
    public void AShowWithNothingLoadedReportsSoAndAsksForALoadAndALoadedUnitNotShownIsHiddenFirst()
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var unit = new ProbeAd(0, "a");
            var manager = new ProbeManager(ADType.Itt, false, unit);
            var heard = new List<string>();
            // With nothing loaded the caller first hears OnNoAdLoaded without a unit (the minus),
            // then follows the load this show sets off.
            manager.ShowAd((state, ad) => heard.Add(state + (ad is null ? "-" : "+")), "menu", false);
            // The late load is not shown for the earlier "menu" request: the unit is hidden before
            // OnAdLoaded is reported, and only the next show, "result", uses it.
            unit.Loaded();
            var beforeShow = string.Join(",", heard);
            manager.ShowAd(null, "result", false);
            return (beforeShow, unit.Requests, string.Join(",", unit.Shows), manager.CurShowedAd == unit);
        });

        Assert.Equal(("OnNoAdLoaded-,OnAdLoading+,OnAdHided+,OnAdLoaded+", 1, "result", true), read);
    }

    /// <summary>A banner manager shows a unit as it loads while it is asked to show, and keeps it hidden after a hide.</summary>
    [Theory]
    [InlineData(false, "menu", true)]
    [InlineData(true, "", false)]
    public void ABannerShowsItselfOnLoadUntilItIsHidden(bool hiddenFirst, string shows, bool current)
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var unit = new ProbeAd(0, "a", ADType.Banner);
            var manager = new ProbeManager(ADType.Banner, false, unit);
            // The request comes before the load, so the banner can appear only when Loaded
            // arrives, and it does so under the same "menu" text.
            manager.ShowAd(null, "menu", false);
            // Hiding withdraws the waiting show; the banner still loads but stays unshown.
            if (hiddenFirst)
                manager.HideAd();
            unit.Loaded();
            return (string.Join(",", unit.Shows), manager.CurShowedAd == unit, unit.IsLoaded);
        });

        Assert.Equal((shows, current, true), read);
    }

    [Theory]
    [InlineData(30, false, 1)]
    [InlineData(0, false, 2)]
    [InlineData(0, true, 0)]
    public void RequestsWaitOutTheCoolDownAndNoneGoesOutBeforeTheNetworkIsReady(float coolDown, bool notReady, int asked)
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            // Failing at once frees the unit for the second request, since a unit that is still
            // loading would not be asked again.
            var unit = new ProbeAd(0, "a") { FailsAtOnce = true };
            var manager = new ProbeManager(ADType.Itt, false, unit) { RequestAdCDTime = coolDown, IsInited = !notReady };
            manager.RequestAd();
            // 10 s is inside a 30 s cool-down, so the second request is dropped; with a cool-down
            // of 0 both go out.
            pilot.Wait(10);
            manager.RequestAd();
            // A manager without units reports that nothing is loaded and leaves its last request
            // time untouched.
            var empty = new ProbeManager(ADType.Itt, false);
            var heard = new List<string>();
            empty.ShowAd((state, _) => heard.Add(state.ToString()), "", false);
            return (unit.Requests, string.Join(",", heard), empty.LastRequestAdTime == float.MinValue);
        });

        Assert.Equal((asked, nameof(AdState.OnNoAdLoaded), true), read);
    }

    [Fact]
    public void TheReloadTimerWidensAlongItsTableWhileLoadsFailAndStartsAgainOnceOneLoads()
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            pilot.FrameSeconds = 0.25f;
            var unit = new ProbeAd(0, "a") { FailsAtOnce = true };
            var manager = new ProbeManager(ADType.Itt, false, unit);
            AdMgr.Instance.StartSequence(manager.StartTimeLoadAd(5));
            var indexes = new List<int>();
            var asked = 0;
            while (indexes.Count < 4)
            {
                pilot.Step();
                // The index is noted only in a step where a new request went out, giving one entry
                // per attempt: it climbs to 2 and stays there.
                if (unit.Requests == asked)
                    continue;
                asked = unit.Requests;
                indexes.Add(manager.LoadTimeIndex);
            }
            // From here a request stays open instead of failing. The 70 s let the timer ask again,
            // and the 6 s after the load let it notice the success and go back to index 0.
            unit.FailsAtOnce = false;
            pilot.Wait(70);
            unit.Loaded();
            pilot.Wait(6);
            return (string.Join(",", indexes), manager.LoadTimeIndex);
        });

        Assert.Equal(("1,2,2,2", 0), read);
    }
}
