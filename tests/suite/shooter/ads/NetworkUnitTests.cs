namespace ColdBore.Tests;

public class NetworkUnitTests
{
    /// <summary>
    /// A show with nothing loaded says so and still reports the show; one with a loaded advert says nothing. A shown
    /// advert object is let go 10 s of game time after the next request, not at once; the interstitial lets a loaded
    /// one go the same way and no longer counts it, the rewarded unit keeps it.
    /// </summary>
    [Theory]
    [InlineData(true, "AD_Itt_NotLoaded")]
    [InlineData(false, "AD_Reward_NotLoaded")]
    public void AReplacedAdvertObjectIsLetGoTenGameSecondsAfterTheNextRequest(bool interstitial, string notLoaded)
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var network = new RecordingAdNetwork(new LocalAdNetwork());
            AdNetwork.Current = network;
            _ = MainThreadExecuter.Instance;
            AdBase unit = interstitial ? new Interstitial(0, "unit", false) : new Reward(0, "unit", false);
            unit.Show("test");
            var reported = unit.AdState;
            unit.RequestAd(null);
            pilot.WaitUntil(() => unit.IsLoaded);
            var shown = network.Served[0];
            unit.Show("test");
            pilot.WaitUntil(() => shown.CanClose);
            shown.Close();
            pilot.Step(2);

            unit.RequestAd(null);
            pilot.WaitUntil(() => network.Served.Count == 2 && unit.IsLoaded);
            pilot.Wait(8);
            var shownKept = !shown.IsDestroyed;
            var loaded = network.Served[1];
            pilot.Wait(2.5f);
            var shownGone = shown.IsDestroyed;

            unit.RequestAd(null);
            var stillLoaded = unit.IsLoadedFromAdInstance;
            pilot.Wait(10.5f);
            var loadedGone = loaded.IsDestroyed;
            return (shownKept, shownGone, stillLoaded, loadedGone, reported.ToString(), ServiceLog.Events("game-analytics").Count(name => name == notLoaded));
        });

        Assert.Equal((true, true, !interstitial, interstitial, nameof(AdState.OnAdShow), 1), read);
    }
}
