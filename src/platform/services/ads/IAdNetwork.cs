namespace ColdBore.Platform;

/// <summary>
/// The ad network's narrow face: start it, load full-screen adverts, make banner views. Answers come later and may
/// come on another thread; <see cref="RunOnMainThread"/> brings work back to the frame.
/// </summary>
public interface IAdNetwork
{
    /// <summary>The network's own names, as revenue and ad records carry them.</summary>
    string PlatformName { get; }

    string SdkName { get; }

    void Start(Action started);

    /// <summary>The completion gets either the advert or an error; both missing means an empty answer.</summary>
    void Load(AdFormat format, string unitId, AdRequest request, Action<IFullScreenAdvert?, AdError?> completion);

    IBannerView MakeBanner(string unitId, int width, int height, BannerPlace place);

    /// <summary>Queues an action to run in the next frame, on the main thread. Safe from any thread.</summary>
    void RunOnMainThread(Action action);
}
