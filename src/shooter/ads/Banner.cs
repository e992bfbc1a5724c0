namespace ColdBore.Shooter;

/// <summary>
/// A banner unit of the ad network. Its view is made anew for each load; a banner counts as loaded by its load state
/// alone and stays loaded while it is shown and hidden again.
/// </summary>
public sealed class Banner(int id, string adUnitId, bool isNpa, AdSize adSize, AdPosition adPosition) : AdBase(id, adUnitId, isNpa, null)
{
    IBannerView? m_BannerView;
    readonly AdSize m_AdSize = adSize;
    readonly AdPosition m_AdPosition = adPosition;

    public override ADType ADType { get; set; } = ADType.Banner;

    public string BannerId => "BannerId:" + Id;

    public override bool IsLoadedFromAdInstance => false;

    public override void CreateAd()
    {
        base.CreateAd();
        m_BannerView?.Destroy();
        var view = AdNetwork.Current.MakeBanner(AdUnitId, m_AdSize.Width, m_AdSize.Height, (BannerPlace)m_AdPosition);
        m_BannerView = view;
        Attach(view);
    }

    public override void RequestAd()
    {
        CreateAd();
        m_BannerView?.Load(GetAdRequest());
    }

    /// <summary>Hidden and shown again, so that it comes to the front.</summary>
    public override void Show(string adPos)
    {
        base.Show(adPos);
        m_BannerView?.Hide();
        m_BannerView?.Show();
    }

    public override void Hide()
    {
        base.Hide();
        m_BannerView?.Hide();
    }

    void Attach(IBannerView view)
    {
        view.Loaded += () => MainThreadExecuter.executeInUpdate(HandleOnAdLoaded);
        view.LoadFailed += error => MainThreadExecuter.executeInUpdate(() =>
        {
            Log.Info("AD: Banner AdFailedToLoad with message: " + error + "Id:" + Id);
            Analytics.Event([nameof(EventType.AD), "B", "FL", "Id_" + Id, error?.Code.ToString() ?? "", EventString(error?.Message) ?? ""], [2, 3, 4]);
            HandleOnAdFailedToLoad();
        });
        view.Clicked += () => MainThreadExecuter.executeInUpdate(() => AppOpenManager.EnableShow = false);
        view.Opened += () => MainThreadExecuter.executeInUpdate(HandleOnAdOpening);
        view.Closed += () => MainThreadExecuter.executeInUpdate(HandleOnAdClosed);
        view.Paid += value => MainThreadExecuter.executeInUpdate(() =>
        {
            Log.Info("AD: Banner PaidEvent, Id:" + Id);
            Analytics.Event([nameof(EventType.AD), ADType.ToString(), nameof(OnAdState.OnPaidEvent), "Id_" + Id, AdPos], [2, 3]);
            AdRecords.Revenue(value, view.Response?.AdapterClassName);
        });
    }
}
