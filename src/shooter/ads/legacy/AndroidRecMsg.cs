namespace ColdBore.Shooter;

/// <summary>
/// Takes the older phone plugin's answers, which it sends by this object's name: an interstitial opened or missing
/// lets the waiting game go on, and each reward message pays one reward.
/// </summary>
public sealed class AndroidRecMsg : Component
{
    /// <summary>The object that the plugin addresses; the content names the receiving object so.</summary>
    public const string ObjectName = "AndroidRecMsg";

    public const string AdmobFullOpened = LocalPhonePlugin.InterstitialOpened, NotAdmobFull = LocalPhonePlugin.NoInterstitial;
    public const string AdmobReward = LocalPhonePlugin.RewardEarned, VideoAdsReward = "VideoAdsReward";
    public const string ChartboostAdsReward = "ChartboostAdsReward", OtherReward = "Reward", FirstInterstitialAd = "FirstInterstitialAd";

    // Sent by the plugin, but nothing here waits for them.
    public const string AdLoaded = "AdAdmobLoaded", NoAdLoaded = "NoAdmobAdLoaded";

    public void ReceiveFromAndroid(string str)
    {
        switch (str)
        {
            case AdmobFullOpened or NotAdmobFull:
                Ads.bShowAdmobIng = false;
                Ads.RunAction();
                break;
            case AdmobReward or ChartboostAdsReward or OtherReward or VideoAdsReward:
                GameInterface.gameInterface?.Reward(str);
                break;
            case FirstInterstitialAd when GameR.gameState == GameState.LOADING && GameR.gameManager is { bStartedGame: true }:
                Loading.loadScript.OrNull()?.ShowStartAd();
                break;
        }
    }
}
