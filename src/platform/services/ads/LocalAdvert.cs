namespace ColdBore.Platform;

/// <summary>
/// A placeholder full-screen advert of the local network. Once shown it runs on real time: an interstitial may be
/// closed after a few seconds; a rewarded one runs its full length to pay and may be skipped early for nothing.
/// </summary>
public sealed class LocalAdvert : IFullScreenAdvert
{
    readonly LocalAdNetwork network;
    Action? earnedReward;
    double shownAt;
    bool shown, destroyed, earned, closed;

    internal LocalAdvert(LocalAdNetwork network, AdFormat format, string unitId, AdRequest request, int serial)
    {
        (this.network, Format, UnitId, Serial) = (network, format, unitId, serial);
        IsNonPersonalised = request.IsNonPersonalised;
        Response = new($"Local advert {serial} for {unitId}", nameof(LocalAdNetwork));
    }

    public AdFormat Format { get; }
    public string UnitId { get; }

    /// <summary>Counts the network's adverts; the drawing picks its invented product by it.</summary>
    public int Serial { get; }

    public bool IsNonPersonalised { get; }
    public AdResponse Response { get; }
    public bool CanShow => !shown && !destroyed;
    public bool IsRewarded => Format == AdFormat.Rewarded;

    /// <summary>Real seconds since the advert came up.</summary>
    public float Elapsed => shown ? (float)(Clock.ExactRealTime - shownAt) : 0;

    /// <summary>How much of a rewarded advert has been watched, 0..1.</summary>
    public float Progress => IsRewarded ? Math.Clamp(Elapsed / network.RewardedSeconds, 0, 1) : 1;

    /// <summary>Whole seconds until the close button, or until a rewarded advert has paid.</summary>
    public int SecondsLeft => (int)MathF.Ceiling(MathF.Max(0, (IsRewarded && !earned ? network.RewardedSeconds : network.InterstitialCloseAfter) - Elapsed));

    public bool WasWatched => earned;

    /// <summary>The advert's owner has let it go; it can no longer show.</summary>
    public bool IsDestroyed => destroyed;

    public bool CanClose => shown && !closed && Elapsed >= (IsRewarded ? network.RewardedSkipAfter : network.InterstitialCloseAfter);

    public event Action<AdPaidValue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? Opened;
    public event Action? Closed;
    public event Action<AdError?>? FailedToShow;

    public void Show(Action? earnedReward = null)
    {
        if (!CanShow)
        {
            network.Raise(() => FailedToShow?.Invoke(new(1, destroyed ? "The advert was destroyed." : "The advert was already shown.")));
            return;
        }
        (shown, shownAt, this.earnedReward) = (true, Clock.ExactRealTime, earnedReward);
        network.Present(this);
        network.Raise(() =>
        {
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(new(network.PaidMicros, "USD"));
        });
    }

    /// <summary>The player's close or skip: allowed only once the advert says so.</summary>
    public bool Close()
    {
        if (!CanClose)
            return false;
        closed = true;
        network.Withdraw(this);
        network.Raise(() => Closed?.Invoke());
        return true;
    }

    public void Click() => network.Raise(() => Clicked?.Invoke());

    public void Destroy()
    {
        destroyed = true;
        earnedReward = null;
    }

    internal void Tick()
    {
        if (!IsRewarded || earned || closed || Elapsed < network.RewardedSeconds)
            return;
        earned = true;
        var reward = earnedReward;
        earnedReward = null;
        if (reward is not null)
            network.Raise(reward);
    }
}
