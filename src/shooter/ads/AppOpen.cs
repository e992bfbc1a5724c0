/*
 * Holds at most one loaded app-open advert and sees it through load, show and disposal. RequestAd
 * first retires whatever the unit holds, then starts a load whose result reaches LoadCompleted,
 * which keeps the advert and subscribes to its events. Show moves that advert from the loaded slot
 * to the used slot, where it stays until the next CreateAd schedules its destruction. Network
 * callbacks are queued through MainThreadExecuter before they report a state to the base class.
 */
namespace ColdBore.Shooter;

/// <summary>
/// The app-open unit: the interstitial's pattern with its own lines, no analytics, and an advert that expires
/// after four hours. Nothing in the game loads one; the manager keeps it ready for a caller that would.
/// </summary>
public sealed class AppOpen(int id, string adUnitId, bool isNpa) : AdBase(id, adUnitId, isNpa, null)
{
    static readonly TimeSpan APPOPEN_TIMEOUT = TimeSpan.FromHours(4);

    /// <summary>Real seconds before a replaced advert object is destroyed.</summary>
    const float DisposeDelay = 5;

    /// <summary>
    /// The first is loaded and not yet shown, the second was shown and awaits disposal.
    /// </summary>
    IFullScreenAdvert? m_AppOpenAd, m_TmpAppOpenAd;
    DateTime m_AppOpenExpireTime;

    public override ADType ADType { get; set; } = ADType.OpenAd;

    public DateTime AppOpenExpireTime => m_AppOpenExpireTime;

    public override bool IsLoadedFromAdInstance
    {
        get
        {
            if (m_AppOpenAd is null)
                return false;
            Log.Info("AD: AppOpenAd Check IsLoaded : " + "True" + " , Id:" + Id);
            // Holding an object is not enough: the advert itself is asked on each read whether it
            // can still be shown.
            return m_AppOpenAd.CanShow;
        }
    }

    public override void CreateAd()
    {
        base.CreateAd();
        // Destruction waits, but both slots are emptied at once, so the unit stops counting as
        // loaded immediately. Each coroutine keeps its own reference to the advert it will
        // destroy.
        DisposeLater(m_AppOpenAd);
        DisposeLater(m_TmpAppOpenAd);
        (m_AppOpenAd, m_TmpAppOpenAd) = (null, null);
    }

    public override void RequestAd()
    {
        CreateAd();
        AdNetwork.Current.Load(AdFormat.AppOpen, AdUnitId, GetAdRequest(), (advert, error) =>
            MainThreadExecuter.executeInUpdate(() => LoadCompleted(advert, error)));
    }

    public override void Show(string adPos)
    {
        base.Show(adPos);
        m_AppOpenAd?.Show();
        // The show is reported while the advert is still in the loaded slot. Moving it afterwards
        // makes IsLoadedFromAdInstance false, yet leaves CreateAd a reference to dispose of.
        HandleOnAdShow();
        (m_TmpAppOpenAd, m_AppOpenAd) = (m_AppOpenAd, null);
    }

    void LoadCompleted(IFullScreenAdvert? advert, AdError? error)
    {
        // A missing advert counts as a failure even without an error; the traced error code is
        // then empty.
        if (error is not null || advert is null)
        {
            Log.Info(error is not null ? "App open ad failed to load with error: " + error.Message : "App open ad failed to load.");
            Log.Info("AD: OpenAd AdFailedToLoad with message: " + error?.Message + " Id:" + Id);
            Analytics.Event([nameof(EventType.AD), "O", "FL", "Id_" + Id, error?.Code.ToString() ?? "", EventString(error?.Message) ?? ""], [2, 3, 4]);
            HandleOnAdFailedToLoad();
            return;
        }
        Log.Info("AD: OpenAd AdLoaded, Id:" + Id);
        Trace(OnAdState.OnAdLoaded);
        HandleOnAdLoaded();
        Log.Info("App Open ad loaded. Please background the app and return.");
        m_AppOpenAd = advert;
        // An absolute time, counted from the load and not from the request: loaded at 10:00, it
        // expires at 14:00.
        m_AppOpenExpireTime = Clock.Now + APPOPEN_TIMEOUT;
        Attach(advert);
    }

    void Attach(IFullScreenAdvert advert)
    {
        advert.Opened += () =>
        {
            Log.Info("App open ad full screen content opened.");
            OnMain("AD: OpenAd AdOpening, Id:", OnAdState.OnAdOpened, HandleOnAdOpening);
        };
        advert.Closed += () =>
        {
            Log.Info("App open ad full screen content closed.");
            OnMain("AD: OpenAd AdClosed, Id:", OnAdState.OnAdClosed, HandleOnAdClosed);
        };
        advert.ImpressionRecorded += () =>
        {
            Log.Info("App open ad recorded an impression.");
            OnMain("AD: OpenAd AdDidRecordImpression, Id:", OnAdState.OnAdDidRecordImpression, HandleOnAdDidRecordImpression);
        };
        advert.Paid += value =>
        {
            Log.Info(string.Format("App open ad paid {0} {1}.", value.Micros, value.CurrencyCode));
            OnMain("AD: OpenAd PaidEvent, Id:", OnAdState.OnPaidEvent, HandleOnPaidEvent);
        };
        // A click is only logged; it changes no state and sends no trace.
        advert.Clicked += () => Log.Info("App open ad was clicked.");
        advert.FailedToShow += error =>
        {
            Log.Error("App open ad failed to open full screen content with error : " + error);
            MainThreadExecuter.executeInUpdate(() =>
            {
                Log.Info("AD: OpenAd FailedToShow, Id:" + Id + ", Error: " + error);
                Analytics.Event([nameof(EventType.AD), ADType.ToString(), nameof(OnAdState.OnAdFailedToShow), "Id_" + Id, error?.Code.ToString() ?? ""], [2, 3]);
                HandleOnAdFailedShow();
            });
        };
    }

    /// <summary>
    /// Log, trace and state report run in one queued step, so their order holds for each event. Id
    /// and AdPos are read when that step runs, not when the network raised the event.
    /// </summary>
    void OnMain(string line, OnAdState step, Action report) => MainThreadExecuter.executeInUpdate(() =>
    {
        Log.Info(line + Id);
        Trace(step);
        report();
    });

    void Trace(OnAdState step) => Analytics.Event([nameof(EventType.AD), ADType.ToString(), step.ToString(), "Id_" + Id, AdPos], [2, 3]);

    static void DisposeLater(IFullScreenAdvert? advert)
    {
        if (advert is not null)
            MainThreadExecuter.executeCoroutine(DisposeAfter(advert));
    }

    static IEnumerable<Wait> DisposeAfter(IFullScreenAdvert advert)
    {
        yield return Wait.RealSeconds(DisposeDelay);
        advert.Destroy();
    }
}
