/*
 * Holds the service layer's settings in one shared object, reached through Instance and created as
 * an SDKConfigImp on first use. Code that needs a unit id reads a selector such as BannerID1,
 * which looks at IsTest on each read and returns the t_ or the r_ value. The other settings are
 * plain values with no such choice. Nothing is validated here, and an id without a value comes out
 * as null. Reset replaces the whole object, so a reference kept from before it still shows the old
 * values.
 */
namespace ColdBore.Shooter;

/// <summary>
/// Every setting of the service layer with its default. Unit ids come as a release (<c>r_</c>) and a test (<c>t_</c>)
/// value, and each selector picks one by <see cref="IsTest"/>; the game's subclass puts its own ids over some of them.
/// Ids and addresses are invented values on reserved example domains.
/// </summary>
public class SDKConfig
{
    // One sample unit per format, for test builds; the test values of a format all share it.
    const string SampleBannerId = "example-test/banner", SampleOpenAdId = "example-test/app-open";
    const string SampleInterstitialId = "example-test/interstitial", SampleRewardedId = "example-test/rewarded";

    /// <summary>The process-wide settings: the only object that learns the test flag, and the source of every unit id.</summary>
    public static SDKConfig Instance { get => field ??= new SDKConfigImp(); private set; }

    /// <summary>Starts over with fresh settings, the test flag off.</summary>
    public static void Reset() => Instance = new SDKConfigImp();

    /// <summary>Where the remote settings are fetched as JSON. Unset as shipped, so the game asks no server.</summary>
    public virtual string? RemoteConfigUrl { get; set; }

