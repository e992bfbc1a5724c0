/*
 * Starts the service layer in a set order and then stands between the game and the advert
 * managers. InitSDK fills m_AdMGr, through which the banner, interstitial and reward calls pass;
 * until then they show nothing. When the remote settings arrive, OnRemoteConfigFetched tells the
 * game first and then hands the SelfGamesConfig value to SelfAdsMgr. App-open adverts borrow the
 * interstitial manager, behind a cover and limited by a real-time interval. The first-launch marks
 * live in Stores.Preferences, so they outlast a run.
 */
using System.Text.Json;

namespace ColdBore.Shooter;

/// <summary>
/// The service layer's front: the game starts it once and asks it for adverts, the privacy page and the consent
/// dialog. Found or made on first use, and kept across scene loads.
/// </summary>
public sealed class SDKMgr : Component
{
    public const string SelfGamesConfigKey = "SelfGamesConfig", InitSDKFirst = "InitSDKFirst", FirstPlay = "FirstPlay";
    public const string AppConfigFile = "appConfig.json", GameAnalyticsSettings = "GameAnalytics";

    /// <summary>Seconds of game time after launch before the return events are looked at.</summary>
    const float DayReturnDelay = 5;

    // Least real time since launch for the first app-open showing, by the start value of the last one.
    const float NoAppOpenYet = -10, AppOpenCoverSeconds = 5, AppOpenShowDelay = 1;

    static SDKMgr? instance;

    public FireBaseMgr? FireBaseMgr { get; set; }
    public SelfAdsMgr? SelfAdsMgr { get; set; }
    public SDKConfig? SDKConfig { get; set; }

    public AdMgr? m_AdMGr;
    public ISDK? m_SDK;
    public bool m_IsInitedSDK;
    bool m_IsInitSDKFirst;
    /// <summary>
    /// -1 until IsFirstPlay is first read, 1 after the read that recorded the first play, 0 after
    /// any later read.
    /// </summary>
    int m_IsFirstPlay = -1;
    bool m_TmpHideBanner;
    /// <summary>
    /// Starting at -10 shortens the first wait by ten seconds: with an interval of 30, the first
    /// showing is allowed from real time 20 on, and later ones 30 seconds apart.
    /// </summary>
    float m_PreShowAppOpenAdInterTime = NoAppOpenYet;
    public string environment = "production";

    public static SDKMgr Instance
    {
        get
        {
            // Looks for an instance in the scene before making one, so one placed there is used in
            // preference to a new holder.
            instance = instance.OrNull() ?? Scene.Find<SDKMgr>();
            if (instance is null)
            {
                var holder = new SceneObject(nameof(SDKMgr)) { IsKept = true };
                instance = holder.Add(new SDKMgr());
            }
            return instance;
        }
    }

    /// <summary>
    /// True while the key is absent from the preferences. Setting either value writes the key, so
    /// from then on it reads false.
    /// </summary>
    public bool IsInitSDKFirst
    {
        get => !Stores.Preferences.Has(InitSDKFirst);
        set
        {
            Stores.Preferences.Set(InitSDKFirst, value ? 1 : 0);
            m_IsInitSDKFirst = value;
        }
    }

    /// <summary>
    /// Reading changes state: the first read on an install stores the key and returns true, and the
    /// next read, even in the same run, returns false. Read it once and keep the answer if several
    /// places need it.
    /// </summary>
    public bool IsFirstPlay
    {
        get
        {
            if (m_IsFirstPlay == -1 && !Stores.Preferences.Has(FirstPlay))
            {
                Stores.Preferences.Set(FirstPlay, 1);
                Stores.Preferences.Flush();
                m_IsFirstPlay = 1;
                return true;
            }
            m_IsFirstPlay = 0;
            return false;
        }
        // The assigned value is ignored; any assignment marks the first play as done.
        set => Stores.Preferences.Set(FirstPlay, 1);
    }

    public bool LastInitSDKFirst => m_IsInitSDKFirst;

    public bool TmpHideBanner => m_TmpHideBanner;

