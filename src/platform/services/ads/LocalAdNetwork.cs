using System.Collections.Concurrent;

namespace ColdBore.Platform;

/// <summary>
/// An ad network that lives in the game: it opens no connection, answers after a short delay of real time, and
/// serves placeholder adverts that the content draws. A test can make it fail, stay silent, or answer on another
/// thread as a real network does. A full-screen advert holds the game's clock while it is up.
/// </summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    readonly ConcurrentQueue<Action> mainThread = new();
    readonly List<(double Due, Action Answer)> pending = [];
    readonly List<(double Due, Action Answer)> due = [];
    readonly List<LocalAdvert> shown = [];
    // The thread that made the network; scene objects are made only there.
    readonly int mainThreadId = Environment.CurrentManagedThreadId;
    SceneObject? pump;
    int served;

    public string PlatformName => "LocalAdNetwork";

    public string SdkName => "local-ads";

    public LocalAdBehaviour Behaviour { get; set; } = LocalAdBehaviour.Fill;

    /// <summary>Calls back on a thread of its own, as a real network does; the frame waits for that call to return.</summary>
    public bool AnswersFromOtherThread { get; set; } = true;

    /// <summary>Real seconds before the start completes, and before a load is answered.</summary>
    public float StartSeconds { get; set; } = 0.5f;

    public float LoadSeconds { get; set; } = 1.5f;

    /// <summary>Real seconds before an interstitial may be closed, before a rewarded one may be skipped, and its length.</summary>
    public float InterstitialCloseAfter { get; set; } = 3;

    public float RewardedSkipAfter { get; set; } = 2;

    public float RewardedSeconds { get; set; } = 5;

    /// <summary>Each paid record's value, in millionths of a dollar.</summary>
    public long PaidMicros { get; set; } = 1250;

    public IAdPresenter? Presenter { get; set; }

    /// <summary>Starts, loads and banner views asked for so far; a test reads them.</summary>
    public int Starts { get; private set; }

    public int Loads { get; private set; }

    /// <summary>The full-screen advert that covers the game, if any.</summary>
    public LocalAdvert? Showing => shown.Count > 0 ? shown[^1] : null;

    public void Start(Action started)
    {
        Starts++;
        Answer(StartSeconds, started, whenSilent: false);
    }

    public void Load(AdFormat format, string unitId, AdRequest request, Action<IFullScreenAdvert?, AdError?> completion)
    {
        Loads++;
        var serial = ++served;
        Answer(LoadSeconds, Behaviour == LocalAdBehaviour.Fill
            ? () => completion(new LocalAdvert(this, format, unitId, request, serial), null)
            : () => completion(null, NoFill));
    }

    public IBannerView MakeBanner(string unitId, int width, int height, BannerPlace place) =>
        new LocalBanner(this, unitId, width, height, place, ++served);

    public void RunOnMainThread(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        mainThread.Enqueue(action);
        EnsurePump();
    }

    internal static AdError NoFill => new(3, "No fill.");

    /// <summary>Answers a request after a delay, unless the network is silent; a silent start never completes either.</summary>
    internal void Answer(float seconds, Action answer, bool whenSilent = false)
    {
        if (Behaviour == LocalAdBehaviour.Silent && !whenSilent)
            return;
        pending.Add((Clock.ExactRealTime + seconds, answer));
        EnsurePump();
    }

    /// <summary>Raises an event of an advert now, on the network's thread when it has one.</summary>
    internal void Raise(Action callback)
    {
        if (!AnswersFromOtherThread)
        {
            callback();
            return;
        }
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                callback();
            }
            catch (Exception fault)
            {
                failure = fault;
            }
        })
        { IsBackground = true, Name = "ad network" };
        thread.Start();
        thread.Join();
        if (failure is not null)
            throw new InvalidOperationException("An ad network callback failed.", failure);
    }

    internal void Present(LocalAdvert advert)
    {
        shown.Add(advert);
        Clock.IsHeld = true;
        Presenter?.Present(advert);
    }

    internal void Withdraw(LocalAdvert advert)
    {
        if (!shown.Remove(advert))
            return;
        Clock.IsHeld = shown.Count > 0;
        Presenter?.Withdraw(advert);
    }

    internal void Pump()
    {
        due.Clear();
        for (var i = pending.Count - 1; i >= 0; i--)
            if (pending[i].Due <= Clock.ExactRealTime)
            {
                due.Add(pending[i]);
                pending.RemoveAt(i);
            }
        for (var i = due.Count - 1; i >= 0; i--)
            Raise(due[i].Answer);
        while (mainThread.TryDequeue(out var action))
            action();
        for (var i = shown.Count - 1; i >= 0; i--)
            shown[i].Tick();
    }

    void EnsurePump()
    {
        if (pump is { IsDestroyed: false } || Environment.CurrentManagedThreadId != mainThreadId)
            return;
        pump = new SceneObject("AdNetwork") { IsKept = true };
        pump.Add(new LocalAdNetworkPump(this));
    }
}
