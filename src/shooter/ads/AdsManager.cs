namespace ColdBore.Shooter;

/// <summary>
/// The game's one door to network adverts: banners, interstitials with a continuation, and rewarded videos whose
/// reward goes to the game's reward receiver. Each call goes to the service front with the same fixed arguments.
/// </summary>
public static class AdsManager
{
    public const string isRemoveADSKey = "isRemoveADS";

    /// <summary>Real seconds since the last interstitial began within which the next one is skipped.</summary>
    public const float ShowInterstitialCDTime = 1.0f;

    public const string RewardTimeOutTips = "Ad Load Failed, Please Try Again Later!";

    const string NoPlacement = "";

    public static bool isRemoveADS
    {
        get => Stores.Preferences.GetInt(isRemoveADSKey) == 1;
        set => Stores.Preferences.Set(isRemoveADSKey, value ? 1 : 0);
    }

    public static void ShowBanner() => SDKMgr.Instance.ShowBanner(NoPlacement, true);

    public static void HideBanner() => SDKMgr.Instance.HideBanner();

    /// <summary>The continuation runs once, when the advert opens or the attempt ends without one; not when it closes.</summary>
    public static void ShowFullAds(Action? action, bool bNoAdzq = false) =>
        SDKMgr.Instance.ShowInterstitial(NoPlacement, action, true, ShowInterstitialCDTime);

    public static void ShowFullAdsNoAdZq(Action? action) => ShowFullAds(action, true);

    /// <summary>Keeps the action and the reward kind with the receiver, which pays when the video was watched.</summary>
    public static void ShowRewardAds(Action? action, int i, string? rewardItem)
    {
        GameInterface.rewardAction = action;
        ShowRewardAds(i, rewardItem);
    }

    public static void ShowRewardAds(int i, string? rewardItem)
    {
        GameInterface.fr = i;
        Log.Info("Zq++GetFreeCoint");
        ShowRewardAds(rewardItem);
    }

    public static void ShowRewardAds(string? rewardItem) =>
        SDKMgr.Instance.ShowReward(() => GameInterface.gameInterface?.Reward(rewardItem), NoPlacement, true, RewardTimeOutTips);

    /// <summary>The ad layer removes ads whatever the value; the saved flag and the older layer take it as given.</summary>
    public static void SetRemoveAds(bool b)
    {
        AdMgr.Instance.SetRemoveAds();
        isRemoveADS = b;
        Ads.ads.OrNull()?.setbRemoveAds(b);
    }

    public static void SetResumeAd(bool b) => AdsFromResume.bShowAdsFromResume = b;

    /// <summary>The more-games action of the store hub; this layer has nothing to show for it.</summary>
    public static void ShowAdsZq() { }

    public static void ShowAdsExitZq() { }
}