    public void InitSDK(ISDK sDK, SDKConfig sdkConfig)
    {
        if (m_IsInitedSDK)
            return;
        Screen.NeverSleeps = true;
        Log.Info("InitSDK");
        // Set before the work below, so a repeated call returns at once and nothing is started or
        // added twice.
        m_IsInitedSDK = true;
        Analytics.Event("InitSDK");
        // Read only for the effect of reaching the instance here, ahead of the service answers
        // that are posted through this class.
        _ = MainThreadExecuter.Instance;
        if (IsInitSDKFirst)
        {
            IsInitSDKFirst = false;
            Analytics.Event([nameof(EventType.InitSDK), nameof(InitSDKEnum.InitSDKFirst)]);
        }
        // Comes before the adverts start, so the test or release choice from the settings file is
        // in place by then.
        InitAppConfig();
        (m_SDK, SDKConfig) = (sDK, sdkConfig);
        SelfAdsMgr = Shooter.SelfAdsMgr.Instance;
        Owner.Add(new GameAnalyticsScript()).m_ISDK = m_SDK;
        Resources.Load<Template>(GameAnalyticsSettings)?.Create();
        SocialSdk.Init();
        // Needed before the fetch that FireBaseMgr.Init leads to; an address already set is kept.
        Services.RemoteSettingsAddress ??= Shooter.SDKConfig.Instance.RemoteConfigUrl;
        FireBaseMgr = Shooter.FireBaseMgr.Instance;
        FireBaseMgr.Init(OnRemoteConfigFetched);
        m_AdMGr = AdMgr.Instance;
        AdMgr.Init(sdkConfig);
        StartSequence(DayReturns());
    }

    public void ShowBanner(string adPos, bool isNoFillShowSelfAd) => m_AdMGr?.BannerManager?.ShowBanner(adPos, isNoFillShowSelfAd);

    public void HideBanner() => m_AdMGr?.BannerManager?.HideAd();

    public void ShowBanner_2(string adPos, bool isNoFillShowSelfAd) => m_AdMGr?.BannerManager_2?.ShowBanner(adPos, isNoFillShowSelfAd);

    public void HideBanner_2() => m_AdMGr?.BannerManager_2?.HideAd();

    public void ShowInterstitial(string adPos, Action? showNextAction, bool isNoFillShowSelfAd, float showInterstitialCDTime) =>
        ShowInterstitial(m_AdMGr?.InterstitialManager, adPos, showNextAction, isNoFillShowSelfAd, showInterstitialCDTime);

    /// <summary>
    /// Without a reward manager nothing happens and rewardAction is not run, unlike an
    /// interstitial's next action.
    /// </summary>
    public void ShowReward(Action? rewardAction, string adPos, bool isNoFillShowSelfAd, string? timeOutTips) =>
        m_AdMGr?.RewardManager?.ShowReward(rewardAction, adPos, IgnoreState, isNoFillShowSelfAd, timeOutTips);

    public bool IsRewardLoaded() => m_AdMGr?.RewardManager?.IsLoaded == true;

    /// <summary>An interstitial shown as an app-open advert would be, at most once in the configured interval.</summary>
    public void ShowAppOpen(string adPos)
    {
        var settings = Shooter.SDKConfig.Instance;
        if (m_AdMGr?.InterstitialManager is not { IsRemoveAds: false } interstitials || !settings.IsShowAppOpenAd)
            return;
        if (Clock.RealTime - m_PreShowAppOpenAdInterTime < settings.ShowAppOpenAdInterTime)
            return;
        // The interval counts from this request, not from the moment the advert appears.
        m_PreShowAppOpenAdInterTime = Clock.RealTime;
        // The cover goes up at once for 5 seconds, while the advert is asked for after 1; the
        // advert's callback can take the cover down sooner.
        OpenAppLoading.Show(AppOpenCoverSeconds);
        MainThreadExecuter.Instance.StartSequence(ShowAppOpenLater(interstitials));
    }

    public void Event(string name) => Analytics.Event(name);

    public void ShowGDPRConsentDialogAndWait() => AdMgr.ShowGDPRConsentDialogAndWait(GDPRAccpet);

    public static void ShowGDPRConsentDialogAndWait1() => Instance.ShowGDPRConsentDialogAndWait();

    /// <summary>
    /// Inside the EU the consent dialog opens; elsewhere the privacy page, or nothing when no
    /// address is configured.
    /// </summary>
    public static void ShowPrivacy()
    {
        if (AdMgr.IsEU)
            Instance.ShowGDPRConsentDialogAndWait();
        else if (Shooter.SDKConfig.Instance.Url_Privacy is { } privacy)
            SdkTools.OpenURL(privacy);
    }

