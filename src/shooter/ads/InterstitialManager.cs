namespace ColdBore.Shooter;

/// <summary>The interstitials, from the first two configured ids; their units have even numbers.</summary>
public sealed class InterstitialManager : InterstitialManagerBase
{
    /// <summary>Cleared while a full-screen advert is up, and set again 2 s of real time after it closes.</summary>
    public static bool EnableShow = true;

    public InterstitialManager(bool isLoadedShow, bool isLoadAdAtClose, bool isNpa) : base(isLoadedShow, isLoadAdAtClose, isNpa) =>
        BuildUnits(isNpa, 0, SDKConfig.Instance.InterstitialAdID1, SDKConfig.Instance.InterstitialAdID2);
}
