namespace ColdBore.Shooter;

/// <summary>
/// The root of the advert layer, once per process: it builds the five managers, keeps the remove-ads and consent
/// choices, asks for consent before the ad network starts (or starts it anyway 2 s later), gives the network 60 s to
/// answer, sends the first loads and runs the reload timers. The units' request time-outs run on it too.
/// </summary>
public sealed partial class AdMgr : Component
{
    /// <summary>Real seconds that the consent step may take, and that the ad network may take to start.</summary>
    public const float ConsentWaitSeconds = 2, InitializeTimeOutSeconds = 60;

    /// <summary>Real seconds below which a reload interval from the configuration runs no timer.</summary>
    const float ShortestReloadInterval = 5;

    /// <summary>The privacy pages of the ad network's maker and of the engine's maker, shown in the consent dialog.</summary>
    public static string AdNetworkPrivacyUrl = "https://www.example.net/adnetwork/privacy";

    public static string EnginePrivacyUrl = "https://www.example.org/engine/privacy";

    static AdMgr? m_AdMgr;
    static bool m_IsInitMobileAds, m_IsLoadAds;

    int m_IsRemoveAds = -1;
    public SDKConfig? m_SdkConfig;
    bool m_IsExecuteLoadMobileAds;
    Sequence? ie_InitializeTimeOut, ie_InitMobileAdsTimeOut;
    float? m_RewardLoadWait;
    readonly float[] m_LoadTimes = [30, 60];
    int m_LoadTimeIndex;
    int m_EU = -1, m_SureEU = -1, m_EU_AccpetPersonalizedAds = -1;

    public static AdMgr Instance
    {
        get
        {
            m_AdMgr = m_AdMgr.OrNull() ?? Scene.Find<AdMgr>();
            if (m_AdMgr is null)
            {
                var holder = new SceneObject(nameof(AdMgr)) { IsKept = true };
                m_AdMgr = holder.Add(new AdMgr());
            }
            return m_AdMgr;
        }
    }

    public BannerManager? BannerManager { get; private set; }
    public BannerManager2? BannerManager_2 { get; private set; }
    public InterstitialManager? InterstitialManager { get; private set; }
    public RewardManager? RewardManager { get; private set; }
    public AppOpenManager? AppOpenManager { get; private set; }

    /// <summary>Whether the ad network has been asked to start in this process.</summary>
    public static bool IsInitMobileAds => m_IsInitMobileAds;

    /// <summary>Where the rewarded reload timer of the root stands in its table.</summary>
    public int RewardLoadTimeIndex => m_LoadTimeIndex;

    /// <summary>Writing only ever removes ads, whatever the value.</summary>
    public static bool IsRemoveAds
    {
        get => ReadFlag(ref Instance.m_IsRemoveAds, "RemoveAds", 0);
        set
        {
            Instance.m_IsRemoveAds = 1;
            Stores.Preferences.Set("RemoveAds", 1);
        }
    }

    public static bool IsEU => ReadFlag(ref Instance.m_EU, "EU", 0);

    public static bool IsSureEU => ReadFlag(ref Instance.m_SureEU, "SureEU", 0);

    public static bool IsEUAccpetPersonalizedAds
    {
        get => ReadFlag(ref Instance.m_EU_AccpetPersonalizedAds, "EU_AcceptPersonalizedAds", 1);
        set
        {
            Instance.m_EU_AccpetPersonalizedAds = value ? 1 : 0;
            Stores.Preferences.Set("EU_AcceptPersonalizedAds", value ? 1 : 0);
        }
    }

    public static void Init(SDKConfig sdkConfig)
    {
        Log.Info("AD: Init");
        Analytics.Event([nameof(EventType.InitSDK), nameof(InitSDKEnum.InitADMgr)]);
        var root = Instance;
        root.m_SdkConfig = sdkConfig;
        root.CreateAdManager(!IsEUAccpetPersonalizedAds);
        root.m_IsExecuteLoadMobileAds = false;
        root.RequestGDRPOrCreateAndLoads();
    }

    public static void SetNpa(bool isNpa)
    {
        Log.Info("AD: Set Npa: " + isNpa);
        var root = Instance;
        root.BannerManager?.SetNpa(isNpa);
        root.BannerManager_2?.SetNpa(isNpa);
        root.InterstitialManager?.SetNpa(isNpa);
        root.RewardManager?.SetNpa(isNpa);
        root.AppOpenManager?.SetNpa(isNpa);
    }

    /// <summary>For good: banners, interstitials and app-open adverts stop; rewarded videos stay.</summary>
    public void SetRemoveAds()
    {
        m_IsRemoveAds = 1;
        Stores.Preferences.Set("RemoveAds", 1);
        Stores.Preferences.Flush();
        Analytics.Event([nameof(EventType.AD), "IsRemoveAds"]);
        Log.Info("AD: IsRemoveAds:" + IsRemoveAds);
        MarkRemoved();
        BannerManager?.HideAd();
        BannerManager_2?.HideAd();
    }

    public static void ShowGDPRConsentDialogAndWait(Action<bool> gdprAction) =>
        SdkGDPRConsentDialog.Show([AdNetworkPrivacyUrl, EnginePrivacyUrl, SDKConfig.Instance.Url_Privacy ?? ""], answer =>
        {
            gdprAction(answer);
            Log.Error(answer ? "True" : "False");
        });

    /// <summary>The developer scene's terms step: once closed, the consent gate runs in the next frame.</summary>
    public void ShowTermsService() =>
        TermsOfServiceDialog.Show(SDKConfig.Instance.ServiceLink ?? "", SDKConfig.Instance.Url_Privacy ?? "",
            () => MainThreadExecuter.executeInUpdate(RequestGDRPOrCreateAndLoads));

    /// <summary>The first loads, if they have not gone out in this process.</summary>
    public void LoadAdsEx()
    {
        if (!m_IsLoadAds)
            StartFirstLoads();
    }

    /// <summary>Where a second ad network would be started with its app id; this build has only one.</summary>
    public void InitOtherAdNetwork(string appId) { }

    static bool ReadFlag(ref int cache, string key, int absent)
    {
        if (cache == -1)
            cache = Stores.Preferences.GetInt(key, absent);
        return cache == 1;
    }
}
