namespace ColdBore.Platform;

/// <summary>A placeholder banner strip of the local network: it loads after a delay and shows where it was placed.</summary>
public sealed class LocalBanner : IBannerView
{
    readonly LocalAdNetwork network;
    bool loaded, showing, destroyed, paid;

    internal LocalBanner(LocalAdNetwork network, string unitId, int width, int height, BannerPlace place, int serial) =>
        (this.network, UnitId, Width, Height, Place, Serial) = (network, unitId, width, height, place, serial);

    public string UnitId { get; }

    /// <summary>The network's size for it, in density-free pixels.</summary>
    public int Width { get; }

    public int Height { get; }
    public BannerPlace Place { get; }
    public int Serial { get; }
    public bool IsShowing => showing;
    public AdResponse? Response { get; private set; }

    public event Action? Loaded;
    public event Action<AdError?>? LoadFailed;
    public event Action? Clicked;
    public event Action? Opened;
    public event Action? Closed;
    public event Action<AdPaidValue>? Paid;

    public void Load(AdRequest request) => network.Answer(network.LoadSeconds, () =>
    {
        if (destroyed)
            return;
        if (network.Behaviour != LocalAdBehaviour.Fill)
        {
            LoadFailed?.Invoke(LocalAdNetwork.NoFill);
            return;
        }
        loaded = true;
        Response = new($"Local banner {Serial} for {UnitId}", nameof(LocalAdNetwork));
        Loaded?.Invoke();
    });

    public void Show()
    {
        if (!loaded || destroyed || showing)
            return;
        showing = true;
        network.Presenter?.ShowBanner(this);
        if (paid)
            return;
        paid = true;
        network.Raise(() => Paid?.Invoke(new(network.PaidMicros, "USD")));
    }

    public void Hide()
    {
        if (!showing)
            return;
        showing = false;
        network.Presenter?.HideBanner(this);
    }

    /// <summary>A tap opens the advertiser's page, which the local network only reports as opened and closed.</summary>
    public void Click() => network.Raise(() =>
    {
        Clicked?.Invoke();
        Opened?.Invoke();
        Closed?.Invoke();
    });

    public void Destroy()
    {
        Hide();
        destroyed = true;
    }
}
