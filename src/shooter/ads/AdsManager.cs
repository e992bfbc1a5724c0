namespace ColdBore.Shooter;

/// <summary>
/// The game's one door to network adverts. No advert network is wired in yet, so every request ends at once as
/// "no advert": an interstitial's continuation runs straight away, and a rewarded video pays nothing.
/// </summary>
public static class AdsManager
{
    public const string isRemoveADS = "isRemoveADS";

    /// <summary>Whether the banner is meant to show; nothing draws one yet.</summary>
    public static bool bannerShown;

    public static void ShowBanner() => bannerShown = true;

    public static void HideBanner() => bannerShown = false;

    /// <summary>Asks for an interstitial; the continuation runs once when the attempt ends, here at once.</summary>
    public static void ShowFullAds(Action? next)
    {
        Log.Info("Zq++ShowFullAds");
        next?.Invoke();
    }

    /// <summary>Asks for a rewarded video. The reward waits as the pending action until a video is earned.</summary>
    public static void ShowRewardAds(Action? action, int kind, string? item)
    {
        Log.Info("Zq++GetFreeCoint");
        GameInterface.rewardAction = action;
        GameInterface.fr = kind;
    }

    /// <summary>The menu's more-games action; it asks for nothing.</summary>
    public static void ShowAdsZq() { }
}
