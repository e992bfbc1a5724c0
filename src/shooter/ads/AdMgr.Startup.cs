/*
 * Takes the advert layer from building its managers to sending the first loads. CreateAdManager
 * builds the managers and starts the reload timers; RequestGDRPOrCreateAndLoads then leads,
 * through the consent answer or its time-out, to InitMobileAds. The network's callback or
 * InitializeTimeOut calls SetAdInited before LoadMobileAds, because managers refuse requests until
 * they are marked ready. An answer and its time-out can both arrive, so static flags keep the
 * network start and the first loads to one per process.
 */
namespace ColdBore.Shooter;

public sealed partial class AdMgr
{
    void CreateAdManager(bool isNpa)
    {
        Log.Info("AD: Create Ad Manager, isNpa: " + isNpa);
        var config = m_SdkConfig ?? SDKConfig.Instance;
        BannerManager = new BannerManager(config.IsBannerLoadedShow, config.BannerSize, config.BannerAdPosition, true, isNpa);
        BannerManager_2 = new BannerManager2(config.IsBannerLoadedShow_2, config.BannerSize_2, config.BannerAdPosition_2, true, isNpa);
        InterstitialManager = new InterstitialManager(false, config.IsLoadInterstitial_AtClose, isNpa);
        RewardManager = new RewardManager(false, config.IsLoadReward_AtClose, isNpa);
        AppOpenManager = new AppOpenManager(false, false, isNpa);
        if (IsRemoveAds)
            MarkRemoved();
        Log.Info("AD: IsRemoveAds:" + IsRemoveAds);
        if (!IsRemoveAds && config.Interstitial_LoadAd_Time >= ShortestReloadInterval)
        {
            StartSequence(InterstitialManager.StartTimeLoadAd(config.Interstitial_LoadAd_Time));
            Log.Info("AD: Start Interstitial Time Load Ad");
        }
        // Removed ads do not stop this timer, since rewarded videos stay; it also needs the load
        // at game start to be switched on.
        if (config.Reward_LoadAd_Time >= ShortestReloadInterval && SDKConfig.Instance.IsLoadReward_AtStartGame)
        {
            StartSequence(StartTimeLoadRewardAd(config.Reward_LoadAd_Time));
            Log.Info("AD: Start Reward Time Load Ad");
        }
    }

    /// <summary>
    /// RewardManager is not in this list, so rewarded videos still load once ads are removed;
    /// adding it would end them.
    /// </summary>
    void MarkRemoved()
    {
        foreach (var manager in (IAdManager?[])[BannerManager, BannerManager_2, InterstitialManager, AppOpenManager])
            if (manager is not null)
                manager.IsRemoveAds = true;
    }

    /// <summary>Settled consent starts the network at once; otherwise it asks, and starts anyway after 2 s.</summary>
    void RequestGDRPOrCreateAndLoads()
    {
        if (IsSureEU)
        {
            InitMobileAds();
            return;
        }
        // The time-out is stored before the question is asked, so that even an answer given at
        // once lets InitMobileAds stop it.
        ie_InitMobileAdsTimeOut = StartSequence(InitMobileAdsTimeOut());
        Log.Info("AD: Request GDRP");
        SdkGDPRConsentDialog.IsGDPRApplicable2(RequestGDRP);
    }

    void RequestGDRP(bool isGDPRApplicable)
    {
        Log.Info("AD: Is user possibly located in the EEA: " + isGDPRApplicable);
        if (!IsSureEU)
        {
            // SureEU records that the question was answered, whatever the answer, and lets later
            // launches go straight to InitMobileAds; EU is set only for a yes.
            m_SureEU = 1;
            Stores.Preferences.Set("SureEU", 1);
        }
        if (isGDPRApplicable)
        {
            m_EU = 1;
            Stores.Preferences.Set("EU", 1);
            ShowGDPRConsentDialogAndWait(GDRPAccpet);
        }
        else
            InitMobileAds();
        Analytics.Event([nameof(EventType.AD), nameof(AdTraceState.Locate) + "GDPR", isGDPRApplicable.ToString()]);
    }

    void GDRPAccpet(bool isAccpetPersonalizedAds)
    {
        Log.Info("AD: GDRP Accpet Personalized Ads :" + isAccpetPersonalizedAds);
        Analytics.Event([nameof(EventType.AD), nameof(AdTraceState.IsEUAccpetPAds), isAccpetPersonalizedAds.ToString()]);
        IsEUAccpetPersonalizedAds = isAccpetPersonalizedAds;
        // The choice reaches the units before InitMobileAds, so the first loads can follow it. If
        // the time-out has already started the network, InitMobileAds returns early and the choice
        // acts through IsNpa alone.
        SetNpa(!IsEUAccpetPersonalizedAds);
        InitMobileAds();
    }