    /// <summary>
    /// Set this before ids are read: the selectors follow a change at once, but a string already
    /// taken from one stays what it was.
    /// </summary>
    public virtual bool IsTest { get; set; }
    /// <summary>
    /// This default lives in the base property's own storage. A subclass that overrides both
    /// accessors with its own field, as SDKConfigImp does, never shows it.
    /// </summary>
    public virtual string? Url_Privacy { get; set; } = "https://www.example.com/studio/privacy";
    public virtual string? ServiceLink { get; set; } = "https://www.example.net/adnetwork/terms";
    /// <summary>
    /// Separate from OpenAdScreenOrientation further down; both begin as LandscapeLeft, and setting
    /// one leaves the other.
    /// </summary>
    public virtual ScreenOrientation AppOpenScreenOrientation { get; set; } = ScreenOrientation.LandscapeLeft;
    public virtual bool IsShowAppOpenAd { get; set; } = true;
    /// <summary>
    /// Distinct from AppOpen_LoadAd_Time, which starts at 30; a change to one does not carry over.
    /// </summary>
    public virtual float ShowAppOpenAdInterTime { get; set; } = 20;
    public virtual string? PublishName { get; set; }
    public virtual string? IOSGameId { get; set; }
    /// <summary>
    /// Equal to the test value here, so only the subclass's override makes AppID differ between the
    /// two modes.
    /// </summary>
    public virtual string? r_Appid { get; set; } = "example-app~0000000001";
    /// <summary>
    /// Release banner ids have no default. Unless a subclass or a caller supplies one, the selector
    /// returns null in release mode although the same slot has a sample id in test mode.
    /// </summary>
    public virtual string? r_BannerID1 { get; set; }
    public virtual string? r_BannerID2 { get; set; }
    public virtual string? r_BannerID3 { get; set; }
    public virtual string? r_BannerID4 { get; set; }
    public virtual string? r_BannerID5 { get; set; }
    public virtual string? r_BannerID6 { get; set; }
    /// <summary>
    /// These three are slots of their own, not variants derived from r_BannerID2; setting that one
    /// does not fill them.
    /// </summary>
    public virtual string? r_BannerID2_1 { get; set; }
    public virtual string? r_BannerID2_2 { get; set; }
    public virtual string? r_BannerID2_3 { get; set; }
    public virtual string? r_OpenAdID1 { get; set; }
    /// <summary>
    /// SDKConfigImp fills only this first interstitial slot; slots 2 to 10 stay null in release
    /// mode until something assigns them.
    /// </summary>
    public virtual string? r_InterstitialAdID1 { get; set; }
    public virtual string? r_InterstitialAdID2 { get; set; }
    public virtual string? r_InterstitialAdID3 { get; set; }
    public virtual string? r_InterstitialAdID4 { get; set; }
    public virtual string? r_InterstitialAdID5 { get; set; }
    public virtual string? r_InterstitialAdID6 { get; set; }
    public virtual string? r_InterstitialAdID7 { get; set; }
    public virtual string? r_InterstitialAdID8 { get; set; }
    public virtual string? r_InterstitialAdID9 { get; set; }
    public virtual string? r_InterstitialAdID10 { get; set; }
    /// <summary>
    /// As with the interstitials, the subclass fills slot 1 and leaves the other nine null.
    /// </summary>
    public virtual string? r_RewardedAdID1 { get; set; }
    public virtual string? r_RewardedAdID2 { get; set; }
    public virtual string? r_RewardedAdID3 { get; set; }
    public virtual string? r_RewardedAdID4 { get; set; }
    public virtual string? r_RewardedAdID5 { get; set; }
    public virtual string? r_RewardedAdID6 { get; set; }
    public virtual string? r_RewardedAdID7 { get; set; }
    public virtual string? r_RewardedAdID8 { get; set; }
    public virtual string? r_RewardedAdID9 { get; set; }
    public virtual string? r_RewardedAdID10 { get; set; }
    public virtual string? r_OpenAd0 { get; set; }
    /// <summary>
    /// The release values of this group start as null while the test ones are filled, so a test
    /// build can have a game id where a release build has none.
    /// </summary>
    public virtual string? r_VideoAds_GameId { get; set; }
    public virtual string? r_VideoAds_InterstitialAdID1 { get; set; }
    public virtual string? r_VideoAds_RewardedAdID1 { get; set; }
    /// <summary>
    /// The three SelfAds ids have the same text in the release and test sets, so the flag changes
    /// nothing for them until one side is assigned.
    /// </summary>
    public virtual string? r_SelfAds_BannerID { get; set; } = "SelfAd_Banner";
    public virtual string? r_SelfAds_InterstitialAdID { get; set; } = "SelfAd_Inters";
    public virtual string? r_SelfAds_RewardAdID { get; set; } = "SelfAd_Reward";
    /// <summary>
    /// Shown only by a plain SDKConfig; the subclass puts the game's own package name in its place.
    /// </summary>
    public virtual string? r_PackageName { get; set; } = "com.example.studio.othergame";
    /// <summary>
    /// The subclass does not override this, so a test build of the game reports the 0000000001 app
    /// id and a release build the 0000000042 one.
    /// </summary>
    public virtual string? t_Appid { get; set; } = "example-app~0000000001";
    /// <summary>
    /// Test slots share one sample constant but are separate properties, so assigning one leaves
    /// the others on the sample.
    /// </summary>
    public virtual string? t_BannerID1 { get; set; } = SampleBannerId;
    public virtual string? t_BannerID2 { get; set; } = SampleBannerId;
    public virtual string? t_BannerID3 { get; set; } = SampleBannerId;
    public virtual string? t_BannerID4 { get; set; } = SampleBannerId;
    public virtual string? t_BannerID5 { get; set; } = SampleBannerId;
    public virtual string? t_BannerID6 { get; set; } = SampleBannerId;
    public virtual string? t_BannerID2_1 { get; set; } = SampleBannerId;
    public virtual string? t_BannerID2_2 { get; set; } = SampleBannerId;
    public virtual string? t_BannerID2_3 { get; set; } = SampleBannerId;
    public virtual string? t_OpenAdID1 { get; set; } = SampleOpenAdId;
    public virtual string? t_InterstitialAdID1 { get; set; } = SampleInterstitialId;
    public virtual string? t_InterstitialAdID2 { get; set; } = SampleInterstitialId;
    public virtual string? t_InterstitialAdID3 { get; set; } = SampleInterstitialId;
    public virtual string? t_InterstitialAdID4 { get; set; } = SampleInterstitialId;
    public virtual string? t_InterstitialAdID5 { get; set; } = SampleInterstitialId;
    public virtual string? t_InterstitialAdID6 { get; set; } = SampleInterstitialId;
    public virtual string? t_InterstitialAdID7 { get; set; } = SampleInterstitialId;
    public virtual string? t_InterstitialAdID8 { get; set; } = SampleInterstitialId;
    public virtual string? t_InterstitialAdID9 { get; set; } = SampleInterstitialId;
    public virtual string? t_InterstitialAdID10 { get; set; } = SampleInterstitialId;
    public virtual string? t_RewardedAdID1 { get; set; } = SampleRewardedId;
    public virtual string? t_RewardedAdID2 { get; set; } = SampleRewardedId;
    public virtual string? t_RewardedAdID3 { get; set; } = SampleRewardedId;
    public virtual string? t_RewardedAdID4 { get; set; } = SampleRewardedId;
    public virtual string? t_RewardedAdID5 { get; set; } = SampleRewardedId;
    public virtual string? t_RewardedAdID6 { get; set; } = SampleRewardedId;
    public virtual string? t_RewardedAdID7 { get; set; } = SampleRewardedId;
    public virtual string? t_RewardedAdID8 { get; set; } = SampleRewardedId;
    public virtual string? t_RewardedAdID9 { get; set; } = SampleRewardedId;
    public virtual string? t_RewardedAdID10 { get; set; } = SampleRewardedId;
    public virtual string? t_VideoAds_GameId { get; set; } = "1234567";
    public virtual string? t_VideoAds_InterstitialAdID1 { get; set; } = "video";
    public virtual string? t_VideoAds_RewardedAdID1 { get; set; } = "rewardedVideo";
    public virtual string? t_SelfAds_BannerID { get; set; } = "SelfAd_Banner";
    public virtual string? t_SelfAds_InterstitialAdID { get; set; } = "SelfAd_Inters";
    public virtual string? t_SelfAds_RewardAdID { get; set; } = "SelfAd_Reward";
    public virtual string? t_PackageName { get; set; } = "com.example.sdk.test";
    /// <summary>
    /// Off by default, and independent of the VideoAds ids: filling those does not turn it on.
    /// </summary>
    public virtual bool IsConfigVideoAds { get; set; }
    /// <summary>
    /// The first banner starts with this on and the second, with the _2 suffix, with it off.
    /// </summary>
    public virtual bool IsBannerLoadedShow { get; set; } = true;
    public virtual bool IsBannerLoadedShow_2 { get; set; }
    /// <summary>
    /// AdSize is a read-only value type, so a different size means assigning a whole new one. The
    /// defaults are 320 by 50 for the first banner and 300 by 250 for the second.
    /// </summary>
    public virtual AdSize BannerSize { get; set; } = AdSize.Banner;
    public virtual AdSize BannerSize_2 { get; set; } = AdSize.MediumRectangle;
    /// <summary>
    /// The two banners start at opposite edges, bottom and top; nothing here stops both from being
    /// given the same place.
    /// </summary>
    public virtual AdPosition BannerAdPosition { get; set; } = AdPosition.Bottom;
    public virtual AdPosition BannerAdPosition_2 { get; set; } = AdPosition.Top;
    /// <summary>
    /// Rewarded and interstitial adverts have a start-of-game and an at-close switch each; banners
    /// have only the start-of-game one, once per banner.
    /// </summary>
    public virtual bool IsLoadReward_AtStartGame { get; set; } = true;
    public virtual bool IsLoadReward_AtClose { get; set; } = true;
    public virtual bool IsLoadBanner_AtStartGame { get; set; } = true;
    public virtual bool IsLoadBanner_AtStartGame_2 { get; set; } = true;
    public virtual bool IsLoadInterstitial_AtStartGame { get; set; } = true;
    public virtual bool IsLoadInterstitial_AtClose { get; set; } = true;
    /// <summary>
    /// Each format has its own time, and this class passes the numbers on without checking a range.
    /// </summary>
    public virtual float Banner_LoadAd_Time { get; set; } = 20;
    /// <summary>
    /// The only one of these times that starts below zero, so code reading it must expect a
    /// negative number.
    /// </summary>
    public virtual float Banner_2_LoadAd_Time { get; set; } = -1;
    public virtual float Interstitial_LoadAd_Time { get; set; } = 20;
    public virtual float Reward_LoadAd_Time { get; set; } = 20;
    public virtual float AppOpen_LoadAd_Time { get; set; } = 30;
    public virtual ScreenOrientation OpenAdScreenOrientation { get; set; } = ScreenOrientation.LandscapeLeft;
    public virtual string? ApplovinKey { get; set; } = "example-mediation-key-0000000000000000000000000000000000000000000000000000000000000000";
    public virtual string? PangleAppId { get; set; }
    public virtual string? AppsFlyerDevKey { get; set; }