    // The game's own id, also in a build with test adverts, whose settings name a test package of the services.
    public static void Rate() => SdkTools.Rate(GameR.packageName);

    public static void ShareOther() => SdkTools.ShareOther(GameR.packageName);

    public static void Download(string package) => SdkTools.Download(package);

    public static void MoreGame() => SdkTools.MoreGame();

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            AppOpenManager.EnableShow = true;
    }

    static void GDPRAccpet(bool result)
    {
        Log.Info("GDPRAccpet Result: " + (result ? "True" : "False"));
        AdMgr.IsEUAccpetPersonalizedAds = result;
        // The flag is the reverse of consent: accepting passes false, refusing passes true.
        AdMgr.SetNpa(!result);
    }

    static void IgnoreState(AdState state) { }

    void ShowInterstitial(InterstitialManager? manager, string adPos, Action? showNextAction, bool isNoFillShowSelfAd, float showInterstitialCDTime)
    {
        m_TmpHideBanner = false;
        // With no manager the next action runs straight away, so a caller waiting to continue is
        // not left hanging.
        if (manager is null)
            showNextAction?.Invoke();
        else
            manager.ShowInterstitial(adPos, showNextAction, IgnoreState, isNoFillShowSelfAd, showInterstitialCDTime);
    }

    /// <summary>Reads the build's settings file; a missing or broken one leaves release adverts and the log on.</summary>
    void InitAppConfig()
    {
        Analytics.Event([nameof(EventType.InitSDK), nameof(InitSDKEnum.InitAppConfig)]);
        var config = Parse(Resources.Load<string>(SdkTools.GetDataFilePath(AppConfigFile)));
        if (config is null)
        {
            Log.Warning("ZqSDK: AppConfig is null");
            Analytics.Event([nameof(EventType.InitSDK), nameof(InitSDKEnum.InitAppConfig), nameof(Result.Failed), nameof(Result.ConfigFileIsNull)]);
            return;
        }
        Shooter.SDKConfig.Instance.IsTest = config.IsTestAd;
        Log.Info(Shooter.SDKConfig.Instance.IsTest ? "ZqSDK: 正在使用测试广告" : "ZqSDK: 正在使用正式广告");
        // Switched last, so the line above is still logged under the earlier setting even when the
        // file turns the log off.
        Log.Enabled = config.LogEnable;
        Analytics.Event([nameof(EventType.InitSDK), nameof(InitSDKEnum.InitAppConfig), nameof(Result.Success)]);
    }

    static AppConfig? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            using var document = JsonDocument.Parse(text);
            // TryGetProperty throws on anything but an object, and the catch below takes only
            // JsonException, so an array or bare value is turned away here.
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            return new AppConfig { IsTestAd = Flag(document.RootElement, nameof(AppConfig.IsTestAd)), LogEnable = Flag(document.RootElement, nameof(AppConfig.LogEnable)) };
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Only a literal true counts: a missing name, the string "true" or the number 1 all read as
    /// false. A valid file without LogEnable therefore turns the log off, while a missing file
    /// leaves it alone.
    /// </summary>
    static bool Flag(JsonElement config, string name) => config.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.True;

    void OnRemoteConfigFetched(FetchStatus status) => MainThreadExecuter.executeInUpdate(() =>
    {
        if (status != FetchStatus.Success || FireBaseMgr is null)
            return;
        m_SDK?.FetchRemoteConfigSuccess(FireBaseMgr.FireBaseRemoteConfig);
        // With no remote value the null default is passed on to HandleRemoteSelfGamesConfig.
        var catalogue = FireBaseMgr.FireBaseRemoteConfig.GetValue(SelfGamesConfigKey, null);
        Log.Info("Firebase: RemoteSelfGamesConfig:" + catalogue);
        SelfAdsMgr?.HandleRemoteSelfGamesConfig(catalogue);
    });

    IEnumerable<Wait> DayReturns()
    {
        yield return Wait.Seconds(DayReturnDelay);
        GameEvent2.Day1Retrun();
        GameEvent2.Day2Retrun();
    }

    static IEnumerable<Wait> ShowAppOpenLater(InterstitialManager interstitials)
    {
        // Waits in real time, as the interval check does, so a slowed game clock does not stretch
        // the delay.
        yield return Wait.RealSeconds(AppOpenShowDelay);
        interstitials.ShowAd((_, _) => OpenAppLoading.HideS(), "", true);
    }
}
