/*
 * Checks the simulated advert network: how loads are answered, how a rewarded advert runs, and how
 * banners show. Behaviour selects a fill, a failure or silence, LoadSeconds sets the delay, and
 * AnswersFromOtherThread decides on which thread the callback runs. The tests set these, let the
 * pilot pass the time, and compare everything they saw in one tuple.
 */
namespace ColdBore.Tests;

public class LocalAdNetworkTests
{
    [Theory]
    [InlineData(LocalAdBehaviour.Fill, false)]
    [InlineData(LocalAdBehaviour.Fill, true)]
    [InlineData(LocalAdBehaviour.Fail, true)]
    [InlineData(LocalAdBehaviour.Silent, true)]
    public void ALoadIsAnsweredAfterItsDelayAsTheNetworkIsToldAndOnItsOwnThreadWhenAsked(LocalAdBehaviour behaviour, bool otherThread)
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var network = new LocalAdNetwork { Behaviour = behaviour, AnswersFromOtherThread = otherThread, LoadSeconds = 1 };
            var main = Environment.CurrentManagedThreadId;
            (bool Advert, bool Error, bool OtherThread)? answer = null;
            network.Load(AdFormat.Interstitial, "unit", AdRequest.NonPersonalised(), (advert, error) =>
                answer = (advert is not null, error is not null, Environment.CurrentManagedThreadId != main));
            // The load takes 1 s, so there must be no answer at 0.9 s, and there must be one at
            // 1.1 s unless the network is silent.
            pilot.Wait(0.9f);
            var early = answer is not null;
            pilot.Wait(0.2f);
            return (early, answer);
        });

        (bool, bool, bool)? expected = behaviour == LocalAdBehaviour.Silent ? null : (behaviour == LocalAdBehaviour.Fill, behaviour == LocalAdBehaviour.Fail, otherThread);
        Assert.Equal((false, expected), read);
    }

    /// <summary>
    /// Closing is refused at 1 s, allowed without pay at 3 s, and allowed with pay at 5.5 s.
    /// </summary>
    [Theory]
    [InlineData(1.0f, false, false)]
    [InlineData(3.0f, true, false)]
    [InlineData(5.5f, true, true)]
    public void ARewardedAdvertHoldsTheClockAndPaysOnlyWhenWatchedToItsEnd(float closeAt, bool closes, bool pays)
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var network = new LocalAdNetwork { AnswersFromOtherThread = false, LoadSeconds = 0 };
            IFullScreenAdvert? loaded = null;
            network.Load(AdFormat.Rewarded, "unit", AdRequest.Plain(), (advert, _) => loaded = advert);
            // With a load time of zero the answer still comes through the network's callback, so
            // two steps pass before the advert is used.
            pilot.Step(2);
            var (paid, closed, opened) = (0, 0, 0);
            loaded!.Opened += () => opened++;
            loaded.Closed += () => closed++;
            var gameTime = Clock.Time;
            loaded.Show(() => paid++);
            pilot.Wait(closeAt);
            // Game time must not move while the advert is open, though the pilot has waited
            // closeAt seconds.
            var held = Clock.Time == gameTime;
            var shut = ((LocalAdvert)loaded).Close();
            pilot.Wait(1);
            // A second Show must neither open the advert again nor pay again; opened stays at 1
            // and CanShow is false at the end.
            loaded.Show(() => paid++);
            // The clock must be held exactly when closing was refused: in the 1 s case the advert
            // is still open here and holds it.
            return (opened, held, shut, closed, paid, Clock.IsHeld == !shut, loaded.CanShow);
        });

        Assert.Equal((1, true, closes, closes ? 1 : 0, pays ? 1 : 0, true, false), read);
    }

    [Fact]
    public void ASilentNetworkNeverStartsAndABannerLoadsOnlyWhenFilled()
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var network = new LocalAdNetwork { Behaviour = LocalAdBehaviour.Silent, AnswersFromOtherThread = false };
            var started = false;
            // A silent network must not call back, so started has to be false still after both
            // banner waits below.
            network.Start(() => started = true);
            var results = new List<string>();
            foreach (var behaviour in (LocalAdBehaviour[])[LocalAdBehaviour.Fill, LocalAdBehaviour.Fail])
            {
                network.Behaviour = behaviour;
                var banner = (LocalBanner)network.MakeBanner("strip", 320, 50, BannerPlace.Bottom);
                banner.Loaded += () => results.Add("loaded");
                banner.LoadFailed += error => results.Add("failed " + error?.Code);
                banner.Load(AdRequest.Plain());
                pilot.Wait(network.LoadSeconds + 0.1f);
                // Show is called after the failed load too, and the banner must stay hidden then.
                banner.Show();
                results.Add(banner.IsShowing ? "showing" : "hidden");
            }
            return (started, string.Join(",", results));
        });

        Assert.Equal((false, "loaded,showing,failed 3,hidden"), read);
    }
}
