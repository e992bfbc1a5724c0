namespace ColdBore.Shooter;

/// <summary>A second interstitial manager over the second id alone, its units numbered odd so they never meet the first's.</summary>
public sealed class InterstitialManager2 : InterstitialManagerBase
{
    public InterstitialManager2(bool isLoadedShow, bool isLoadAdAtClose, bool isNpa) : base(isLoadedShow, isLoadAdAtClose, isNpa) =>
        BuildUnits(isNpa, 1, SDKConfig.Instance.InterstitialAdID2);
}