    /// <summary>
    /// Selectors have no setter and are not virtual: to change a result, assign or override the t_
    /// or r_ property behind it.
    /// </summary>
    public string? SelfAds_BannerID => IsTest ? t_SelfAds_BannerID : r_SelfAds_BannerID;
    public string? SelfAds_InterstitialAdID => IsTest ? t_SelfAds_InterstitialAdID : r_SelfAds_InterstitialAdID;
    /// <summary>
    /// The name here says Rewarded while the two properties behind it say Reward, so a search for
    /// one spelling misses the other.
    /// </summary>
    public string? SelfAds_RewardedAdID => IsTest ? t_SelfAds_RewardAdID : r_SelfAds_RewardAdID;
    /// <summary>
    /// In release mode this is null by default; in test mode it is "rewardedVideo".
    /// </summary>
    public string? VideoAds_RewardedAdID1 => IsTest ? t_VideoAds_RewardedAdID1 : r_VideoAds_RewardedAdID1;
    public string? VideoAds_InterstitialAdID1 => IsTest ? t_VideoAds_InterstitialAdID1 : r_VideoAds_InterstitialAdID1;
    public string? VideoAds_GameId => IsTest ? t_VideoAds_GameId : r_VideoAds_GameId;
    /// <summary>
    /// With the game's subclass this gives the real package name in release mode and
    /// "com.example.sdk.test" in test mode.
    /// </summary>
    public string? PackageName => IsTest ? t_PackageName : r_PackageName;
    public string? AppID => IsTest ? t_Appid : r_Appid;
    /// <summary>
    /// For the game's settings, IsTest off gives "example-unit/coldbore-banner" and IsTest on gives
    /// "example-test/banner".
    /// </summary>
    public string? BannerID1 => IsTest ? t_BannerID1 : r_BannerID1;
    public string? BannerID2 => IsTest ? t_BannerID2 : r_BannerID2;
    public string? BannerID3 => IsTest ? t_BannerID3 : r_BannerID3;
    public string? BannerID4 => IsTest ? t_BannerID4 : r_BannerID4;
    public string? BannerID5 => IsTest ? t_BannerID5 : r_BannerID5;
    public string? BannerID6 => IsTest ? t_BannerID6 : r_BannerID6;
    public string? BannerID2_1 => IsTest ? t_BannerID2_1 : r_BannerID2_1;
    public string? BannerID2_2 => IsTest ? t_BannerID2_2 : r_BannerID2_2;
    public string? BannerID2_3 => IsTest ? t_BannerID2_3 : r_BannerID2_3;
    public string? OpenAdID1 => IsTest ? t_OpenAdID1 : r_OpenAdID1;
    /// <summary>
    /// Each selector must name the same slot number on both sides; a mismatch would show up in one
    /// mode only.
    /// </summary>
    public string? InterstitialAdID1 => IsTest ? t_InterstitialAdID1 : r_InterstitialAdID1;
    public string? InterstitialAdID2 => IsTest ? t_InterstitialAdID2 : r_InterstitialAdID2;
    public string? InterstitialAdID3 => IsTest ? t_InterstitialAdID3 : r_InterstitialAdID3;
    public string? InterstitialAdID4 => IsTest ? t_InterstitialAdID4 : r_InterstitialAdID4;
    public string? InterstitialAdID5 => IsTest ? t_InterstitialAdID5 : r_InterstitialAdID5;
    public string? InterstitialAdID6 => IsTest ? t_InterstitialAdID6 : r_InterstitialAdID6;
    public string? InterstitialAdID7 => IsTest ? t_InterstitialAdID7 : r_InterstitialAdID7;
    public string? InterstitialAdID8 => IsTest ? t_InterstitialAdID8 : r_InterstitialAdID8;
    public string? InterstitialAdID9 => IsTest ? t_InterstitialAdID9 : r_InterstitialAdID9;
    public string? InterstitialAdID10 => IsTest ? t_InterstitialAdID10 : r_InterstitialAdID10;
    /// <summary>
    /// A null release value is returned as it is, with no fallback to the sample id or to slot 1.
    /// </summary>
    public string? RewardedAdID1 => IsTest ? t_RewardedAdID1 : r_RewardedAdID1;
    public string? RewardedAdID2 => IsTest ? t_RewardedAdID2 : r_RewardedAdID2;
    public string? RewardedAdID3 => IsTest ? t_RewardedAdID3 : r_RewardedAdID3;
    public string? RewardedAdID4 => IsTest ? t_RewardedAdID4 : r_RewardedAdID4;
    public string? RewardedAdID5 => IsTest ? t_RewardedAdID5 : r_RewardedAdID5;
    public string? RewardedAdID6 => IsTest ? t_RewardedAdID6 : r_RewardedAdID6;
    public string? RewardedAdID7 => IsTest ? t_RewardedAdID7 : r_RewardedAdID7;
    public string? RewardedAdID8 => IsTest ? t_RewardedAdID8 : r_RewardedAdID8;
    public string? RewardedAdID9 => IsTest ? t_RewardedAdID9 : r_RewardedAdID9;
    /// <summary>
    /// A further slot needs three members: an r_ property, a t_ property and a selector like this
    /// one.
    /// </summary>
    public string? RewardedAdID10 => IsTest ? t_RewardedAdID10 : r_RewardedAdID10;
}
