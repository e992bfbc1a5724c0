namespace ColdBore.Shooter;

/// <summary>
/// The root of the advert layer as far as the launch needs it: found or made on first use, kept across scene loads,
/// holding the consent choices. Its managers come with the advert layer itself; until then each is missing.
/// </summary>
public sealed class AdMgr : Component
{
    static AdMgr? m_AdMgr;

    public SDKConfig? m_SdkConfig;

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

    public static bool IsEU => Stores.Preferences.GetInt("EU") == 1;

    public static bool IsEUAccpetPersonalizedAds
    {
        get => Stores.Preferences.GetInt("EU_AcceptPersonalizedAds", 1) == 1;
        set => Stores.Preferences.Set("EU_AcceptPersonalizedAds", value ? 1 : 0);
    }

    /// <summary>Whether requests go out non-personalised.</summary>
    public static bool IsNpa { get; private set; }

    public static void Init(SDKConfig sdkConfig)
    {
        Log.Info("AD: Init");
        Analytics.Event([nameof(EventType.InitSDK), nameof(InitSDKEnum.InitADMgr)]);
        Instance.m_SdkConfig = sdkConfig;
    }

    public static void SetNpa(bool isNpa)
    {
        Log.Info("AD: Set Npa: " + isNpa);
        IsNpa = isNpa;
    }

    /// <summary>Until the consent dialog exists, the answer is the choice already saved.</summary>
    public static void ShowGDPRConsentDialogAndWait(Action<bool> gdprAction)
    {
        var answer = IsEUAccpetPersonalizedAds;
        gdprAction(answer);
        Log.Error(answer.ToString());
    }
}