    void InitMobileAds()
    {
        ie_InitMobileAdsTimeOut?.Stop();
        if (m_IsInitMobileAds)
            return;
        m_IsInitMobileAds = true;
        var network = AdNetwork.Current;
        network.Start(() =>
        {
            Log.Info("AD: Initialize Complete");
            Analytics.Event([nameof(EventType.InitSDK), nameof(InitSDKEnum.InitADMgr), nameof(Result.Success)]);
            network.RunOnMainThread(() =>
            {
                SetAdInited();
                LoadMobileAds();
            });
        });
        ie_InitializeTimeOut = StartSequence(InitializeTimeOut());
    }

    void SetAdInited()
    {
        foreach (var manager in (IAdManager?[])[BannerManager, BannerManager_2, InterstitialManager, RewardManager, AppOpenManager])
            if (manager is not null)
                manager.IsInited = true;
    }

    void LoadMobileAds()
    {
        ie_InitializeTimeOut?.Stop();
        // After a time-out, a late answer from the network still gets this far; the flags stop a
        // second round of first loads.
        if (m_IsExecuteLoadMobileAds || m_IsLoadAds)
            return;
        StartFirstLoads();
    }

    void StartFirstLoads()
    {
        m_IsExecuteLoadMobileAds = m_IsLoadAds = true;
        Log.Info("AD: Load Ads");
        Analytics.Event([nameof(EventType.AD), nameof(AdTraceState.LoadAds)]);
        StartSequence(FirstLoads());
    }

    IEnumerable<Wait> FirstLoads()
    {
        // Even a zero wait ends the first step here, so no request goes out inside the call that
        // started the sequence.
        yield return Wait.RealSeconds(0);
        var config = m_SdkConfig ?? SDKConfig.Instance;
        if (config.IsLoadBanner_AtStartGame)
            BannerManager?.RequestAd();
        if (config.IsLoadBanner_AtStartGame_2)
            BannerManager_2?.RequestAd();
        if (config.IsLoadInterstitial_AtStartGame)
            InterstitialManager?.RequestAd();
        if (config.IsLoadReward_AtStartGame)
            RewardManager?.RequestAd();
    }

    IEnumerable<Wait> InitMobileAdsTimeOut()
    {
        yield return Wait.RealSeconds(ConsentWaitSeconds);
        Log.Info("AD: Init MobileAds Time Out");
        InitMobileAds();
    }

    IEnumerable<Wait> InitializeTimeOut()
    {
        yield return Wait.RealSeconds(InitializeTimeOutSeconds);
        Log.Info("AD: Initialize Time Out");
        Analytics.Event([nameof(EventType.InitSDK), nameof(InitSDKEnum.InitADMgr), nameof(Result.TimeOut)]);
        // The network has not answered, yet the managers are marked ready so that requests go out
        // anyway; otherwise RequestAd would refuse them all.
        SetAdInited();
        LoadMobileAds();
    }

    /// <summary>
    /// Never ends. Unlike a manager's own timer it compares the table's entry with the time since launch, and its
    /// place in the table wraps round instead of stopping at the last entry.
    /// </summary>
    IEnumerable<Wait> StartTimeLoadRewardAd(float time)
    {
        m_RewardLoadWait ??= time;
        while (true)
        {
            yield return Wait.RealSeconds(m_RewardLoadWait.Value);
            Log.Info("AD: TimeLoadAd AdType: Reward");
            if (RewardManager is not { } rewards)
                continue;
            var idle = rewards.IsNotAtAdLoadingAndLoaded;
            // With a wait of 10 and no load succeeding, the pass at 30 does nothing, the one at 40
            // loads and moves on to 60, and the one at 70 loads and wraps to 30. From then on both
            // times have passed, so each idle pass asks for a load, held back only by the
            // manager's own checks.
            if (idle && Clock.RealTime > m_LoadTimes[m_LoadTimeIndex])
            {
                Log.Info("AD: TimeLoadAd Load Ad, AdType: Reward");
                m_LoadTimeIndex = (m_LoadTimeIndex + 1) % m_LoadTimes.Length;
                rewards.RequestAd();
            }
            else if (!idle)
            {
                if (rewards.IsLoaded)
                    m_LoadTimeIndex = 0;
                Log.Info("AD: TimeLoadAd Loaded Ad, AdType: Reward");
            }
        }
    }
}
