namespace ColdBore.Tests;

/// <summary>Starts the game side with the local ad network behaving as told, answers the first consent question, and waits for the first loads' answers.</summary>
static class AdLaunch
{
    /// <summary>Real seconds by which the network has started and the first loads have been answered.</summary>
    public const float Settled = 5;

    public static LocalAdNetwork Start(Pilot pilot, LocalAdBehaviour behaviour = LocalAdBehaviour.Fill, Action? before = null)
    {
        GameLaunch.Start(pilot, () =>
        {
            AdNetwork.Local!.Behaviour = behaviour;
            before?.Invoke();
        });
        SdkGDPRConsentDialog.Current?.Close();
        var root = AdMgr.Instance;
        if (behaviour == LocalAdBehaviour.Fill)
            pilot.WaitUntil(() => root.RewardManager!.IsLoaded && (root.InterstitialManager!.IsRemoveAds || root.InterstitialManager.IsLoaded));
        else
            pilot.Wait(Settled);
        return AdNetwork.Local!;
    }
}
